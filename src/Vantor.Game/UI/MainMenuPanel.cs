using Vantor.Input;
using Vantor.Loaders;
using Vantor.Menu;
using Vantor.Tournament;
using Vantor.UI.Events;
using Vantor.UI.GamepadInput;

namespace Vantor.UI;

/// <summary>
/// The match set-up screen: two team pickers filled for the mode the player paid for, the match settings, Play and
/// Back. Play asks for the match once, however often it is pressed.
/// </summary>
public sealed class MainMenuPanel : EventPanel<MainMenuEvent>
{
    private bool homeHooked;
    private bool isLeaving;

    public TeamSelectionTeam? HomeTeam { get; set; }

    public TeamSelectionTeam? AwayTeam { get; set; }

    public GroupSchedulePopup? GroupSchedulePopup { get; set; }

    public CountryTournamentData? CountryTournamentData { get; set; }

    /// <summary>True from the first Play until the screen is opened again.</summary>
    public bool IsStarting { get; private set; }

    public override void OnEventCalled(MainMenuEvent? eventObject)
    {
        if (eventObject is null)
        {
            Disappear();
            return;
        }

        IsStarting = false;
        FillPickers();
        Appear();
        SnapManager.Enable();
        GameInput.SwitchToUI();
    }

    /// <summary>
    /// Shows the schedule when it is due, then asks for the match with the two picks and the chosen side.
    /// </summary>
    public void Play()
    {
        if (IsStarting)
        {
            return;
        }

        if (HomeTeam?.SelectedTeam is not { } home || AwayTeam?.SelectedTeam is not { } away)
        {
            Log.Error("No user team selected in Play()! Cannot start match.");
            return;
        }

        IsStarting = true;
        if (SetupRules.ShowsSchedule && GroupSchedulePopup is { } popup && GameSession.GroupTeams is { } group)
        {
            popup.OnContinue = () => StartMatch(home, away);
            if (popup.ShowSchedule(group, home))
            {
                return;
            }
        }

        StartMatch(home, away);
    }

    /// <summary>Back to the mode menu; the kept screens go at once, not only with its load.</summary>
    public void OnBack()
    {
        if (!isLeaving)
        {
            (isLeaving, IsStarting) = (true, true);
            SceneDirector.Load("Menu");
            SceneCleanupHelper.CleanupOnMenuScene();
        }
    }

    private void StartMatch(Vantor.Data.TeamEntry home, Vantor.Data.TeamEntry away)
    {
        var setup = SetupRules.Confirm(home, away, MatchSettings.SIDE);
        Hand(setup).Forget();
    }

    // A match that fails to start leaves the screen working: Play can be pressed again, and Back always works.
    private async Task Hand(MatchSetup setup)
    {
        try
        {
            await MatchHandOff.Request(setup);
        }
        catch (Exception failure)
        {
            Log.Error($"[MainMenuPanel] The match could not start: {failure.Message}");
            GroupSchedulePopup?.TablePanel?.Disappear();
            IsStarting = false;
        }
    }

    private void FillPickers()
    {
        if (HomeTeam is not { } home || AwayTeam is not { } away)
        {
            return;
        }

        if (!homeHooked)
        {
            home.OnTeamSelected += picked => away.SetExcludedTeam(picked);
            homeHooked = true;
        }

        away.Offer(SetupRules.AwayTeams(CountryTournamentData));
        home.Offer(SetupRules.HomeTeams(CountryTournamentData));
        if (GameSession.UserTeam is { } user && home.PickIfOffered(user))
        {
            Log.Info($"Loaded user-selected team: {user.TeamName}");
        }

        away.SetExcludedTeam(home.SelectedTeam);
    }
}
