/*
 * Chains a 64-bit hash through xor-and-multiply steps, each taking the last result and returning
 * the next, so that both the values and their order count. OfWidget mixes the widget's own state,
 * then walks its live components and hands images and labels to their own methods. Strings and
 * textures enter by runtime hash codes, so results compare only within one run of the program. A
 * property that painting newly reads must be mixed in here too, or its change goes unseen.
 */
using Vantor.Platform.Widgets;
using Texture = Vantor.Platform.Rendering.Texture;

namespace Vantor.Desktop.Painting;

/// <summary>
/// Fingerprints of everything that painting a widget reads: its place, its group's fade and each drawn component's
/// look. Two frames whose fingerprints agree paint the same pixels.
/// </summary>
internal static class Signatures
{
    public const ulong Start = 0xCBF29CE484222325;
    private const ulong Prime = 0x100000001B3;

    /// <summary>
    /// The flag is only ever cleared here, so it must come in as true to mean anything; a live
    /// image whose texture keeps no pixels clears it, since the hash cannot show that texture's
    /// changes.
    /// </summary>
    public static ulong OfWidget(ulong hash, Widget widget, ref bool steady)
    {
        var m = widget.ToCanvas;
        hash = Mix(Mix(Mix(hash, widget.Box), widget.ClipBox), widget.GroupAlpha);
        hash = Mix(Mix(Mix(hash, m.M11, m.M12), m.M21, m.M22), m.M31, m.M32);
        var components = widget.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Image { IsLive: true } image:
                    // Kind number and index go in first, so that like values in another kind of
                    // component or another slot give another hash.
                    hash = OfImage(Mix(hash, 1, i), image, ref steady);
                    break;
                case Label { IsLive: true } label:
                    hash = OfLabel(Mix(hash, 2, i), label);
                    break;
                case Shine { IsLive: true } shine:
                    hash = Mix(Mix(Mix(Mix(hash, 3, i), shine.Location, shine.Width), shine.Slant), shine.Color);
                    break;
            }
        }

        return hash;
    }

    public static ulong Mix(ulong hash, int a, int b) => ((hash ^ (uint)a) * Prime ^ (uint)b) * Prime;

    public static ulong Mix(ulong hash, float a, float b = 0) =>
        Mix(hash, BitConverter.SingleToInt32Bits(a), BitConverter.SingleToInt32Bits(b));

    private static ulong OfImage(ulong hash, Image image, ref bool steady)
    {
        hash = Mix(Mix(Mix(hash, image.Color), image.OutlineColor), image.RingColor);
        hash = Mix(Mix(hash, image.CornerRadius, image.OutlineWidth), image.RingWidth, image.PathViewSize);
        // The last bit tells a missing gradient from a clear one, as both mix the same colour
        // below; reversed with a gradient gives 1 | 4 = 5.
        hash = Mix(Mix(hash, image.PathStroke, image.FillAmount), (int)image.Fill,
            (image.FillReversed ? 1 : 0) | (image.KeepsAspect ? 2 : 0) | (image.GradientBottom is null ? 0 : 4));
        // A null path mixes 0 and -1, an empty one its hash and 0.
        hash = Mix(Mix(hash, image.GradientBottom ?? Color.Clear), Text(image.Path), image.Path?.Length ?? -1);
        if (image.Texture is { } texture)
        {
            hash = Mix(hash, System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(texture), texture.Version);
            steady &= Fixed(texture);
        }

        return hash;
    }

    private static ulong OfLabel(ulong hash, Label label)
    {
        hash = Mix(Mix(hash, Text(label.Text), label.Text.Length), label.Color);
        hash = Mix(Mix(hash, label.FontSize, label.LineSpacing), label.SmallestShrink);
        hash = Mix(Mix(hash, (int)label.Weight, (int)label.Align), (int)label.Overflow,
            (label.Wraps ? 1 : 0) | (label.Headline ? 2 : 0) | (label.FixedDigits ? 4 : 0));

        // The caret of a field being edited blinks twice a second, and moves with the text.
        var field = label.Owner.Find<TextField>() ?? label.Owner.Parent?.Find<TextField>();
        if (field is { IsEditing: true } && field.TextLabel == label)
        {
            // At 1.3 seconds the last value is 2 % 2 + 2 = 2, at 1.6 it is 3 % 2 + 2 = 3, so the
            // hash changes every half second.
            hash = Mix(hash, field.Caret, ((int)(Clock.RealTime * 2) % 2) + 2);
        }

        return hash;
    }

    private static int Text(string? text) => text is null ? 0 : string.GetHashCode(text, StringComparison.Ordinal);

    // Only a texture with pixels of its own says when they change; a render texture is drawn into unannounced.
    private static bool Fixed(Texture texture) => texture.Pixels is not null;

    private static ulong Mix(ulong hash, Color color) => Mix(Mix(hash, color.R, color.G), color.B, color.A);

    private static ulong Mix(ulong hash, Box box) => Mix(Mix(hash, box.Min.X, box.Min.Y), box.Max.X, box.Max.Y);
}
