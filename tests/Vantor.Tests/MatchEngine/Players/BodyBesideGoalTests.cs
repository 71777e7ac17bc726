using Vantor.MatchEngine.Players.PlayerController;
using static Vantor.Tests.MatchEngine.Players.BodyMovementTests;

namespace Vantor.Tests.MatchEngine.Players;

/// <summary>
/// A body beside or behind a goal finds its way back onto the pitch without running into the net: round the nearer
/// post from behind, out through the mouth from inside, and out in front of the line from beside the side netting.
/// </summary>
public sealed class BodyBesideGoalTests
{
    [Theory]
    [InlineData(-2.6f, 33f, 30.34f)]
    [InlineData(-2.6f, 36f, 37.66f)]
    [InlineData(107.6f, 35f, 37.66f)]
    [InlineData(-0.5f, 36.8f, 0f)]
    public void Behind_a_goal_he_goes_round_the_nearer_post_rather_than_into_the_net(float x, float z, float post)
    {
        using var match = TestMatch.Playing();
        var body = Standing(match, out _);
        body.SetInstantPosition(new Vector3(x, 0, z));
        body.InstantStop();

        body.MoveTo(Step, new Vector3(52.5f, 0, 34), false, MovementType.BestHeCanDo);

        // Straight across the pitch-ward run, toward the outside of the nearer post; inside the goal (no post
        // given), straight out through its mouth.
        if (post == 0)
        {
            Assert.True(body.Direction.X > 0.9f, $"he ran {body.Direction}");
            return;
        }

        Assert.True(MathF.Abs(body.Direction.X) < 1e-3f, $"he ran {body.Direction}");
        Assert.Equal(MathF.Sign(post - 34), MathF.Sign(body.Direction.Z));
    }

    [Theory]
    [InlineData(-0.48f, 29.59f, 1.9f, 51.6f, true)]
    [InlineData(0.2f, 29.59f, 1.9f, 51.6f, true)]
    [InlineData(105.5f, 38.5f, 100f, 20f, true)]
    [InlineData(-0.48f, 29.59f, 10f, 10f, false)]
    [InlineData(-0.48f, 29.59f, -1.5f, 20f, false)]
    [InlineData(-0.3f, 5f, 30f, 50f, false)]
    public void Level_with_a_net_beside_it_he_steps_out_in_front_before_crossing_the_goal(float x, float z,
        float toX, float toZ, bool stepsOut)
    {
        // Run straight, a holder beside a post who makes for the far side of the goal leans on its side netting for
        // good, the ball he holds kept on the line.
        using var match = TestMatch.Playing();
        var body = Standing(match, out _);
        body.SetInstantPosition(new Vector3(x, 0, z));
        body.InstantStop();
        var to = new Vector3(toX, 0, toZ);

        body.MoveTo(Step, to, false, MovementType.BestHeCanDo);

        var way = stepsOut ? new Vector3(x < 52.5f ? 1 : -1, 0, 0) : Vector3.Normalize(to - body.Position);
        Assert.True(Vector3.Dot(body.Direction, way) > 0.999f, $"he ran {body.Direction}");
    }
}
