using SkiaSharp;
using Vantor.Desktop.Painting;
using Vantor.Platform.Widgets;

namespace Vantor.Desktop.Tests.Painting;

/// <summary>The sample menu drawn without a window, for a first look.</summary>
public class RasterPictureTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void Menu_draws(int width, int height)
    {
        using var game = new TestRuntime(withContent: false);
        Display.Resize(width, height, 1);
        var menu = new SampleMenu();
        game.Step();
        menu.Save.Focus();
        menu.ClubName.Text = "Harbour Rovers";
        WidgetSystem.LayOut();
        using var bitmap = new SKBitmap(width, height);
        using var surface = new SKCanvas(bitmap);
        using var drawing = new WidgetDrawing();
        drawing.Draw(surface, width, height);
        var path = Path.Combine(Path.GetTempPath(), $"menu-{width}x{height}.png");
        using (var file = File.Create(path))
        {
            bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        }

        Assert.NotNull(menu.Canvas);
    }
}
