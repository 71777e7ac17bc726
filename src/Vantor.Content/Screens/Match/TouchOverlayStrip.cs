using Vantor.Content.Match;
using Vantor.Input;
using Vantor.Platform.Widgets;

namespace Vantor.Content.Screens.Match;

/// <summary>
/// The strip that stands in for the touch overlay under keys or a pad: a quiet band along the bottom naming every
/// key of the match.
/// </summary>
public sealed class TouchOverlayStrip : Component
{
    private Label keys = null!;
    private string? shownScheme;

    public static void Compose(Widget canvas)
    {
        var band = canvas.AddChild("Keys").Band(0, 36, 16, new Edges(160, 0));
        band.Owner.Add(new Image { Color = TouchOverlay.Navy with { A = 0.72f }, CornerRadius = 18 });
        band.Owner.Add(new PointerHeadKeepOut());
        var keys = band.AddChild("Text").Stretch(new Edges(16, 0)).Owner.Add(new Label
        {
            FontSize = 15,
            Align = Alignment.Center,
            Color = Color.White with { A = 0.85f },
            Overflow = TextOverflow.Shrink,
        });
        canvas.Owner.Add(new TouchOverlayStrip { keys = keys });
    }

    protected override void OnFrame()
    {
        var scheme = GameInput.ActiveSchema;
        if (scheme != shownScheme)
        {
            shownScheme = scheme;
            var parts = new List<string>();
            foreach (var (key, does) in ControlHints.For(scheme))
            {
                parts.Add($"{key}  {does}");
            }

            keys.Text = string.Join("     ·     ", parts);
        }
    }
}
