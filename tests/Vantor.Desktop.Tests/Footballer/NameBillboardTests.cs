/*
 * Draws one footballer with a name tag and judges the tag by counting light and dark pixels around
 * its projected centre. The same scene is photographed with the figure in view, then near the left
 * edge, and lastly with the tag hidden. Each change is followed by a few steps before the pixels
 * are read.
 */
using Vantor.Content.Footballer;
using Vantor.Content.Footballer.Model;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Tests.Footballer;

/// <summary>The name tag over a footballer, drawn: his surname in white on a dark plate, facing the camera.</summary>
public sealed class NameBillboardTests
{
    [Fact]
    public void The_name_reads_over_his_head_and_goes_when_hidden()
    {
        using var window = new TestWindow(withContent: false);
        new SceneObject("Sun") { Rotation = Rotations.FromAngles(45, 140, 0) }.Add(new Light { Intensity = 1.1f });
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 30 });
        camera.Owner.Position = new Vector3(1.5f, 2.2f, 5);
        camera.Owner.LookAt(new Vector3(0, 1.6f, 0));
        var body = new SceneObject("Footballer");
        var tag = NameBillboard.Build(body);
        // The model hangs under the same body object as the tag, so both share one position.
        FootballerModel.Create(new FootballerLook()).SetParent(body);
        tag.SetName("Aaron Ashley");
        tag.ShowName(true);
        window.Step(3);
        var shown = window.ReadPixels();
        var folder = Environment.GetEnvironmentVariable("VANTOR_STRIPS") ?? Path.Combine(AppContext.BaseDirectory, "Strips");
        shown.SavePng(Path.Combine(folder, "name-tag.png"));
        var centre = camera.WorldToScreenPoint(tag.nameTag!.Position);
        // The box is 241 by 41 pixels, 9881 in all. Lettering covers little of it, so 40 light
        // pixels are enough, while the plate behind must give more than 400 dark ones.
        Assert.True(Count(shown, centre, bright: true) > 40, "no lettering where the tag hangs");
        Assert.True(Count(shown, centre, bright: false) > 400, "no dark plate behind the lettering");

        // Turned away until he stands at the picture's left edge: the tag slides in and reads whole.
        camera.Owner.Position = new Vector3(-2.3f, 2.2f, 5);
        camera.Owner.LookAt(new Vector3(-2.3f, 1.6f, 0));
        window.Step(3);
        var edge = window.ReadPixels();
        edge.SavePng(Path.Combine(folder, "name-tag-edge.png"));
        // Projects the unshifted point over his head to compare with where the tag really hangs.
        // The head must fall within 80 pixels of the left edge and the tag at least 20 further in,
        // which shows that it slid.
        var head = camera.WorldToScreenPoint(body.Position + new Vector3(0, NameBillboard.Height, 0));
        var inside = camera.WorldToScreenPoint(tag.nameTag!.Position);
        Assert.True(head.X < 80 && inside.X > head.X + 20, $"the tag hangs at {inside} for his head at {head}");
        Assert.True(Count(edge, inside, bright: true) > 40, "the lettering is cut at the edge");

        tag.ShowName(false);
        window.Step(2);
        Assert.Equal(0, Count(window.ReadPixels(), centre, bright: false));
    }

    // White lettering or the navy plate, in a box round the tag's centre (screen pixels, y up).
    private static int Count(Desktop.Window.FrameImage image, Vector3 centre, bool bright)
    {
        var count = 0;
        for (var y = (int)centre.Y - 20; y <= (int)centre.Y + 20; y++)
        {
            // Columns are clamped to the picture because the tag may hang near its side: a centre
            // at x = 60 starts the scan at 0, not -60. Rows are not clamped, so the centre must
            // lie over 20 pixels from top and bottom.
            for (var x = Math.Max(0, (int)centre.X - 120); x <= Math.Min(image.Width - 1, (int)centre.X + 120); x++)
            {
                // Screen points count y upwards and image rows count downwards, so y = 0 reads the
                // last row.
                var (r, g, b, _) = image[x, image.Height - 1 - y];
                // The two kinds leave a gap between them: (230, 230, 230) is lettering, (20, 30,
                // 60) is plate, and a blended (150, 150, 150) counts as neither.
                count += bright ? (r > 200 && g > 200 && b > 200 ? 1 : 0) : (r < 90 && g < 100 && b < 120 ? 1 : 0);
            }
        }

        return count;
    }
}
