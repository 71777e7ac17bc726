using Vantor.Database;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Input;
using Vantor.MatchEngine.Players;
using Vantor.UI.Events;

namespace Vantor.Tests.MatchEngine.Input;

/// <summary>A match of two shipped teams in which a person steers one side, built through the real loader.</summary>
public sealed class ControlledMatch : TestRuntime
{
    private ControlledMatch(ulong seed)
        : base(seed)
    {
    }

    public MatchManager Manager { get; private set; } = null!;

    public Ball Ball => Manager.ball;

    public GameTeam User => Manager.UserTeam!;

    public GameTeam Opponent => User == Manager.GameTeam1 ? Manager.GameTeam2 : Manager.GameTeam1;

    public TeamInputListener Listener => HumanControl.Of(User)!;

    public PlayerBase? Controlled => Listener.ActivePlayer;

    /// <summary>Created and placed; the kick-off countdown has just begun.</summary>
    public static ControlledMatch Created(ulong seed = 7, bool away = false, AILevel level = AILevel.Amateur,
        string home = "Norway", string visitors = "Ghana")
    {
        var match = new ControlledMatch(seed);
        var teams = DatabaseService.LoadTeams();
        var request = new MatchCreateRequest(Array.Find(teams, t => t.TeamName == home)!,
            Array.Find(teams, t => t.TeamName == visitors)!)
        {
            userTeam = away ? MatchCreateRequest.UserTeam.Away : MatchCreateRequest.UserTeam.Home,
            aiLevel = level,
        };
        var loader = new SceneObject("MatchEngineLoader").Add(new MatchEngineLoader());
        match.Finish(loader.StartMatchEngine(new UpcomingMatchEvent(request), false, false));
        match.Manager = MatchManager.Current!;

        // The match gives itself its listeners once it hands them its frame; until then the test does.
        if (HumanControl.Of(match.User) is null)
        {
            HumanControl.Attach(match.Manager);
        }

        return match;
    }

    /// <summary>The kick-off countdown is over: the taker holds the ball, waiting to play it.</summary>
    public static ControlledMatch KickedOff(ulong seed = 7, bool away = false)
    {
        var match = Created(seed, away);
        match.RunUntil(() => match.Manager.MatchFlags == MatchStatus.WaitingForKickOff, withinSeconds: 3);
        return match;
    }

    /// <summary>Posts nothing itself: the device events a hand posted go in with the next frame.</summary>
    public void Frame() => Step();

    /// <summary>Gives the controlled footballer the ball in open play at a point, facing a way.</summary>
    public PlayerBase GiveBall(Vector3 at, Vector3 facing)
    {
        var player = Controlled ?? Array.Find(User.GamePlayers, p => !p.IsGK)!;
        player.PlayerController.SetInstantPosition(at);
        player.PlayerController.SetInstantRotation(Rotations.Look(facing));
        Ball.ResetBall(at + facing.Normalized() * 0.5f);
        Ball.Hold(player);
        Manager.MatchFlags = MatchStatus.Playing;
        return player;
    }
}
