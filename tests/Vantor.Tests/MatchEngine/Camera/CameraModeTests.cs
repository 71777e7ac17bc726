/*
 * Camera modes are asked directly, without the match rig, for the eye position, rotation and field
 * of view they return for a ball position. Modes built in code have few settings, so their answers
 * can be worked out by hand; the shipped ones are read from content files and tried over the whole
 * pitch. For those, Fraction turns the returned pose back into a place in the picture. The pitch
 * runs from 0 to 105 in X and 0 to 68 in Z.
 */
using Vantor.MatchEngine;

namespace Vantor.Tests.MatchEngine.Cameras;

/// <summary>The two kinds of camera mode: where each puts the camera and how it turns.</summary>
public sealed class CameraModeTests
{
    [Fact]
    public void A_stadium_camera_with_open_curves_holds_its_place_within_its_limits()
    {
        var dt = 1f / 60;
        var (position, _, fov) = new StadiumCamera().Behave(ref dt, new Vector3(10, 0, 0));
        // The ball's X of 10 lies below the default limit, so the eye stops at 22.5; the X of 40
        // further down lies inside the limits and is followed exactly.
        Assert.Equal(new Vector3(22.5f, 20, -30), position);
        Assert.Equal(10, fov, 4);

        (position, _, _) = new StadiumCamera().Behave(ref dt, new Vector3(40, 0, 0));
        Assert.Equal(40, position.X, 4);
    }

    [Theory]
    [InlineData(0f, 5f)]
    [InlineData(1f, 9f)]
    [InlineData(0.5f, 7f)]
    public void Clamping_with_a_curve_draws_the_held_value_toward_the_middle(float curve, float expected)
    {
        // 9 held to 1..9 is 9; the curve keeps all, half or none of its way from the middle, 5.
        var (value, fraction) = MatchCamera.ClampWithCurve(12, 1, 9, KeyframeCurve.Constant(curve));
        Assert.Equal(expected, value, 4);
        // The fraction stays 1 whatever the curve does, so it tells where the held value lies in
        // the range, not the value the curve has drawn in.
        Assert.Equal(1, fraction, 4);
    }

    [Fact]
    public void The_shipped_modes_turn_toward_the_ball_within_their_limits()
    {
        var dt = 1f / 60;
        // Equal X limits pin the eye to the halfway line, so only turning can bring the ball to
        // the centre. Seen from (52.5, 20, -30) the ball needs about 25 degrees of yaw and 17 of
        // pitch, both inside the rotation limits.
        var broadcast = new StadiumCamera
        {
            MinXRotation = 5,
            MaxXRotation = 60,
            MinYRotation = -60,
            MaxYRotation = 60,
            MinXPosition = 52.5f,
            MaxXPosition = 52.5f
        };
        var ball = new Vector3(80, 0, 30);
        var (position, rotation, _) = broadcast.Behave(ref dt, ball);
        var toBall = Vector3.Normalize(ball - position);
        // A dot product above 0.9999 allows less than one degree between the view and the ball.
        Assert.True(Vector3.Dot(rotation.Rotate(Vectors.Forward), toBall) > 0.9999f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void A_tele_camera_looks_straight_across_and_tilts_from_its_rest_toward_the_ball(float power)
    {
        var dt = 1f / 60;
        var tele = new TeleCamera { DefaultCameraXRotation = 15, CameraXRotationTargetPower = power };
        var ball = new Vector3(70, 0, 34);
        var (position, rotation, fov) = tele.Behave(ref dt, ball);
        Assert.Equal(new Vector3(70, 20, -30), position);
        Assert.Equal(30, fov);
        var angles = rotation.ToAngles();
        Assert.Equal(0, MatchCamera.NormalizeAngle(angles.Y), 3);
        // The ball is 20 m below the eye and 64 m away in Z, a tilt of about 17.4 degrees. Power 1
        // must reach that, while power 0 must stay at the rest tilt of 15.
        var down = MathF.Atan2(20, 64) * Scalar.RadiansToDegrees;
        Assert.Equal(power == 0 ? 15 : down, MatchCamera.NormalizeAngle(angles.X), 2);
    }

    [Theory]
    [InlineData(-20f, -2f)]
    [InlineData(50f, 50f)]
    [InlineData(130f, 107f)]
    public void A_bounded_tele_camera_stops_at_its_ends_and_still_looks_straight_across(float ballX, float eyeX)
    {
        var dt = 1f / 60;
        var tele = new TeleCamera { MinXPosition = -2, MaxXPosition = 107 };
        var (position, rotation, _) = tele.Behave(ref dt, new Vector3(ballX, 0, 34));
        Assert.Equal(eyeX, position.X);
        // At the ends the ball is 18 or 23 m to the side of the eye, yet the yaw must stay 0: this
        // mode follows by sliding, never by turning toward the ball.
        Assert.Equal(0, MatchCamera.NormalizeAngle(rotation.ToAngles().Y), 3);
    }

    // The settled pose of each mode of open play, on a 16:9 picture, keeps the ball inside with a margin wherever it
    // is; the high view keeps the far touchline across from the ball in the picture too once play is more than
    // 27 m out from the near one.
    [Theory]
    [InlineData("Broadcast")]
    [InlineData("Stadium")]
    [InlineData("Tele")]
    [InlineData("StadiumHigh")]
    public void Each_mode_of_open_play_keeps_the_ball_in_the_picture(string name)
    {
        using var game = new TestRuntime();
        // The type read must match the settings in the file, so Tele is read apart from the three
        // stadium modes.
        MatchCamera mode = name == "Tele"
            ? Vantor.Content.ContentFiles.ReadData<TeleCamera>($"Cameras/{name}.json")
            : Vantor.Content.ContentFiles.ReadData<StadiumCamera>($"Cameras/{name}.json");
        var step = 1f / 60;
        for (var x = 0f; x <= 105; x += 7.5f)
        {
            for (var z = 0f; z <= 68; z += 6.8f)
            {
                var ball = new Vector3(x, 0.11f, z);
                var (eye, rotation, fov) = mode.Behave(ref step, ball);
                var (across, up) = Fraction(eye, rotation, fov, ball);
                // The picture spans 2 in these units, so a limit of 0.9 leaves a twentieth of its
                // width or height free at each edge.
                Assert.True(MathF.Abs(across) < 0.9f && MathF.Abs(up) < 0.9f,
                    $"{name}: the ball at {ball} shows at ({across:0.00}, {up:0.00})");
                if (name == "StadiumHigh" && z > 27)
                {
                    var (_, far) = Fraction(eye, rotation, fov, new Vector3(x, 0, 68));
                    Assert.True(far < 0.97f, $"{name}: the far touchline over the ball at {ball} is out ({far:0.00})");
                }
            }
        }
    }

    // Where a point shows, -1 to 1 across and up the picture.
    private static (float Across, float Up) Fraction(Vector3 eye, Quaternion rotation, float fov, Vector3 point)
    {
        // In the camera's own axes X is across, Y is up and Z is the distance ahead. The point
        // must lie ahead of the eye, as a Z of 0 or less gives no place in the picture.
        var local = rotation.Unrotate(point - eye);
        // This is half the picture's height at 1 m from the eye. At a field of view of 90 degrees
        // it is 1, so a point 10 m ahead and 5 m up shows at 0.5.
        var slope = MathF.Tan(fov * Scalar.DegreesToRadians / 2);
        return (local.X / (local.Z * slope * 16 / 9), local.Y / (local.Z * slope));
    }
}
