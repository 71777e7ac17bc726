/*
 * Checks how the goal net's cloth answers a push: it bulges around the hit, stays put where it is
 * fastened and ends up where it began. Each test starts a TestRuntime, pushes the net and then
 * steps the game before looking at the result. The two tests that follow the cloth's shape copy
 * its rest positions before the push and compare them, index by index, with the mesh's positions
 * afterwards.
 */
using Vantor.Content.Stadium;
using Vantor.Platform.Rendering;

namespace Vantor.Tests.Content.Stadium;

public sealed class GoalNetClothTests
{
    private static (GoalNetCloth Net, SceneObject Root) AwayGoal()
    {
        var root = new SceneObject("Match");
        var net = GoalBuilder.Build(root, "Away goal", 105, -1, 68);
        return (net, root);
    }

    [Fact]
    public void A_shot_bulges_the_net_where_it_hits_and_the_net_settles_back_to_rest()
    {
        using var game = new TestRuntime(withContent: false);
        var (net, _) = AwayGoal();
        // Cloned before the push, since a cloth that writes into the mesh's own array would
        // otherwise be compared with itself.
        var rest = (Vector3[])net.Mesh!.Data.Positions.Clone();

        // A ball into the top corner of the rear net, going on out of the ground.
        var hit = new Vector3(105 + GoalBuilder.NetDepth, 1.8f, 34 + 2.5f);
        net.Push(hit, new Vector3(25, 0, 0));
        game.Step(6);

        var positions = net.Mesh.Data.Positions;
        var (nearest, nearMove, farMove, hitIndex) = (float.MaxValue, 0f, 0f, 0);
        for (var i = 0; i < rest.Length; i++)
        {
            // The hit is a world point and the mesh is in the net's own space, so the corner is
            // converted before its distance is taken.
            var world = net.Owner.ToWorld(rest[i]);
            var moved = Vector3.Distance(positions[i], rest[i]);
            var distance = Vector3.Distance(world, hit);
            if (distance < nearest)
            {
                (nearest, nearMove, hitIndex) = (distance, moved, i);
            }

            if (distance > 4)
            {
                farMove = MathF.Max(farMove, moved);
            }
        }

        Assert.True(nearMove > 0.1f, $"the net moved {nearMove} m where it was hit");
        Assert.True(net.Owner.ToWorld(positions[hitIndex]).X > net.Owner.ToWorld(rest[hitIndex]).X,
            "the bulge goes the way the ball went");
        Assert.True(farMove < 0.02f, $"cloth 4 m off moved {farMove} m");
        Assert.True(net.LargestBulge <= net.MaxBulge + 1e-4f);

        // The last comparison has no tolerance, so a net that reports itself still must be back
        // exactly on its rest positions.
        game.RunUntil(() => !net.IsMoving, withinSeconds: 4);
        Assert.Equal(rest, net.Mesh.Data.Positions);
    }

    [Fact]
    public void Where_the_net_is_tied_to_the_frame_and_pegged_to_the_ground_it_does_not_move()
    {
        using var game = new TestRuntime(withContent: false);
        var (net, _) = AwayGoal();
        var rest = (Vector3[])net.Mesh!.Data.Positions.Clone();
        // Three pushes from low to high land before any step, so both the ground edge and the
        // crossbar have moving cloth close by.
        foreach (var y in (ReadOnlySpan<float>)[0.02f, 1.2f, 2.3f])
        {
            net.Push(new Vector3(105 + 1, y, 34), new Vector3(30, 5, 10));
        }

        game.Step(4);
        var positions = net.Mesh.Data.Positions;
        for (var i = 0; i < rest.Length; i++)
        {
            var onGround = rest[i].Y < 0.01f;
            var onCrossbar = MathF.Abs(rest[i].Z) < 0.01f;
            if (onGround || onCrossbar)
            {
                Assert.Equal(rest[i], positions[i]);
            }
        }
    }

    [Fact]
    public void A_push_without_a_net_shape_is_ignored()
    {
        using var game = new TestRuntime(withContent: false);
        // Added bare instead of through GoalBuilder, so it has no shape to push.
        var net = new SceneObject("Net").Add(new GoalNetCloth());
        net.Push(Vector3.Zero, Vector3.UnitX);
        game.Step();
        Assert.False(net.IsMoving);
    }
}
