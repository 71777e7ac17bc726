using Vantor.Desktop.Rendering;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Tests.Rendering;

/// <summary>
/// Which boxes, and which boxes' shadows, a camera's planes let through to be drawn.
/// </summary>
public sealed class ViewVolumeTests
{
    // A camera at 10 m height over the origin, looking along +z and 30° down, 60° tall, 16:9, 0.3 to 500 m.
    private static Vector4[] Planes()
    {
        var eye = new Vector3(0, 10, 0);
        var look = new Vector3(0, -MathF.Sin(MathF.PI / 6), MathF.Cos(MathF.PI / 6));
        var view = Matrix4x4.CreateLookAtLeftHanded(eye, eye + look, Vector3.UnitY);
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 3, 16 / 9f, 0.3f, 500);
        var planes = new Vector4[6];
        ViewVolume.Fill(planes, view * projection);
        return planes;
    }

    private static Bounds Box(float x0, float y0, float z0, float x1, float y1, float z1) =>
        new(new Vector3(x0, y0, z0), new Vector3(x1, y1, z1));

    public static TheoryData<string, Bounds, bool> Boxes() => new()
    {
        { "a footballer in the middle of the view", Box(-0.3f, 0, 19.7f, 0.3f, 1.9f, 20.3f), true },
        { "below and behind the camera", Box(-1, 0, -6, 1, 2, -4), false },
        { "past the far plane", Box(-5, 0, 600, 5, 5, 610), false },
        { "a mast far out to the right", Box(60, 0, 20, 61, 40, 21), false },

        // A roof 100 m long and 1 m thick above the picture's top edge: the ball round it would reach into the view.
        { "a long roof above the top edge", Box(-50, 30, 18, 50, 31, 19), false },
        { "a long roof across the top of the picture", Box(-50, 8, 18, 50, 9, 19), true },
        { "a long stand whose end alone is in view", Box(5, 0, 40, 205, 3, 41), true },
        { "a box round the camera", Box(-1, 9, -1, 1, 11, 1), true },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void A_box_is_drawn_only_when_some_of_it_may_be_in_view(string what, Bounds box, bool drawn)
    {
        Assert.True(ViewVolume.Touches(Planes(), box) == drawn, what);
    }

    [Fact]
    public void A_caster_out_of_view_is_kept_when_the_shadow_it_throws_reaches_the_view()
    {
        var planes = Planes();

        // A 20 m mast behind the camera, the sun behind it low enough to throw the shadow 40 m forward.
        var mast = Box(-0.5f, 0, -15, 0.5f, 20, -14);
        var sweep = Vector3.Normalize(new Vector3(0, -1, 2)) * 22.4f;
        Assert.False(ViewVolume.Touches(planes, mast));
        Assert.True(ViewVolume.Touches(planes, mast, sweep));

        // The same sun seen from the other side: the shadow falls behind, away from the view.
        Assert.False(ViewVolume.Touches(planes, mast, sweep with { Z = -sweep.Z }));

        // A mast just past the right edge, whose shadow falls further out: kept only within the softening's margin.
        var aside = Box(45, 0, 40, 46, 20, 41);
        var outward = new Vector3(1, -1, 0) * 20;
        Assert.False(ViewVolume.Touches(planes, aside, outward));
        Assert.True(ViewVolume.Touches(planes, aside, outward, margin: 30));
    }

    [Fact]
    public void A_box_that_is_not_finite_is_always_drawn()
    {
        var endless = new Bounds(new Vector3(float.NegativeInfinity), new Vector3(float.PositiveInfinity));
        var broken = new Bounds(new Vector3(float.NaN), new Vector3(float.NaN));
        Assert.True(ViewVolume.Touches(Planes(), endless));
        Assert.True(ViewVolume.Touches(Planes(), broken));
    }
}
