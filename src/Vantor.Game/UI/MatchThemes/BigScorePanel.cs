using Vantor.Data;
using Vantor.Events;
using Vantor.MatchEngine.Events;
using Vantor.Platform.Widgets;
using Vantor.UI.Events;
using Vantor.UI.Utilities;

namespace Vantor.UI.MatchThemes;

/// <summary>
/// The big score board: both crests, names and the score, with each side's scorers and their minutes. It flashes
/// up at every kick-off, and shows the scorers after a goal and at the final whistle.
/// </summary>
public sealed class BigScorePanel : ScoreboardPanel
{
    public const int MAX_GOAL_PER_TEAM = 50;

    /// <summary>Milliseconds between one scorer's row and the next in a reveal.</summary>
    public const int RevealStep = 200;

    /// <summary>Milliseconds the board shows at a kick-off.</summary>
    public const int KickOffShow = 3000;

    private readonly List<ScoreboardScorerMember> homeRows = [];
    private readonly List<ScoreboardScorerMember> awayRows = [];

    public BigScorePanel() => Events
        .On<InfoboardEvent>(OnInfoBoard)
        .On<KickOffEvent>(Kickoff)
        .On<FinalWhistleEvent>(FullTime);

    public Image? HomeTeamLogo { get; set; }

    public Image? AwayTeamLogo { get; set; }

    /// <summary>Makes one hidden scorer row of a side (true for the away side).</summary>
    public Func<bool, ScoreboardScorerMember>? MakeRow { get; set; }

    public IReadOnlyList<ScoreboardScorerMember> HomeRows => homeRows;

    public IReadOnlyList<ScoreboardScorerMember> AwayRows => awayRows;

    public override void OnEventCalled(UpcomingMatchEvent? eventObject)
    {
        if (eventObject is null)
        {
            return;
        }

        base.OnEventCalled(eventObject);
        SetLogo(HomeTeamLogo, eventObject.details.homeTeam);
        SetLogo(AwayTeamLogo, eventObject.details.awayTeam);
        foreach (var row in homeRows.Concat(awayRows))
        {
            row.IsActive = false;
            row.MarkAsDeactive();
        }
    }

    public void OnInfoBoard(InfoboardEvent? infoboard)
    {
        if (infoboard is null)
        {
            Clear();
            Disappear();
            return;
        }

        Run(Reveal(homeRows));
        Run(Reveal(awayRows));
        Appear();
    }

    /// <summary>Hides every row; the rows keep their scorers for the next reveal.</summary>
    public void Clear()
    {
        foreach (var row in homeRows.Concat(awayRows))
        {
            row.MarkAsDeactive();
        }
    }

    protected override void OnGoalCounted(GoalScoredEvent goal)
    {
        var rows = goal.Side ? awayRows : homeRows;
        var row = rows.Find(static r => !r.IsActive);
        if (row is null && rows.Count < MAX_GOAL_PER_TEAM && MakeRow is { } make)
        {
            row = make(goal.Side);
            row.MarkAsDeactive();
            rows.Add(row);
        }

        if (row is null)
        {
            return;
        }

        row.SetMember(goal.Scorer);
        row.SetMinute(goal.Minute);
        row.IsActive = true;
    }

    private static void SetLogo(Image? image, TeamEntry team)
    {
        if (image is not null && team.TeamLogo is not null)
        {
            (image.Texture, image.Color) = (TintedMask.Crest(team), Color.White);
        }
    }

    // The clock has just been set back to nought: the board says what the moment is instead.
    private void FullTime(FinalWhistleEvent final)
    {
        if (TimeCounter is { } clock)
        {
            clock.Text = "FULL TIME";
        }
    }

    private void Kickoff(KickOffEvent kickOff) => Run(FlashForKickOff());

    private IEnumerable<Wait> FlashForKickOff()
    {
        Appear();
        yield return Wait.RealMilliseconds(KickOffShow);
        Disappear();
    }

    // Rows are taken in order, so each side's scorers come in the order of their goals.
    private static IEnumerable<Wait> Reveal(List<ScoreboardScorerMember> rows)
    {
        foreach (var row in rows.ToArray())
        {
            if (row.IsActive)
            {
                yield return Wait.RealMilliseconds(RevealStep);
                row.MarkAsActive();
            }
        }
    }
}
