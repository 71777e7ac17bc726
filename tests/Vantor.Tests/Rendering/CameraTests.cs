/*
 * Checks a camera's mapping between world points, screen pixels and clip depth, and when it takes
 * its turn to draw. The mapping tests share MakeCamera, which gives a moved and tilted camera in
 * perspective or orthographic view, and compare its results with values worked out by hand or with
 * the way back. Each test opens a runtime without content before it makes the camera.
 */
using Vantor.Platform.Rendering;

namespace Vantor.Tests.Rendering;

public sealed class CameraTests
{
    [Theory]
    [InlineData(false, 0, 0, 1, 1)]
    [InlineData(true, 0, 0, 1, 1)]
    [InlineData(false, 0.5f, 0.25f, 0.5f, 0.5f)]
    public void A_pixel_and_the_ray_through_it_meet_the_same_world_point(bool orthographic, float x, float y,
        float width, float height)
    {
        using var game = new TestRuntime(withContent: false);
        var camera = MakeCamera(orthographic, new ViewRect(x, y, width, height));
        // The screen is 1280 by 720, so the half-size viewport spans x 640 to 1280 and y 180 to
        // 540. The pixels at y 541 and 600 lie outside it, so the mapping must carry on past the
        // edges without clamping.
        foreach (var pixel in (Vector2[])[new(700, 400), new(641, 541), new(1100, 600), new(900, 250)])
        {
            var (origin, direction) = camera.ScreenPointToRay(pixel);
            Assert.Equal(1, direction.Length(), 4);
            // Any distance ahead would do, because each point on the ray has to project back to
            // the same pixel.
            var point = origin + direction * 17;
            var back = camera.WorldToScreenPoint(point);
            Assert.Equal(pixel.X, back.X, 2);
            Assert.Equal(pixel.Y, back.Y, 2);
        }
    }

    [Fact]
    public void Points_ahead_land_where_the_field_of_view_says()
    {
        using var game = new TestRuntime(withContent: false);
        var camera = MakeCamera(false, ViewRect.Full);
        var eye = camera.Owner.Position;
        var forward = camera.Owner.Forward;
        var up = camera.Owner.Up;

        var centre = camera.WorldToScreenPoint(eye + forward * 10);
        // Z is the distance along the view direction in world units, here 10, not a normalised
        // depth.
        Assert.Equal(new Vector3(640, 360, 10), centre, new Vector3Tolerance(1e-3f));

        // At the top edge of a 60° view the slope up is tan 30°.
        var top = camera.WorldToScreenPoint(eye + forward * 10 + up * 10 * MathF.Tan(MathF.PI / 6));
        // At depth 10 the point is 10 × tan 30°, about 5.77, above the axis, which is half the
        // height of the view; so Y goes from 360 to 720.
        Assert.Equal(720, top.Y, 2);
        Assert.True(camera.WorldToScreenPoint(eye - forward * 5).Z < 0, "a point behind has negative depth");

        var (origin, direction) = camera.ScreenPointToRay(new Vector2(640, 360));
        Assert.Equal(forward, direction, new Vector3Tolerance(1e-5f));
        // The ray starts on the near plane, not at the eye.
        Assert.Equal(camera.Near, Vector3.Dot(origin - eye, forward), 4);
    }

    [Fact]
    public void The_projection_maps_near_and_far_to_the_ends_of_the_depth_range()
    {
        using var game = new TestRuntime(withContent: false);
        var camera = MakeCamera(false, ViewRect.Full);
        foreach (var (distance, depth) in (ReadOnlySpan<(float, float)>)[(camera.Near, -1), (camera.Far, 1)])
        {
            var point = camera.Owner.Position + camera.Owner.Forward * distance;
            var clip = Vector4.Transform(point, camera.ViewProjection);
            // Dividing by W turns clip depth into the range -1 at the near plane to 1 at the far
            // plane.
            Assert.Equal(depth, clip.Z / clip.W, 3);
        }
    }

    [Fact]
    public void A_camera_draws_once_on_request_when_it_does_not_draw_every_frame()
    {
        using var game = new TestRuntime(withContent: false);
        var camera = new SceneObject("Marks").Add(new Camera { RendersEveryFrame = false, Target = new(64, 64) });
        Assert.False(camera.TakeTurn());
        camera.RenderOnce();
        // Two requests before a turn count as one: the first turn uses them up and the next is
        // refused.
        camera.RenderOnce();
        Assert.True(camera.TakeTurn());
        Assert.False(camera.TakeTurn());
        Assert.Equal(64, camera.PixelWidth);
        Assert.Contains(camera, Camera.Live);
        camera.Owner.Active = false;
        Assert.DoesNotContain(camera, Camera.Live);
    }

    private static Camera MakeCamera(bool orthographic, ViewRect viewport)
    {
        var camera = new SceneObject("Camera").Add(new Camera
        {
            FieldOfView = 60,
            Orthographic = orthographic,
            OrthographicSize = 12,
            Viewport = viewport,
        });
        // Position and rotation are both away from the defaults, so a mapping that ignored either
        // would give wrong numbers.
        camera.Owner.Position = new Vector3(3, 9, -20);
        camera.Owner.Rotation = Rotations.FromAngles(20, 35, 0);
        return camera;
    }

    private sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Equality within a tolerance cannot be matched by a hash of the value, since two near
        /// vectors could hash apart; one constant keeps equal vectors at equal hashes.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
