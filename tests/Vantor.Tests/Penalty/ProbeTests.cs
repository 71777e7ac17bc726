/*
 * Traces the ball through the keeping scene for 720 frames, twelve seconds at 60 a second, with a
 * single net target point. Frames with the ball off its spot add a line to a text file, which
 * grows from run to run.
 */
using Vantor.Penalty.Flow;
using Vantor.Penalty.Keeping;
using Xunit.Abstractions;

namespace Vantor.Tests.Penalty;

public class ProbeTests
{
    [Fact]
    public void Probe()
    {
        using var game = new TestRuntime();
        SceneDirector.Load(PenaltyScenes.Keeping);
        game.Step(1);
        var ball = World.Find<BallTrajectory1>()!;
        ball.netTargetPoints = [new Vector3(0, 1.5f, 11)];
        for (var i = 0; i < 60 * 12; i++)
        {
            game.Step();
            if (ball.Phase != ShotPhase.OnSpot)
            {
                var p = ball.Owner.Position;
                File.AppendAllText("/tmp/probe.txt", "\n" + $"{i} {ball.Phase} {ball.Outcome} {ball.KeeperTouched} {p.X:F2} {p.Y:F2} {p.Z:F2} v={ball.ballRigidbody.Velocity}");
            }
        }
    }
}
