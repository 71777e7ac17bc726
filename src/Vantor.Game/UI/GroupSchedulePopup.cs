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

    public Label[] LeftTeamTexts { get; set; } = [];

    public Label[] RightTeamTexts { get; set; } = [];

    public Label[] UserResultTexts { get; set; } = [];

    public Panel? PopupPanel { get; set; }

    public Label? RoundTitle { get; set; }

    public InteractiveUIElement? ContinueButton { get; set; }

    public Panel? TablePanel { get; set; }

    public Label[] TeamNames { get; set; } = [];

    public Label? GroupName { get; set; }

    public Action? OnContinue { get; set; }

    /// <summary>
    /// Shows the fixtures; false (and nothing shown) for a group without four teams or without the user.
    /// </summary>
    public bool ShowSchedule(IReadOnlyList<TeamEntry> groupTeams, TeamEntry userTeam)
    {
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

        if (GroupSchedule.Table(groupTeams, userTeam) is { } table)
        {
            for (var i = 0; i < table.Count; i++)
            {
                Set(TeamNames, i, table[i].TeamName);
            }
        }

        if (GroupName is { } group)
        {
            group.Text = GameSession.SelectedGroupName;
        }

        if (RoundTitle is { } title)
        {
            title.Text = "Round # 01 Matches Schedule";
        }

        PopupPanel?.Appear();
        return true;
    }

    public void HideSchedule() => PopupPanel?.Disappear();

    public void OnContinueClicked()
    {
        PopupPanel?.Disappear();
        TablePanel?.Appear();
        OnContinue?.Invoke();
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
