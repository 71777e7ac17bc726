/*
 * Draws a widget's text and its moving band of light in the widget's own box space, y down, after
 * DrawWidget has set the matrix and the outer clip. DrawLabel paints the laid-out lines, whole or
 * digit by digit, and adds a blinking caret when FieldEditing finds a field that is editing this
 * label. The shared paint carries state between the methods: DrawInCells and DrawCaret use the
 * colour that DrawLabel has set.
 */
using SkiaSharp;
using Vantor.Platform.Widgets;

namespace Vantor.Desktop.Painting;

// Labels, the caret of a text field being edited, and the sweep of a shine.
public sealed partial class WidgetDrawing
{
    private static readonly string[] Ascii = [.. Enumerable.Range(0, 128).Select(code => ((char)code).ToString())];

    private void DrawLabel(SKCanvas surface, Label label, Vector2 size, float alpha)
    {
        // Too faint to see, so the layout is not even asked for; an edited field's caret goes with
        // it.
        if (label.Color.A * alpha <= 0.002f)
        {
            return;
        }

        var layout = label.LayoutFor(size);
        var weight = label.Headline ? FontWeight.Bold : label.Weight;
        var clips = label.Overflow == TextOverflow.Clip;
        if (clips)
        {
            surface.Save();
            surface.ClipRect(new SKRect(0, 0, size.X, size.Y));
        }

        (paint.Style, paint.Color) = (SKPaintStyle.Fill, ToSkia(label.Color, alpha));
        var lines = layout.Lines;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (label.FixedDigits)
            {
                DrawInCells(surface, line, layout, weight, label.Headline);
            }
            else if (cache.Line(line.Text, weight, layout.FontSize, label.Headline) is { } blob)
            {
                surface.DrawText(blob, line.X, line.Baseline, paint);
            }
        }

        if (clips)
        {
            surface.Restore();
        }

        // Comes after the restore, so the label's own clip does not cut the caret. Doubled
        // seconds, cut to a whole number, are even for half of each second: 3.2 gives 6 and shows
        // it, 3.7 gives 7 and hides it.
        if (FieldEditing(label) is { } field && (int)(Clock.RealTime * 2) % 2 == 0)
        {
            DrawCaret(surface, field, label, layout, weight);
        }
    }

    /// <summary>Each digit in the middle of a cell of one width, other characters as they come.</summary>
    private void DrawInCells(SKCanvas surface, TextLine line, TextLayout layout, FontWeight weight, bool headline)
    {
        var font = cache.Font(weight, layout.FontSize, headline);
        var x = line.X;
        var text = line.Text;
        for (var i = 0; i < text.Length; i++)
        {
            var glyph = text[i] < Ascii.Length ? Ascii[text[i]] : text.Substring(i, 1);
            var advance = font.MeasureText(glyph);
            // A digit 6 wide in a cell of 10 is shifted by 2 and the next character starts 10
            // further on, so a changing digit moves nothing after it. For other characters the
            // cell is the advance and the shift is 0.
            var cell = char.IsAsciiDigit(text[i]) ? layout.DigitCell : advance;
            if (cache.Line(glyph, weight, layout.FontSize, headline) is { } blob)
            {
                surface.DrawText(blob, x + ((cell - advance) / 2), line.Baseline, paint);
            }

            x += cell;
        }
    }

    private static TextField? FieldEditing(Label label)
    {
        // The field may sit beside the label or on its parent; comparing TextLabel keeps the
        // field's other labels from showing a caret.
        var field = label.Owner.Find<TextField>() ?? label.Owner.Parent?.Find<TextField>();
        return field is { IsEditing: true } && field.TextLabel == label ? field : null;
    }

    private void DrawCaret(SKCanvas surface, TextField field, Label label, TextLayout layout, FontWeight weight)
    {
        var font = cache.Font(weight, layout.FontSize, label.Headline);
        // With no lines the default line's Text is null, and the caret is placed by the label's
        // alignment and centred by height instead.
        var line = layout.Lines.Count > 0 ? layout.Lines[0] : default;
        var before = field.Text[..Math.Min(field.Caret, field.Text.Length)];
        var width = line.Text is null ? 0 : font.MeasureText(before);
        var x = (line.Text is null ? label.Widget.Box.Width * label.Align.Across() : line.X) + width;
        var top = line.Baseline - (layout.FontSize * 0.95f);
        if (line.Text is null)
        {
            top = (label.Widget.Box.Height - layout.FontSize) / 2;
        }

        surface.DrawRect(new SKRect(x, top, x + 2, top + (layout.FontSize * 1.2f)), paint);
    }

    private void DrawShine(SKCanvas surface, Shine shine, Image? image, Vector2 size, float alpha)
    {
        if (shine.Location <= 0 || shine.Location >= 1 || shine.Color.A * alpha <= 0.002f)
        {
            return;
        }

        var band = MathF.Max(1, shine.Width * size.X);
        var lean = size.Y * MathF.Tan(shine.Slant * MathF.PI / 180) / 2;
        // The middle runs from wholly outside one edge to wholly outside the other. With size.X
        // 200, band 40 and no slant it goes from -40 to 240, and is at 100 when Location is 0.5.
        var middle = -band - lean + ((size.X + (2 * (band + lean))) * shine.Location);
        surface.Save();
        var rect = new SKRect(0, 0, size.X, size.Y);
        var radius = image is null ? 0 : MathF.Min(image.CornerRadius, MathF.Min(size.X, size.Y) / 2);
        roundRect.SetRect(rect, radius, radius);
        surface.ClipRoundRect(roundRect, antialias: true);
        surface.Skew(-MathF.Tan(shine.Slant * MathF.PI / 180), 0);
        // The skew shifts the band by -lean at half height; this cancels it, so the band is
        // centred on middle there.
        surface.Translate(lean, 0);
        surface.Translate(middle - (band / 2), 0);
        paint.Shader = cache.Gradient(ToSkia(shine.Color, alpha), default, band, across: true);
        surface.DrawRect(new SKRect(0, 0, band, size.Y), paint);
        // The paint is shared, so a shader left on it would colour the next label too.
        paint.Shader = null;
        surface.Restore();
    }
}
