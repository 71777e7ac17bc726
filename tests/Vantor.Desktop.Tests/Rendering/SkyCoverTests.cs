using Vantor.Desktop.Rendering;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Tests.Rendering;

/// <summary>
/// How far up the picture the ground hides the sky, checked against rays cast through a grid of pixels.
/// </summary>
public sealed class SkyCoverTests
{
    // The match ground: the field of 105 × 68 m with 160 m of grass laid round it.
    private static readonly Bounds Ground = new(new Vector3(-160, 0, -160), new Vector3(265, 0, 228));

    private const float Aspect = 16 / 9f;

    public static TheoryData<string, Vector3, float, float, float, float> Views() => new()
    {
        // What, eye, yaw, pitch (down), roll, field of view.
        { "the broadcast view over the near touchline", new Vector3(52, 20, -40), 0, 16, 0, 22 },
        { "a low view along the field to the far end", new Vector3(-20, 2, 34), 90, 2, 0, 40 },
        { "level, at a corner of the grass", new Vector3(-150, 8, -150), 45, 0, 0, 50 },
        { "tilted and rolled", new Vector3(52, 12, 34), 30, 4, 25, 60 },
        { "looking up", new Vector3(52, 12, 34), 0, -30, 0, 40 },
        { "straight down from high up", new Vector3(52, 400, 34), 0, 90, 0, 60 },
        { "so low that the near plane cuts the grass", new Vector3(52, 0.2f, 34), 0, 45, 0, 60 },
        { "outside the grass, looking away", new Vector3(300, 10, 34), 90, 5, 0, 40 },
        { "under the grass", new Vector3(52, -1, 34), 0, 10, 0, 40 },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void Every_pixel_below_the_floors_top_lands_on_the_floor(string what, Vector3 eye, float yaw,
        float pitch, float roll, float fieldOfView)
    {
        var camera = new Camera { FieldOfView = fieldOfView, Near = 0.5f, Far = 1500 };
        var rotation = Rotations.FromAngles(pitch, yaw, roll);
        var placed = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(eye);
        Matrix4x4.Invert(placed, out var viewMatrix);
        Matrix4x4.Invert(viewMatrix * camera.Projection(Aspect), out var inverse);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);

        var top = SkyCover.FloorTop(inverse, eye, forward, camera.Near, camera.Far, Ground);
        const int columns = 96, rows = 54;
        var lowestOpen = 1f;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (x, y) = ((column + 0.5f) / columns * 2 - 1, (row + 0.5f) / rows * 2 - 1);
                var lands = Lands(eye, rotation, camera, x, y);
                Assert.True(lands || y > top, $"{what}: ({x:0.00}, {y:0.00}) may show sky under {top:0.00}");
                lowestOpen = lands ? lowestOpen : MathF.Min(lowestOpen, y);
            }
        }

        // Close enough to the truth to be worth having: within a few rows of the lowest pixel that may show sky.
        Assert.True(top >= lowestOpen - 6f / rows,
            $"{what}: the floor reaches {top:0.00}, its lowest opening is at {lowestOpen:0.00}");
    }

    [Fact]
    public void The_broadcast_view_of_the_ground_holds_no_sky()
    {
        var (eye, rotation) = (new Vector3(52, 20, -40), Rotations.FromAngles(16, 0, 0));
        var camera = new Camera { FieldOfView = 22, Near = 0.5f, Far = 1500 };
        Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(eye), out var view);
        Matrix4x4.Invert(view * camera.Projection(Aspect), out var inverse);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Assert.Equal(1, SkyCover.FloorTop(inverse, eye, forward, camera.Near, camera.Far, Ground));

        // The same view from past the grass's far edge looks out over its end.
        var far = SkyCover.FloorTop(inverse, eye, forward, camera.Near, camera.Far,
            Ground with { Max = Ground.Max with { Z = 80 } });
        Assert.InRange(far, -0.99f, 0.99f);
    }

    // The ray through a screen point found from the camera's own axes, independently of the projection's inverse.
    private static bool Lands(Vector3 eye, Quaternion rotation, Camera camera, float x, float y)
    {
        var tall = MathF.Tan(camera.FieldOfView * MathF.PI / 360);
        var ray = Vector3.Transform(new Vector3(x * tall * Aspect, y * tall, 1), rotation);
        if (eye.Y <= Ground.Max.Y || ray.Y >= 0)
        {
            return false;
        }

        // The ray's forward part is 1, so the distance along it is also the depth.
        var depth = (eye.Y - Ground.Max.Y) / -ray.Y;
        var landing = eye + ray * depth;
        return landing.X > Ground.Min.X && landing.X < Ground.Max.X && landing.Z > Ground.Min.Z
            && landing.Z < Ground.Max.Z && depth > camera.Near && (ray * depth).Length() < camera.Far;
    }
}
