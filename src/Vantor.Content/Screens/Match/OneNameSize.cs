using Vantor.Platform.Widgets;

namespace Vantor.Content.Screens.Match;

/// <summary>
/// Keeps the names on the two halves of a card at one size: the longer name shrinks to fit its half and the other
/// follows, so that the card never shows a short name large beside a long one small.
/// </summary>
public sealed class OneNameSize : Component
{
    private readonly string?[] fitted = new string?[2];

    public Label[] Names { get; init; } = [];

    /// <summary>Points of the names when both fit as they are.</summary>
    public float Size { get; init; }

    protected override void OnLateFrame()
    {
        if (Names.Length != fitted.Length || (Names[0].Text == fitted[0] && Names[1].Text == fitted[1]))
        {
            return;
        }

        var fit = Size;
        foreach (var name in Names)
        {
            if (!name.Owner.IsActiveInScene || name.Text.Length == 0)
            {
                continue;
            }

            // A half not laid out yet has no width to fit: try again next frame.
            var room = name.Widget.Box.Size.X;
            if (room <= 0)
            {
                return;
            }

            name.FontSize = Size;
            var width = name.LayoutFor(new Vector2(float.PositiveInfinity, float.PositiveInfinity)).Size.X;
            if (width > room)
            {
                // A little under the exact share, as hinting may widen the text by a fraction of a point.
                fit = MathF.Min(fit, Size * room / width * 0.98f);
            }
        }

        fit = MathF.Max(fit, Size * 0.6f);
        for (var i = 0; i < Names.Length; i++)
        {
            Names[i].FontSize = fit;
            fitted[i] = Names[i].Text;
        }
    }
}
