using Vantor.Database;
using Vantor.Events;
using Vantor.MatchEngine;
using Vantor.Menu;
using Vantor.UI;
using Vantor.UI.Events;
using Vantor.UI.MatchThemes;

namespace Vantor.Tests.UI.MatchThemes;

/// <summary>The match's screens with a match loader, as the set-up screen's Play leaves them, without a window.</summary>
public sealed class MatchScreensRuntime : TestRuntime
{
    public MatchScreensRuntime(ulong seed = 3)
        : base(seed)
    {
        var teams = DatabaseService.LoadTeams();
        (Home, Away) = (Array.Find(teams, t => t.TeamName == "Norway")!, Array.Find(teams, t => t.TeamName == "Ghana")!);
    }

    public MatchEngineLoader Loader => MatchEngineLoader.Current!;

    /// <summary>Asks for the match as the set-up screen does; the pre-match panel is then open.</summary>
    public void Request(int side = 1)
    {
        var screens = new SceneObject("UILoader");
        screens.Add(new UILoader());
        screens.Add(new Vantor.Loaders.DontDestroy());
        Finish(MatchHandOff.Request(new MatchSetup(Home, Away, side)));
        Step(30);
    }

    public Vantor.Data.TeamEntry Home { get; }

    public Vantor.Data.TeamEntry Away { get; }

    public UpcomingMatchPanel PreMatch => Find<UpcomingMatchPanel>();

    public MatchPausePanel Pause => Find<MatchPausePanel>();

    public MatchStatistics Statistics => Find<MatchStatistics>();

    public T Find<T>()
        where T : Component => World.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name}.");

    /// <summary>Presses Kick off and waits for the match to stand at its kick-off.</summary>
    public MatchManager KickOff()
    {
        PreMatch.StartMatch();
        RunUntil(() => Loader.isLoaded && MatchManager.Current is not null && MatchManager.AllPlayers.Length == 22, 10);
        Step(10);
        return MatchManager.Current!;
    }

    /// <summary>The end of the match as the final whistle brings it: the statistics open.</summary>
    public void Whistle()
    {
        var manager = MatchManager.Current!;
        EventManager.Trigger(new Vantor.MatchEngine.Events.FinalWhistleEvent(manager.GameTeam1.Team.Team,
            manager.GameTeam2.Team.Team));
        RunUntil(() => Statistics.IsActive, 5);
    }
}
