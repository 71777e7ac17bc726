using Vantor.Data;
using Vantor.Menu;
using Vantor.Platform.Widgets;
using Vantor.UI.Utilities;

namespace Vantor.UI;

/// <summary>
/// A team picker of the set-up screen: steps through a list of teams and shows the pick's name, crest and overall.
/// The team it shows is always the team that plays.
/// </summary>
public sealed class TeamSelectionTeam : Component
{
    private List<TeamEntry> shown = [];

    public Selector? Selector { get; set; }

    public Label? TeamNameText { get; set; }

    public Label? OverallText { get; set; }

    public Image? TeamLogoImage { get; set; }

    public Image? KitImage { get; set; }

    public ImageFiller? OverallFiller { get; set; }

    public TeamEntry? SelectedTeam { get; set; }

    public TeamEntry? TeamToExclude { get; private set; }

    public List<TeamEntry> LastLoadedTeams { get; private set; } = [];

    public IReadOnlyList<TeamEntry> Shown => shown;

    public event Action<TeamEntry>? OnTeamSelected;

    /// <summary>Offers these teams, less the excluded one, keeping the pick where it can.</summary>
    public void Offer(List<TeamEntry> teams)
    {
        LastLoadedTeams = [.. teams];
        FilterAndReloadTeams();
    }

    public void SetExcludedTeam(TeamEntry? excludeTeam)
    {
        TeamToExclude = excludeTeam;
        FilterAndReloadTeams();
    }

    public void FilterAndReloadTeams()
    {
        var kept = SelectedTeam;
        shown = [.. LastLoadedTeams.Where(team => team != TeamToExclude)];
        if (Selector is not { } selector)
        {
            return;
        }

        selector.OnSelectionUpdate = null;
        selector.Max = shown.Count;
        selector.OnSelectionUpdate = index =>
        {
            if (index >= 0 && index < shown.Count)
            {
                SetTeam(shown[index]);
            }
        };
        var at = kept is null ? -1 : shown.IndexOf(kept);
        selector.SetSelected(at < 0 ? 0 : at);
        if (shown.Count == 0)
        {
            SelectedTeam = null;
            ShowNothing();
        }
    }

    /// <summary>Moves the picker onto a team of its list; false when the team is not offered.</summary>
    public bool PickIfOffered(TeamEntry team)
    {
        var at = shown.IndexOf(team);
        if (at < 0 || Selector is null)
        {
            return false;
        }

        Selector.SetSelected(at);
        return true;
    }

    public void SetTeam(TeamEntry team)
    {
        SelectedTeam = team;
        OnTeamSelected?.Invoke(team);
        if (TeamNameText is { } name)
        {
            name.Text = team.TeamName;
        }

        if (TeamLogoImage is { } logo && team.TeamLogo is not null)
        {
            (logo.Texture, logo.Color) = (TintedMask.Crest(team), Color.White);
        }

        if (KitImage is { } kit && team.HomeKit is not null)
        {
            (kit.Texture, kit.Color) = (TintedMask.Kit(team), Color.White);
        }

        OverallFiller?.FillTo(SetupRules.OverallFill(team.Overall));
        if (OverallText is { } overall)
        {
            overall.Text = team.Overall.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private void ShowNothing()
    {
        if (TeamNameText is { } name)
        {
            name.Text = "No team";
        }

        if (OverallText is { } overall)
        {
            overall.Text = "";
        }
    }
}
