/*
 * Checks that resetting the runtime drops its references to colliders a ball has just been near,
 * by watching them through weak references while collecting garbage.
 */
using System.Runtime.CompilerServices;
using Vantor.Platform.Physics;

namespace Vantor.Tests.Physics;

public sealed class ResetTests
{
    [Fact]
    public void A_reset_lets_go_of_the_solids_and_zones_that_the_last_ball_passed()
    {
        using var game = new PhysicsFixture();
        var left = PlayNearSolids(game);

        Runtime.Reset(1);
        // The second collection frees what was only waiting for a finalizer to run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.All(left, kept => Assert.False(kept.IsAlive));
    }

    // Made out of line, so that nothing on the test's own stack keeps them.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] PlayNearSolids(PhysicsFixture game)
    {
        PhysicsFixture.Ground();
        PhysicsFixture.Ball(new Vector3(0, PhysicsFixture.BallRadius, 0), new Vector3(3, 0, 0));
        var wall = PhysicsFixture.Solid(new BoxCollider { Size = new Vector3(0.2f, 1, 4) }, new Vector3(1, 0.5f, 0));
        var zone = PhysicsFixture.Solid(new BoxCollider { IsTrigger = true, Size = new Vector3(1, 1, 4) },
            new Vector3(0.3f, 0.5f, 0));
        // The ball starts inside the zone, which spans x = -0.2 to 0.8, and moves about 0.5,
        // ending short of the wall's face at 0.9.
        game.Step(10);
        return [new WeakReference(wall), new WeakReference(zone), new WeakReference(wall.Owner)];
    }
}
