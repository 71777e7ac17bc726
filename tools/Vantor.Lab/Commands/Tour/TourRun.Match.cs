namespace Vantor.Lab.Commands.Tour;

/// <summary>The match legs: the set-up screen, the pre-match cards, the kick-off, play, the panels, the end.</summary>
public sealed partial class TourRun
{
    /// <summary>Match minutes a second once the pictures of play are taken: the rest of ninety in seconds.</summary>
    private const float FastClock = 30;

    /// <summary>Game seconds of play the tour waits for a goal before it moves the clock on.</summary>
    private const float GoalWait = 150;

    /// <summary>A friendly from its tile; the full one is played to its statistics, the other left paused.</summary>
    private void Friendly(string mode, bool full)
    {
        var prefix = full ? "" : "national-";
        hands.Press(mode);
        tour.WaitFor(() => ShownScreen.Shows("MatchSetup"), ScreenWait, "the set-up screen");
        tour.Step(30);
        tour.Shot(prefix + "setup");
        hands.Press("Play");
        var manager = KickOff(prefix);
        if (!full)
        {
            tour.Run(3);
            hands.Pause();
            tour.WaitFor(() => MatchPause.IsPaused && ShownScreen.Shows("PauseMenu"), ScreenWait, "the pause panel");
            hands.Press("Quit");
            tour.WaitFor(InMenu, 20, "the menu after quitting the match");
            return;
        }

        tour.Run(4);
        tour.Shot("open-play");
        hands.Tactic(attacking: true);
        tour.Step(20);
        tour.Shot("tactics");
        hands.Pause();
        tour.WaitFor(() => MatchPause.IsPaused && ShownScreen.Shows("PauseMenu"), ScreenWait, "the pause panel");
        tour.Step(20);
        tour.Shot("pause");
        hands.Press("Resume");
        tour.WaitFor(() => !MatchPause.IsPaused && Clock.Scale == 1, ScreenWait, "play after the pause");
        if (Full)
        {
            WaitForGoal(manager);
        }

        ToStatistics(manager, "");
    }

    private void Tournament()
    {
        hands.Press("Tournament");
        tour.WaitFor(() => ShownScreen.Shows(Menu.MenuScreens.Tournament), ScreenWait, "the tournament screen");
        tour.Step(30);
        tour.Shot("tournament");
        hands.Press("Continue");
        tour.WaitFor(() => ShownScreen.Shows(Menu.MenuScreens.Groups), ScreenWait, "the groups");
        tour.Step(30);
        tour.Shot("tournament-groups");
        hands.Press("GroupA");
        tour.WaitFor(() => ShownScreen.Shows("MatchSetup"), ScreenWait, "the tournament's set-up screen");
        tour.Step(30);
        tour.Shot("tournament-setup");
        hands.Press("Play");
        tour.WaitFor(() => ShownScreen.Shows("Schedule"), ScreenWait, "the schedule");
        tour.Step(30);
        tour.Shot("tournament-schedule");
        hands.Press("Continue");
        var manager = KickOff("tournament-");
        tour.Run(2);
        ToStatistics(manager, "tournament-");
        hands.Press("Tournament");
        tour.WaitFor(() => ShownScreen.Shows(Menu.MenuScreens.Tournament), ScreenWait, "the tournament screen");
        tour.Step(30);
        tour.Shot("tournament-after");
        hands.Back();
        tour.WaitFor(InMenu, ScreenWait, "the menu after the tournament");
    }

    /// <summary>From the press that asked for the match: the pre-match cards, Kick off, and the kick-off.</summary>
    private MatchManager KickOff(string prefix)
    {
        tour.WaitFor(() => ShownScreen.Shows("PreMatch"), 30, "the pre-match panel");
        tour.Step(40);
        tour.Shot(prefix + "prematch");
        hands.Press("KickOff");
        tour.WaitFor(() => MatchManager.Current is { } m && m.MatchFlags != 0
            && (m.MatchFlags & MatchStatus.NotPlaying) == 0, 30, "the match under way");
        tour.WaitFor(() => ShownScreen.Shows("LiveScoreboard"), ScreenWait, "the score bar");
        tour.Step(40);
        tour.Shot(prefix + "kickoff");
        return MatchManager.Current!;
    }

    // Play hurries between pictures; the user passes every few seconds, so that a restart that falls to him is
    // taken, and otherwise leaves his side to play.
    private void WaitForGoal(MatchManager manager)
    {
        var goals = manager.homeTeamScore + manager.awayTeamScore;
        tour.Hurry = true;
        var scored = false;
        for (var second = 0; second < GoalWait && !scored; second += 4)
        {
            hands.Pass();
            scored = tour.TryWaitFor(() => manager.homeTeamScore + manager.awayTeamScore > goals, 4);
        }

        tour.Hurry = false;
        if (!scored)
        {
            return;
        }

        // The celebration first, then the big board with the scorer, which comes up a few seconds later.
        tour.Step(60);
        tour.Shot("goal");
        if (tour.TryWaitFor(() => ShownScreen.Shows("BigScoreboard"), 20))
        {
            tour.Step(40);
            tour.Shot("goal-board");
        }
    }

    private void ToStatistics(MatchManager manager, string prefix)
    {
        var whistled = false;
        manager.FinalWhistle += () => whistled = true;
        manager.matchSpeed = FastClock;
        tour.Hurry = true;
        for (var second = 0; second < 240 && !whistled; second++)
        {
            hands.Pass();
            tour.TryWaitFor(() => whistled, 1);
        }

        tour.Hurry = false;
        if (!whistled)
        {
            throw new TourStuckException("no final whistle");
        }

        tour.Step(70);
        tour.Shot(prefix + "full-time");
        tour.WaitFor(() => ShownScreen.Shows("Statistics"), 20, "the statistics");
        tour.Step(60);
        tour.Shot(prefix + "statistics");
        hands.Press("Continue");
        tour.WaitFor(InMenu, 20, "the menu after the statistics");
    }
}
