/*
 * Draws an image component in its box's own space, from 0,0 to its size with y down. DrawImage
 * clips to the fill amount and the rounded corners, lets DrawBody fill what is left, then lifts
 * the clip and strokes the outline and focus ring. The helpers share one mutable paint, so each
 * puts back the style, shader or filter it set, and the next draw relies on that. Pictures, icon
 * paths and gradients come from the cache, radial wedges from the pies.
 */
using SkiaSharp;
using Vantor.Platform.Widgets;

namespace Vantor.Desktop.Painting;

// Images: a rounded shape filled with a colour, gradient, texture or icon, cut by the fill amount, then outlines.
public sealed partial class WidgetDrawing
{
    /// <summary>Points between a control's edge and its focus ring.</summary>
    private const float RingGap = 3;

    private void DrawImage(SKCanvas surface, Image image, Vector2 size, float alpha)
    {
        var rect = new SKRect(0, 0, size.X, size.Y);
        // No more than half the shorter side: a radius of 50 on a box of 100 by 40 becomes 20, and
        // a negative one 0.
        var radius = MathF.Min(MathF.Max(0, image.CornerRadius), MathF.Min(size.X, size.Y) / 2);
        var fillShown = image.Fill == FillMethod.None || image.FillAmount > 0;
        // Paints makes the same tests to tell whether a widget puts any paint down, so the two
        // must change together.
        if (fillShown && image.Color.A * alpha > 0.002f)
        {
            surface.Save();
            CutToFill(surface, image, rect);
            if (radius > 0 && image.Path is null)
            {
                roundRect.SetRect(rect, radius, radius);
                surface.ClipRoundRect(roundRect, antialias: true);
            }

            DrawBody(surface, image, rect, alpha);
            surface.Restore();
        }

        // A shader or filter left on the shared paint would override or tint the plain stroke
        // colours below.
        paint.Shader = null;
        paint.ColorFilter = null;
        if (image.OutlineWidth > 0 && image.OutlineColor.A > 0 && fillShown)
        {
            // A stroke straddles its path, so moving in by half its width keeps it inside the box:
            // a width of 4 is drawn 2 in and covers 0 to 4. The radius shrinks as much to keep the
            // corners concentric.
            var half = image.OutlineWidth / 2;
            Stroke(surface, Inset(rect, half), MathF.Max(0, radius - half), image.OutlineWidth,
                ToSkia(image.OutlineColor, alpha));
        }

        if (image.RingWidth > 0 && image.RingColor.A > 0)
        {
            // A ring 2 wide is centred 3 + 1 = 4 points out and covers 3 to 5. It ignores the fill
            // amount, so it shows round an empty bar too.
            var out_ = RingGap + (image.RingWidth / 2);
            Stroke(surface, Inset(rect, -out_), radius + out_, image.RingWidth, ToSkia(image.RingColor, alpha));
        }
    }

    /// <summary>
    /// The first source found wins: icon, texture, gradient, then plain colour. A texture for which
    /// the cache has no picture falls through to the last two.
    /// </summary>
    private void DrawBody(SKCanvas surface, Image image, SKRect rect, float alpha)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.Color = ToSkia(image.Color, alpha);
        if (image.Path is { } data)
        {
            DrawIcon(surface, image, data, rect);
            return;
        }

        if (image.Texture is { } texture && cache.Image(texture) is { } picture)
        {
            var target = image.KeepsAspect ? Fitted(rect, picture.Width, picture.Height) : rect;
            var sampling = texture.Smooth
                ? new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None)
                : new SKSamplingOptions(SKFilterMode.Nearest, SKMipmapMode.None);
            var tinted = image.Color.R < 1 || image.Color.G < 1 || image.Color.B < 1;
            // The filter's colour is opaque because the paint's own alpha already fades the
            // picture; with both, a fade of a half would come out as a quarter.
            using var tint = tinted
                ? SKColorFilter.CreateBlendMode(paint.Color.WithAlpha(255), SKBlendMode.Modulate)
                : null;
            paint.ColorFilter = tint;
            surface.DrawImage(picture, new SKRect(0, 0, picture.Width, picture.Height), target, sampling, paint);
            paint.ColorFilter = null;
            return;
        }

        if (image.GradientBottom is { } bottom)
        {
            var (top, low) = (ToSkia(image.Color, alpha), ToSkia(bottom, alpha));
            paint.Shader = cache.Gradient(top, low, rect.Height, across: false);
            surface.DrawRect(rect, paint);
            paint.Shader = null;
            return;
        }

        surface.DrawRect(rect, paint);
    }

    private void DrawIcon(SKCanvas surface, Image image, string data, SKRect rect)
    {
        var path = cache.Path(data);
        // At least 1, so that the division below never meets zero. The square view is fitted to
        // the shorter side and centred: a view of 24 in a box of 48 by 24 has scale 1 and starts
        // at 12,0.
        var view = MathF.Max(1, image.PathViewSize);
        var scale = MathF.Min(rect.Width, rect.Height) / view;
        surface.Save();
        surface.Translate(rect.MidX - (view * scale / 2), rect.MidY - (view * scale / 2));
        surface.Scale(scale);
        // The width is in view units, as the canvas is already scaled: a stroke of 2 at scale 0.5
        // comes out 1 point wide.
        if (image.PathStroke > 0)
        {
            (paint.Style, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) =
                (SKPaintStyle.Stroke, image.PathStroke, SKStrokeCap.Round, SKStrokeJoin.Round);
        }

        surface.DrawPath(path, paint);
        paint.Style = SKPaintStyle.Fill;
        surface.Restore();
    }

    /// <summary>Cuts the drawing to the part that the fill amount shows. Box space has y going down.</summary>
    private void CutToFill(SKCanvas surface, Image image, SKRect rect)
    {
        // DrawImage has already turned away amounts of zero or less for images that have a fill
        // method.
        var amount = image.FillAmount;
        if (image.Fill == FillMethod.None || amount >= 1)
        {
            return;
        }

        switch (image.Fill)
        {
            case FillMethod.Horizontal:
                surface.ClipRect(image.FillReversed
                    ? new SKRect(rect.Right - (rect.Width * amount), rect.Top, rect.Right, rect.Bottom)
                    : new SKRect(rect.Left, rect.Top, rect.Left + (rect.Width * amount), rect.Bottom), antialias: true);
                break;
            // Fills from the bottom up, or from the top down when reversed: 0.25 of a height of 40
            // keeps the lowest or the topmost 10.
            case FillMethod.Vertical:
                surface.ClipRect(image.FillReversed
                    ? new SKRect(rect.Left, rect.Top, rect.Right, rect.Top + (rect.Height * amount))
                    : new SKRect(rect.Left, rect.Bottom - (rect.Height * amount), rect.Right, rect.Bottom),
                    antialias: true);
                break;
            case FillMethod.Radial:
                // The wedge stays the pie cache's own, so it is not disposed here.
                surface.ClipPath(pies.Get(image, rect), antialias: true);
                break;
        }
    }

    private void Stroke(SKCanvas surface, SKRect rect, float radius, float width, SKColor color)
    {
        (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, width, color);
        surface.DrawRoundRect(rect, radius, radius, paint);
        paint.Style = SKPaintStyle.Fill;
    }

    private static SKRect Inset(SKRect rect, float by) =>
        new(rect.Left + by, rect.Top + by, rect.Right - by, rect.Bottom - by);

    private static SKRect Fitted(SKRect rect, int width, int height)
    {
        // The smaller ratio fits the whole picture in: 200 by 100 in a box of 50 by 50 gives 0.25,
        // so 50 by 25 with 12.5 free above and below.
        var scale = MathF.Min(rect.Width / Math.Max(1, width), rect.Height / Math.Max(1, height));
        var (w, h) = (width * scale, height * scale);
        return SKRect.Create(rect.MidX - (w / 2), rect.MidY - (h / 2), w, h);
    }
}
