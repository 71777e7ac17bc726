using Vantor.Tournament;

namespace Vantor.Menu;

// The tournament's screens: the run so far, the group choice and the knockout rounds' intro.
public sealed partial class UiManager
{
    /// <summary>The menu's tournament tile: free while a tournament is under way, else a paid entry.</summary>
    public void onTournsmentButton()
    {
        if (IsLeaving)
        {
            return;
        }

        if (Stage != TournamentStage.NoTournament || Pay(GameSession.GameMode.Tournament))
        {
            Log.Info("tounament pressed");
            Show(MenuScreens.Tournament);
        }
    }

    /// <summary>A new tournament: paid when entered from a run under way, then the group choice.</summary>
    public void OnNewTournament()
    {
        if (IsLeaving)
        {
            return;
        }

        if (Stage == TournamentStage.NoTournament || Pay(GameSession.GameMode.Tournament))
        {
            Stage = TournamentStage.NoTournament;
            Show(MenuScreens.Groups);
        }
    }

    public void OnGroup(string groupName)
    {
        if (IsLeaving)
        {
            return;
        }

        TournamentFlow.NewTournament(TournamentData, groupName);
        Leave(TournamentScene);
    }

    /// <summary>The main action of the tournament screen: the next group match, or the next round's intro.</summary>
    public void OnContinueTournament()
    {
        if (IsLeaving)
        {
            return;
        }

        switch (Stage)
        {
            case TournamentStage.GroupStage:
                if (TournamentFlow.Resume(TournamentData))
                {
                    Leave(TournamentScene);
                }
                else
                {
                    Stage = TournamentStage.NoTournament;
                    Show(MenuScreens.Groups);
                }

                break;
            case TournamentStage.NoTournament:
                Show(MenuScreens.Groups);
                break;
            default:
                Show(MenuScreens.RoundIntro);
                break;
        }
    }

    public void OnStartRound()
    {
        if (!IsLeaving && TournamentFlow.RoundOf(Stage) is > 0 and var round)
        {
            TournamentFlow.StartRound(round);
            Leave(TournamentScene);
        }
    }
}
