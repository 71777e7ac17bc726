using Vantor.MatchEngine;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.Behaviours;
using Vantor.MatchEngine.Tactics;

namespace Vantor.Tests.MatchEngine.Behaviours;

/// <summary>
/// A match stopped at its kick-off, whose footballers a test places by hand, and a way to ask one behaviour of
/// one footballer for a decision in that scene. The home side attacks toward growing x.
/// </summary>
public sealed class BehaviourFixture : IDisposable
{
    public BehaviourFixture(ulong seed = 7)
    {
        Match = TestMatch.KickedOff(seed);
        Match.Manager.MatchFlags = MatchStatus.Playing;
        foreach (var player in MatchManager.AllPlayers)
        {
            Place(player, new Vector3(player.IsGK ? (player.GameTeam == Home ? 2 : 103) : 0, 0, 0), far: true);
        }
    }

    public TestMatch Match { get; }

    public GameTeam Home => Match.Home;

    public GameTeam Away => Match.Away;

    public Ball Ball => Match.Ball;

    public float Time { get; set; } = 10;

    /// <summary>The i-th outfield footballer of a side.</summary>
    public PlayerBase Outfield(GameTeam side, int i) => side.GamePlayers.Where(p => !p.IsGK).ElementAt(i);

    /// <summary>Puts a footballer on a spot facing the attacked goal; far sends him to the halfway line, out of the way along a touchline.</summary>
    public void Place(PlayerBase player, Vector3 at, bool far = false)
    {
        var spot = far && !player.IsGK ? new Vector3(player.GameTeam == Home ? 51 : 54, 0,
            Array.IndexOf(player.GameTeam.GamePlayers, player) * 0.5f) : at;
        player.PlayerController.SetInstantPosition(spot);
        player.PlayerController.SetInstantRotation(Rotations.FromAngles(0, player.GameTeam == Home ? 90 : -90, 0));
        player.InstantStop();
    }

    /// <summary>Hands the behaviour this frame's scene, as the side's frame would, and asks it.</summary>
    public bool Ask(BaseBehaviour behaviour, PlayerBase player, TeamBehaviour situation, float offsideLine,
        bool isAlreadyActive = false, float ourOffsideLine = 0)
    {
        var home = player.GameTeam == Home;
        var manager = Match.Manager;
        var own = home ? manager.goalNet1 : manager.goalNet2;
        var target = home ? manager.goalNet2 : manager.goalNet1;
        player.GameTeam.BallProgress = MathF.Abs(own.Position.X - Ball.Position.X) / manager.fieldEndX;
        var mates = player.GameTeam.GamePlayers;
        var opponents = home ? Away.GamePlayers : Home.GamePlayers;
        behaviour.SetBehaviour(player, false, Time, 1 / 60f, manager.fieldEndX, manager.fieldEndY,
            MatchStatus.Playing, situation, offsideLine, ourOffsideLine, Ball, own, target, mates, opponents);
        return behaviour.Behave(isAlreadyActive);
    }

    public void Dispose() => Match.Dispose();
}
