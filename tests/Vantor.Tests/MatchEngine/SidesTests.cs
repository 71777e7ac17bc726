/*
 * Verifies that the two ends of the field are treated alike by asking the same question for both
 * and turning one answer onto the other. The tactical case turns the ball, swaps the goal and
 * compares the returned spots; the kick-off case lets each side start in turn and compares where
 * its taker stands relative to the centre. Both work on a match that is created but not played, so
 * no movement blurs the comparison.
 */
using Vantor.Data;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Tactics;

namespace Vantor.Tests.MatchEngine;

/// <summary>
/// Both ends play alike: what one side is told to do is what the other is told, turned half about the centre spot,
/// so that over many matches neither end has an edge of its own.
/// </summary>
public sealed class SidesTests
{
    /// <summary>
    /// A half turn about the centre changes both x and z, unlike a mirror image across the halfway
    /// line. On a 105 by 68 field (30, 20) becomes (75, 48), and turning twice gives back the
    /// start.
    /// </summary>
    private static Vector3 Turned(Vector3 p, MatchManager m) => new(m.fieldEndX - p.X, p.Y, m.fieldEndY - p.Z);

    [Theory]
    [InlineData(TacticPresetTypes.ParkTheBus, TeamBehaviour.Defending, 30f, 20f)]
    [InlineData(TacticPresetTypes.Balanced, TeamBehaviour.Attacking, 70f, 50f)]
    [InlineData(TacticPresetTypes.Offensive, TeamBehaviour.BallChasing, 52.5f, 34f)]
    [InlineData(TacticPresetTypes.CounterAttack, TeamBehaviour.WaitingForTeamGK, 5.5f, 29f)]
    public void ATacticalSpotAtTheFarEndIsTheNearEndsTurnedAboutTheCentreSpot(TacticPresetTypes preset,
        TeamBehaviour situation, float ballX, float ballZ)
    {
        using var match = TestMatch.Created();
        var m = match.Manager;
        var tactics = match.Home.Team.TeamTactics;
        var ball = new Vector3(ballX, 0, ballZ);
        foreach (var player in match.Home.GamePlayers)
        {
            var position = player.MatchPlayer.Position;
            var near = tactics.GetFieldPosition(position, preset, situation, ballX / m.fieldEndX, m.fieldEndX,
                m.fieldEndY, ball, null, m.goalNet1);
            // The ball's share of the field stays ballX / fieldEndX in both calls, because it is
            // measured from the side's own goal: 30 of 105 is about 0.29 at either end. The ball's
            // position and the goal do change. Using the same tactics and player for both leaves
            // geometry as the sole source of a difference.
            var far = tactics.GetFieldPosition(position, preset, situation, ballX / m.fieldEndX, m.fieldEndX,
                m.fieldEndY, Turned(ball, m), null, m.goalNet2);

            var miss = Vector3.Distance(far, Turned(near, m));
            Assert.True(miss < 1e-3f, $"{position} under {preset}, {situation}: {near} against {far}, {miss} m off");
        }
    }

    [Fact]
    public void EitherSidesKickOffTakerStandsOnTheMirroredSideOfTheBall()
    {
        using var match = TestMatch.Created();
        var m = match.Manager;
        var taker = new Vector3[2];
        for (var side = 0; side < 2; side++)
        {
            // A value equal to halfIndex % 2 gives home the kick-off and one more gives it to
            // away, so the test works whichever half the match is in.
            m.whichTeamStarted = side == 0 ? m.halfIndex % 2 : m.halfIndex % 2 + 1;
            m.PrePositionTeamsForKickOff();
            var holder = match.Ball.HolderPlayer!;
            Assert.Equal(side == 0 ? match.Home : match.Away, holder.GameTeam);
            Assert.NotEqual(Positions.GK, holder.MatchPlayer.Position);
            // Taken relative to the centre spot, a half turn is a plain change of sign, which is
            // what the final comparison to within a millimetre relies on.
            taker[side] = holder.Position - new Vector3(m.fieldEndX * 0.5f, 0, m.fieldEndY * 0.5f);
        }

        Assert.True(Vector3.Distance(taker[1], -taker[0]) < 1e-3f, $"home {taker[0]}, away {taker[1]}");
    }
}
