using Vantor.Desktop.Window;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Tests.Rendering;

/// <summary>
/// What happens to the 3D picture between its drawing and the window: edge smoothing, sharpening and bringing a
/// picture drawn smaller up to the window's size, at every quality level.
/// </summary>
public sealed class PictureFinishingTests
{
    [Fact]
    public void At_every_level_a_slanted_edge_stays_in_place_flat_colour_stays_flat_and_smoothed_levels_shade_its_steps()
    {
        using var window = new TestWindow(withContent: false);
        var camera = new SceneObject("Camera").Add(new Camera
        {
            Clear = CameraClear.SolidColor,
            ClearColor = new Color(0.2f, 0.2f, 0.2f),
            FieldOfView = 40,
        });

        // A card whose left edge leans 8° from upright through the middle of the view.
        var light = new Material("Unlit", "Card");
        light.Set("_Color", new Color(0.8f, 0.8f, 0.8f));
        var lean = Rotations.FromAngles(0, 0, 8);
        var onEdge = new Vector3(0, 0, 5);
        var card = new SceneObject("Card") { Position = onEdge + Vector3.Transform(Vector3.UnitX * 10, lean) };
        card.Rotation = lean;
        card.Add(new MeshRenderer { Mesh = Shapes.Box(new Vector3(20, 20, 0.01f)), Material = light });
        var middle = camera.WorldToScreenPoint(onEdge);
        var top = camera.WorldToScreenPoint(onEdge + Vector3.Transform(Vector3.UnitY, lean));

        for (var level = 0; level < RenderSettings.QualityLevels.Count; level++)
        {
            RenderSettings.Quality = level;
            window.Step();
            var image = window.ReadPixels();
            var name = RenderSettings.CurrentQuality.Name;
            var (steps, rows) = (0, 0);
            for (var y = (int)middle.Y - 120; y <= middle.Y + 120; y += 3)
            {
                // Where the edge truly crosses this row, and the flat colours either side of it.
                var edge = middle.X + ((top.X - middle.X) * (y - middle.Y) / (top.Y - middle.Y));
                var dark = Brightness(image, edge - 12, y);
                var bright = Brightness(image, edge + 12, y);
                Assert.InRange(dark, 45, 58);
                Assert.InRange(bright - dark, 90, 200);
                var (crossing, shaded) = Crossing(image, edge, y, dark, bright);
                Assert.True(Math.Abs(crossing - edge) < 1.5f, $"{name}: the edge at {crossing} on row {y}, not {edge}");
                steps += shaded ? 1 : 0;
                rows++;
            }

            // Drawn at the window's size without smoothing, every pixel would be one colour or the other.
            if (RenderSettings.CurrentQuality.SmoothEdges)
            {
                Assert.True(steps * 8 >= rows, $"{name}: only {steps} of {rows} rows shade the edge's steps");
            }
        }
    }

    private static float Brightness(FrameImage image, float x, int y) =>
        Pixels.Brightness(image, new Vector3(MathF.Round(x), y, 0));

    // The first place along the row where brightness passes the middle of the two sides' (between pixel centres),
    // and whether any pixel near the edge lies well between the two.
    private static (float Crossing, bool Shaded) Crossing(FrameImage image, float edge, int y, float dark, float bright)
    {
        var half = (dark + bright) / 2;
        var (crossing, shaded) = (float.NaN, false);
        for (var x = (int)edge - 6; x <= (int)edge + 6; x++)
        {
            var (here, next) = (Brightness(image, x, y), Brightness(image, x + 1, y));
            shaded |= here > dark + ((bright - dark) * 0.2f) && here < bright - ((bright - dark) * 0.2f);
            if (float.IsNaN(crossing) && here < half && next >= half)
            {
                crossing = x + ((half - here) / (next - here));
            }
        }

        return (crossing, shaded);
    }
}
