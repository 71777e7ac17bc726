/*
 * Checks what the ray casts and overlap queries of PhysicsWorld find, in what order, and how layer
 * masks and the trigger flag filter it. Each test places solids at distances that can be worked
 * out by hand and queries without taking a step, so new and rescaled colliders must be visible at
 * once. The second test reuses one result list, relying on each overlap query to replace its
 * contents.
 */
using Vantor.Platform.Physics;

namespace Vantor.Tests.Physics;

public class QueryTests
{
    [Fact]
    public void A_ray_meets_the_ball_first_and_all_hits_come_nearest_first_with_their_points_and_normals()
    {
        using var scene = new PhysicsFixture();
        var ball = PhysicsFixture.Ball(new Vector3(5, 1, 0));
        ball.UsesGravity = false;
        var post = PhysicsFixture.Solid(
            new CapsuleCollider { Radius = 0.06f, Height = 2.44f }, new Vector3(9, 1.22f, 0), "Post");
        var wall = PhysicsFixture.Solid(new BoxCollider { Size = new Vector3(1, 4, 4) }, new Vector3(12, 1, 0), "Wall");
        var hits = new List<RayHit>();

        Assert.True(PhysicsWorld.RayCast(new Vector3(0, 1, 0), Vector3.UnitX, 100, out var first));
        // The direction is three units long, yet the distances below are expected in world units,
        // so its length must not scale them.
        PhysicsWorld.RayCastAll(new Vector3(0, 1, 0), Vector3.UnitX * 3, 100, LayerSet.All, hits);

        Assert.Equal(ball.Owner, first.Object);
        Assert.Equal(ball, first.Body);
        Assert.Equal(5 - PhysicsFixture.BallRadius, first.Distance, 1e-4f);
        Assert.Equal(-Vector3.UnitX, first.Normal);
        Assert.Equal(["Ball", "Post", "Wall"], hits.Select(hit => hit.Object.Name));
        // The near surfaces lie at 5 - 0.11, 9 - 0.06 and 12 - 0.5; rounding hides small float
        // errors.
        Assert.Equal([4.89f, 8.94f, 11.5f], hits.Select(hit => MathF.Round(hit.Distance, 2)));
        Assert.Equal(new Vector3(11.5f, 1, 0), hits[2].Point);
        // The ball's surface begins at 4.89, beyond a reach of 4.
        Assert.False(PhysicsWorld.RayCast(new Vector3(0, 1, 0), Vector3.UnitX, 4, out _));
        Assert.False(PhysicsWorld.RayCast(new Vector3(0, 1, 0), -Vector3.UnitX, 100, out _));
        Assert.Equal((post.Owner, wall.Owner), (hits[1].Object, hits[2].Object));
    }

    [Fact]
    public void Layer_masks_and_triggers_choose_what_rays_and_overlaps_find_and_results_keep_the_colliders_order()
    {
        using var scene = new PhysicsFixture();
        var footballer = PhysicsFixture.Footballer(new Vector3(3, 0, 0));
        var ball = PhysicsFixture.Ball(new Vector3(3, 1, 2));
        var zone = PhysicsFixture.Solid(new BoxCollider { Size = new Vector3(2, 2, 2), IsTrigger = true },
            new Vector3(3, 1, -2), "Zone");
        var players = LayerSet.Of("Player");
        var found = new List<Collider>();

        Assert.True(PhysicsWorld.RayCast(new Vector3(3, 1, 10), -Vector3.UnitZ, 100, LayerSet.All, out var nearest));
        Assert.Equal("Ball", nearest.Object.Name);
        // The ball at z = 2 is nearer but masked out, so the ray goes on to the footballer at z =
        // 0.
        Assert.True(PhysicsWorld.RayCast(new Vector3(3, 1, 10), -Vector3.UnitZ, 100, players, out nearest));
        Assert.Equal(footballer.Owner, nearest.Object);
        // From z = -10 a reach of 8.5 ends at z = -1.5, past the zone's face at -3 but short of
        // the footballer's at -0.35. Triggers are skipped unless asked for, so this ray misses and
        // the same ray with the flag set hits.
        Assert.False(PhysicsWorld.RayCast(new Vector3(3, 1, -10), Vector3.UnitZ, 8.5f, LayerSet.All, out _));
        Assert.True(PhysicsWorld.RayCast(new Vector3(3, 1, -10), Vector3.UnitZ, 8.5f, LayerSet.All, out nearest, true));
        Assert.Equal(zone, nearest.Collider);

        PhysicsWorld.OverlapSphere(new Vector3(3, 1, 0), 3, LayerSet.All, found, hitTriggers: true);
        // This is the order of creation, not of distance: the zone is nearer to the centre than
        // the ball.
        Assert.Equal(["Footballer", "Ball", "Zone"], found.Select(collider => collider.Owner.Name));
        PhysicsWorld.OverlapSphere(new Vector3(3, 1, 0), 3, LayerSet.All.Without(Layer.Named("Player")), found);
        Assert.Equal(["Ball"], found.Select(collider => collider.Owner.Name));
        PhysicsWorld.OverlapBox(new Vector3(3, 1, 0), new Vector3(0.3f, 0.3f, 0.3f), Quaternion.Identity,
            LayerSet.All, found);
        Assert.Equal(["Footballer"], found.Select(collider => collider.Owner.Name));

        // A box turned by 45 degrees reaches the ball with its corner, which the same box unturned does not.
        var corner = Rotations.FromAngles(0, 45, 0);
        // The extents are measured from the centre: the turned corner reaches z = 3.45 - 1.414 =
        // 2.036, past the ball's edge at 2.11, while the unturned face stops at 2.45.
        PhysicsWorld.OverlapBox(new Vector3(3, 1, 3.45f), new Vector3(1, 0.2f, 1), corner, LayerSet.All, found);
        Assert.Equal(["Ball"], found.Select(collider => collider.Owner.Name));
        PhysicsWorld.OverlapBox(new Vector3(3, 1, 3.45f), new Vector3(1, 0.2f, 1), Quaternion.Identity, LayerSet.All,
            found);
        Assert.Empty(found);
        Assert.Equal(ball, ball.Owner.Find<RigidBody>());
    }

    [Fact]
    public void Colliders_follow_their_objects_scale_and_a_rays_origin_inside_a_collider_does_not_hit_it()
    {
        using var scene = new PhysicsFixture();
        var box = PhysicsFixture.Solid(new BoxCollider { Size = Vector3.One }, new Vector3(0, 0, 5));
        box.Owner.LocalScale = new Vector3(1, 1, 4);
        var inside = PhysicsFixture.Solid(new SphereCollider { Radius = 1 }, Vector3.Zero, "Around");

        Assert.True(PhysicsWorld.RayCast(Vector3.Zero, Vector3.UnitZ, 100, out var hit));
        // Stretched by 4 along z, the unit box spans 3 to 7, so the hit is at 3; unscaled it would
        // be at 4.5.
        Assert.Equal((box, 3f), (hit.Collider, hit.Distance));
        Assert.NotEqual(inside, hit.Collider);
    }
}
