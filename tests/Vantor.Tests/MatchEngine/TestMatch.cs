using Vantor.Data;
using Vantor.Database;
using Vantor.Events;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Players;
using Vantor.UI.Events;

namespace Vantor.Tests.MatchEngine;

/// <summary>A match of two shipped teams, computer against computer, built through the real loader.</summary>
public sealed class TestMatch : TestRuntime
{
    private TestMatch(ulong seed)
        : base(seed)
    {
    }

    public MatchManager Manager { get; private set; } = null!;

    public Ball Ball => Manager.ball;

    public GameTeam Home => Manager.GameTeam1;

    public GameTeam Away => Manager.GameTeam2;

    /// <summary>Every event of these types, in the order raised, by type name.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>Created and placed; the kick-off countdown has just begun.</summary>
    public static TestMatch Created(ulong seed = 7, string home = "Norway", string away = "Ghana")
    {
        var match = new TestMatch(seed);
        var teams = DatabaseService.LoadTeams();
        var request = new MatchCreateRequest(Array.Find(teams, t => t.TeamName == home)!,
            Array.Find(teams, t => t.TeamName == away)!) { userTeam = MatchCreateRequest.UserTeam.None };
        var loader = new SceneObject("MatchEngineLoader").Add(new MatchEngineLoader());
        match.Finish(loader.StartMatchEngine(new UpcomingMatchEvent(request), false, false));
        match.Manager = MatchManager.Current!;
        match.Manager.GameTeam1.Team.AILevel = AILevel.Legendary;
        match.Manager.GameTeam2.Team.AILevel = AILevel.Legendary;
        return match;
    }

    /// <summary>The kick-off countdown is over: the taker holds the ball, waiting to play it.</summary>
    public static TestMatch KickedOff(ulong seed = 7)
    {
        var match = Created(seed);
        match.RunUntil(() => match.Manager.MatchFlags == MatchStatus.WaitingForKickOff, withinSeconds: 3);
        return match;
    }

    /// <summary>In open play, with the first kick made.</summary>
    public static TestMatch Playing(ulong seed = 7)
    {
        var match = KickedOff(seed);
        match.RunUntil(() => match.Manager.MatchFlags == MatchStatus.Playing, withinSeconds: 3);
        return match;
    }

    public void Listen<T>()
        where T : IBaseEvent => EventManager.Subscribe<T>(_ => Heard.Add(typeof(T).Name));

    /// <summary>Puts the ball loose just beyond a point and lets it roll there, last touched by a footballer.</summary>
    public void SendBall(Vector3 to, PlayerBase lastTouch)
    {
        Ball.ResetBall(to - new Vector3(0, 0, 0));
        Ball.Touched(lastTouch);
        Manager.MatchFlags = MatchStatus.Playing;
    }

    public PlayerBase Outfielder(GameTeam side) => Array.Find(side.GamePlayers, p => !p.IsGK)!;

    public PlayerBase Keeper(GameTeam side) => Array.Find(side.GamePlayers, p => p.IsGK)!;
}
