/*
 * Runs a footballer body against the ground and a board in a stepped physics scene, then judges
 * the result from recorded touches, velocity and position. Each test builds the solids and the
 * body first, then adds the recorder to the body's owner before stepping, so that a touch in the
 * first step is heard too.
 */
using Vantor.Platform.Physics;

namespace Vantor.Tests.Physics;

public sealed class StandingTests
{
    [Theory]
    [InlineData("upright on the ground", 0f, true, false)]
    [InlineData("upright and sunk into the ground", -0.2f, true, true)]
    [InlineData("free to fall onto the ground", 0.05f, false, true)]
    public void Only_a_footballer_standing_clear_on_the_pitch_is_left_out_of_the_ground_s_touches(string how,
        float height, bool upright, bool touches)
    {
        using var scene = new PhysicsFixture();
        PhysicsFixture.Ground();
        var body = PhysicsFixture.Footballer(new Vector3(0, height, 0));
        var heard = body.Owner.Add(new TouchRecorder());
        // Here only rotation stays frozen and gravity acts, so the body can drop the 0.05 to the
        // ground and touch it.
        if (!upright)
        {
            (body.FrozenAxes, body.UsesGravity) = (FrozenAxes.Rotation, true);
        }

        body.Velocity = new Vector3(2, 0, 1);
        scene.Step(30);

        // The > binds tighter than ==, so this compares touches with whether the count is above
        // zero.
        Assert.True(touches == heard.Count("enter", "Ground") > 0, how);
    }

    [Fact]
    public void A_footballer_running_on_the_ground_keeps_his_speed_and_still_stops_at_a_board()
    {
        using var scene = new PhysicsFixture();
        PhysicsFixture.Ground();
        PhysicsFixture.Solid(new BoxCollider { Size = new Vector3(0.2f, 1, 6) }, new Vector3(3, 0.5f, 0), "Board");
        var body = PhysicsFixture.Footballer(Vector3.Zero);
        body.Drag = 0;
        var heard = body.Owner.Add(new TouchRecorder());

        body.Velocity = new Vector3(4, 0, 0);
        scene.Step(10);
        Assert.Equal(4, body.Velocity.X, 5);

        scene.Step(60);
        Assert.True(heard.Count("enter", "Board") > 0);
        // The board is 0.2 thick about x = 3, so its near face lies at 2.9.
        Assert.InRange(body.Owner.Position.X, 2, 2.9f);
    }
}
