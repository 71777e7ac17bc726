using System.Globalization;
using Vantor.Audio;
using Vantor.Events;
using Vantor.MatchEngine.Events;
using Vantor.Platform.Sound;
using Vantor.Platform.Widgets;
using Vantor.UI.Events;

namespace Vantor.UI.MatchThemes;

/// <summary>
/// What every score board shows: the team names, its own count of the goals it has heard, and the match clock. A
/// board given the clips plays the crowd's cheer and the commentator's line at a goal, with the cheer lowered under
/// the line and the commentary loop held meanwhile; at full time it ends the commentary loop.
/// </summary>
public class ScoreboardPanel : EventPanel<UpcomingMatchEvent>
{
    private SoundSource? audioSource;
    private SoundSource? commentarySource;

    // The whole seconds on the clock, and the text put there for them.
    private int shownSeconds = -1;
    private string? shownText;

    public ScoreboardPanel() => Events = new EventSubscriptions()
        .On<GameTimeEvent>(GameTimeUpdate)
        .On<GoalScoredEvent>(GoalScored)
        .On<FirstWhistleEvent>(FirstWhistle);

    public Label? HomeTeamName { get; set; }

    public Label? AwayTeamName { get; set; }

    public Label? TimeCounter { get; set; }

    public Label? HomeScoreText { get; set; }

    public Label? AwayScoreText { get; set; }

    public SoundClip? CheeringClip { get; set; }

    public SoundClip? CommentatorClip { get; set; }

    public float OriginalCheerVolume { get; set; } = 1.0f;

    public float ReducedCheerVolumeDuringCommentary { get; set; } = 0.3f;

    /// <summary>Match minutes at which the commentary loop ends.</summary>
    public float MatchDurationMinutes { get; set; } = 90;

    public bool CommentaryKilled { get; private set; }

    public int HomeScore { get; private set; }

    public int AwayScore { get; private set; }

    /// <summary>The match events the board hears while enabled; a board that shows more adds its own.</summary>
    protected EventSubscriptions Events { get; }

    /// <summary>The clock as the board shows it: match minutes and seconds, truncated.</summary>
    public static string ClockText(float gameMinutes)
    {
        var whole = (int)(gameMinutes * 60f);
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 60:00}:{whole % 60:00}");
    }

    public override void OnEventCalled(UpcomingMatchEvent? eventObject)
    {
        if (TimeCounter is { } clock)
        {
            clock.Text = "";
        }

        if (eventObject is null)
        {
            return;
        }

        if (HomeTeamName is { } home)
        {
            home.Text = eventObject.details.homeTeam.TeamName.ToUpperInvariant();
        }

        if (AwayTeamName is { } away)
        {
            away.Text = eventObject.details.awayTeam.TeamName.ToUpperInvariant();
        }

        if (HomeScoreText is not { } homeScore || AwayScoreText is not { } awayScore)
        {
            return;
        }

        (HomeScore, AwayScore, CommentaryKilled) = (0, 0, false);
        (homeScore.Text, awayScore.Text) = ("", "");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        audioSource = Owner.Add(new SoundSource { Volume = OriginalCheerVolume });
        commentarySource = Owner.Add(new SoundSource());
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Events.Subscribe();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Events.Unsubscribe();
    }

    /// <summary>After the board has counted a goal.</summary>
    protected virtual void OnGoalCounted(GoalScoredEvent goal)
    {
    }

    private void FirstWhistle(FirstWhistleEvent whistle)
    {
        if (HomeScoreText is { } home && AwayScoreText is { } away)
        {
            (home.Text, away.Text) = ("0", "0");
        }
    }

    private void GameTimeUpdate(GameTimeEvent time)
    {
        if (TimeCounter is not { } clock)
        {
            return;
        }

        // The clock is told every frame but shows whole seconds: the text is made only when they change.
        var whole = (int)(time.GameTime * 60f);
        if (whole != shownSeconds || !ReferenceEquals(clock.Text, shownText))
        {
            (shownSeconds, shownText) = (whole, ClockText(time.GameTime));
            clock.Text = shownText;
        }

        if (!CommentaryKilled && time.GameTime * 60f >= MatchDurationMinutes * 60f)
        {
            CommentaryKilled = true;
            CommentaryManager.Instance?.StopCommentary();
        }
    }

    private void GoalScored(GoalScoredEvent goal)
    {
        var count = goal.Side ? ++AwayScore : ++HomeScore;
        if ((goal.Side ? AwayScoreText : HomeScoreText) is { } label)
        {
            label.Text = count.ToString(CultureInfo.InvariantCulture);
        }

        if (CheeringClip is { } cheer)
        {
            audioSource?.PlayOneShot(cheer, AudioManager.Volume);
        }

        if (CommentatorClip is { } line)
        {
            Run(PlayCommentaryWithCrowdVolumeFade(line));
        }

        OnGoalCounted(goal);
    }

    // The wait is game time: a pause holds the lowered cheer with the line.
    private IEnumerable<Wait> PlayCommentaryWithCrowdVolumeFade(SoundClip line)
    {
        if (audioSource is { } cheer)
        {
            cheer.Volume = ReducedCheerVolumeDuringCommentary;
        }

        CommentaryManager.Instance?.PauseCommentary();
        commentarySource?.PlayOneShot(line, AudioManager.Volume);
        yield return Wait.Seconds(line.Length);
        if (audioSource is { } restored)
        {
            restored.Volume = OriginalCheerVolume;
        }

        CommentaryManager.Instance?.ResumeCommentary();
    }
}
