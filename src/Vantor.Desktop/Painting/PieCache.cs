using System.Runtime.CompilerServices;
using SkiaSharp;
using Vantor.Platform.Widgets;

namespace Vantor.Desktop.Painting;

/// <summary>
/// The wedge that a radial fill shows, kept per image until its amount or size changes, so that a still ring costs
/// no new path each frame. Entries go with their images.
/// </summary>
internal sealed class PieCache : IDisposable
{
    private readonly ConditionalWeakTable<Image, Pie> pies = [];

    public SKPath Get(Image image, SKRect rect)
    {
        var pie = pies.GetValue(image, static _ => new Pie());
        var key = (image.FillAmount, image.FillReversed, rect);
        if (pie.Path is null || pie.Key != key)
        {
            pie.Path?.Dispose();
            pie.Path = Make(rect, image.FillAmount, image.FillReversed);
            pie.Key = key;
        }

        return pie.Path;
    }

    public void Dispose()
    {
        foreach (var (_, pie) in pies)
        {
            pie.Path?.Dispose();
        }

        pies.Clear();
    }

    private static SKPath Make(SKRect rect, float amount, bool reversed)
    {
        var reach = MathF.Sqrt((rect.Width * rect.Width) + (rect.Height * rect.Height));
        var around = new SKRect(rect.MidX - reach, rect.MidY - reach, rect.MidX + reach, rect.MidY + reach);
        using var builder = new SKPathBuilder();

        // Skia's angles turn clockwise on the screen, from the right: -90 is the top.
        builder.MoveTo(rect.MidX, rect.MidY);
        builder.ArcTo(around, -90, (reversed ? -360 : 360) * amount, false);
        builder.Close();
        return builder.Detach();
    }

    private sealed class Pie
    {
        public (float, bool, SKRect) Key { get; set; }

        public SKPath? Path { get; set; }
    }
}
