/*
 * Lays out the sample menu at six screen sizes and checks the boxes that come out, with no window
 * involved. Each case resizes the display, types a club name, steps the game and lays out, then
 * reads the canvas's draw order twice: once for widgets leaving the screen, once for overlapping
 * cards. Only when both checks pass is the same menu painted to a PNG.
 */
using SkiaSharp;
using Vantor.Desktop.Painting;
using Vantor.Platform.Widgets;

namespace Vantor.Desktop.Tests.Painting;

/// <summary>A screen laid out for the reference size keeps whole and apart on every screen shape and size.</summary>
public class MenuFitTests
{
    [Theory]
    [InlineData(960, 540, 1)]
    [InlineData(1280, 720, 1)]
    [InlineData(1920, 1080, 2)]
    [InlineData(3840, 2160, 1)]
    [InlineData(2560, 1080, 1)]
    [InlineData(1024, 768, 1)]
    public void Nothing_leaves_the_screen_and_no_cards_overlap(int width, int height, float pixelsPerPoint)
    {
        using var game = new TestRuntime(withContent: false);
        Display.Resize(width, height, pixelsPerPoint);
        var menu = new SampleMenu();
        menu.ClubName.StartEdit();
        // Posted text waits for the steps below, so it has to come after StartEdit and before
        // Step.
        WidgetInput.PostText("Harbour Rovers");
        game.Step(2);
        WidgetSystem.LayOut();

        var screen = menu.Canvas.Widget.Box;
        foreach (var widget in menu.Canvas.DrawOrder)
        {
            var shown = widget.Box.Intersect(widget.ClipBox);
            // A widget clipped by something narrower than the screen may reach past the edge, so
            // only those clipped by the screen itself are held to it.
            if (shown.Width > 0 && shown.Height > 0 && widget.ClipBox == screen)
            {
                Assert.True(Inside(screen, widget.Box), $"{widget} leaves the screen {screen}");
            }
        }

        // Cards are found by their parent's name, so renaming "Safe" in the menu would leave
        // nothing to compare.
        var cards = menu.Canvas.DrawOrder.Where(w => w.Owner.Parent?.Name == "Safe").ToList();
        foreach (var a in cards)
        {
            foreach (var b in cards.Where(b => b != a))
            {
                var overlap = a.Box.Intersect(b.Box);
                // Cards that merely touch share an area of zero width or height, which passes.
                Assert.False(overlap.Width > 0 && overlap.Height > 0, $"{a} overlaps {b}");
            }
        }

        Save(width, height);
    }

    /// <summary>
    /// The slack of 0.01 absorbs rounding: a right edge at 1280.005 still counts as inside 1280.
    /// </summary>
    private static bool Inside(Box outer, Box inner) =>
        inner.Min.X >= outer.Min.X - 0.01f && inner.Min.Y >= outer.Min.Y - 0.01f
        && inner.Max.X <= outer.Max.X + 0.01f && inner.Max.Y <= outer.Max.Y + 0.01f;

    /// <summary>Draws the screen without a window, to look at.</summary>
    private static void Save(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        using var surface = new SKCanvas(bitmap);
        using var drawing = new WidgetDrawing();
        drawing.Draw(surface, width, height);
        // Beside the test build, not in the shared temporary folder, where two checkouts' runs would collide.
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "pictures")).FullName;
        using var file = File.Create(Path.Combine(folder, $"menu-{width}x{height}.png"));
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
