using Vantor.Data;
using Vantor.Menu;
using Vantor.Platform.Widgets;
using Vantor.Tournament;

namespace Vantor.UI;

/// <summary>
/// The group stage's fixtures, shown before the first group match, then the group table: the set-up screen's Play
/// waits for its continue button.
/// </summary>
public sealed class GroupSchedulePopup : Component
{
    private InteractiveUIElement? hooked;
    private IReadOnlyList<TeamEntry>? lastGroupTeams;
    private TeamEntry? lastUserTeam;

    public Label[] LeftTeamTexts { get; set; } = [];

    public Label[] RightTeamTexts { get; set; } = [];

    public Label[] UserResultTexts { get; set; } = [];

    public Panel? PopupPanel { get; set; }

    public Label? RoundTitle { get; set; }

    public InteractiveUIElement? ContinueButton { get; set; }

    /// <summary>The group table, filled and shown when the player continues from the fixtures.</summary>
    public Panel? TablePanel { get; set; }

    /// <summary>The table's rows, the user's team first; four are needed.</summary>
    public Label[] TeamNames { get; set; } = [];

    public Label? GroupName { get; set; }

    public Action? OnContinue { get; set; }

    /// <summary>
    /// Shows the fixtures; false (and nothing shown) for a group without four teams or without the user.
    /// </summary>
    public bool ShowSchedule(IReadOnlyList<TeamEntry> groupTeams, TeamEntry userTeam)
    {
        (lastGroupTeams, lastUserTeam) = (groupTeams, userTeam);
        if (GameSession.IsStartingRound2 || GroupSchedule.Build(groupTeams, userTeam) is not { } fixtures)
        {
            PopupPanel?.Disappear();
            return false;
        }

        for (var i = 0; i < fixtures.Count; i++)
        {
            Set(LeftTeamTexts, i, fixtures[i].Home);
            Set(RightTeamTexts, i, fixtures[i].Away);
            if (fixtures[i].Result is { } result)
            {
                Set(UserResultTexts, i, result);
            }
        }

        if (RoundTitle is { } title)
        {
            title.Text = "Round # 01 Matches Schedule";
        }

        PopupPanel?.Appear();
        return true;
    }

    public void HideSchedule() => PopupPanel?.Disappear();

    /// <summary>The fixtures give way to the group table, which stays up while the match is made.</summary>
    public void OnContinueClicked()
    {
        PopupPanel?.Disappear();
        if (TablePanel is null)
        {
            Log.Error($"GroupSchedulePopup: pointTablePopup is not assigned!");
        }
        else
        {
            Populate(lastGroupTeams, lastUserTeam);
            TablePanel.Appear();
        }

        OnContinue?.Invoke();
    }

    private void Populate(IReadOnlyList<TeamEntry>? groupTeams, TeamEntry? userTeam)
    {
        if (GroupName is { } group)
        {
            group.Text = GameSession.SelectedGroupName;
        }

        if (groupTeams is not { Count: 4 })
        {
            Log.Error($"PointTablePopup.Populate: groupTeams must have exactly 4 elements.");
        }
        else if (userTeam is null || GroupSchedule.Table(groupTeams, userTeam) is not { } table)
        {
            Log.Error($"PointTablePopup.Populate: userTeam not found in groupTeams.");
        }
        else if (TeamNames.Length < 4)
        {
            Log.Error($"PointTablePopup: teamsname[] must have length >= 4.");
        }
        else
        {
            for (var i = 0; i < table.Count; i++)
            {
                TeamNames[i].Text = table[i].TeamName;
            }
        }
    }

    protected override void OnStart()
    {
        hooked = ContinueButton;
        hooked?.onClick.Add(OnContinueClicked);
    }

    protected override void OnDestroyed() => hooked?.onClick.Remove(OnContinueClicked);

    private static void Set(Label[] labels, int index, string text)
    {
        if (index < labels.Length)
        {
            labels[index].Text = text;
        }
    }
}
