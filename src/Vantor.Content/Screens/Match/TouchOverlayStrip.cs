using Vantor.Input;
using Vantor.Platform.Widgets;

namespace Vantor.Content.Screens.Match;

/// <summary>
/// The strip that stands in for the touch overlay under keys or a pad: a quiet band along the bottom naming every
/// key of the match, and above it, when a restart is the player's to take, a lime line that says so.
/// </summary>
public sealed class TouchOverlayStrip : Component
{
    private Label keys = null!;
    private Label prompt = null!;
    private SceneObject promptCard = null!;
    private string? shownScheme;

    public static void Compose(Widget canvas)
    {
        var band = canvas.AddChild("Keys").Band(0, 36, 16, new Edges(160, 0));
        band.Owner.Add(new Image { Color = TouchOverlay.Navy with { A = 0.72f }, CornerRadius = 18 });
        var keys = band.AddChild("Text").Stretch(new Edges(16, 0)).Owner.Add(new Label
        {
            FontSize = 15,
            Align = Alignment.Center,
            Color = Color.White with { A = 0.85f },
            Overflow = TextOverflow.Shrink,
        });
        var card = canvas.AddChild("Turn").Band(0, 40, 64, new Edges(360, 0));
        card.Owner.Add(new Image { Color = TouchOverlay.Lime, CornerRadius = 20 });
        var prompt = card.AddChild("Text").Stretch(new Edges(16, 0)).Owner.Add(new Label
        {
            FontSize = 18,
            Weight = FontWeight.Bold,
            Align = Alignment.Center,
            Color = TouchOverlay.Navy,
            Overflow = TextOverflow.Shrink,
        });
        canvas.Owner.Add(new TouchOverlayStrip { keys = keys, prompt = prompt, promptCard = card.Owner });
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

        var turn = ControlHints.TurnPrompt();
        promptCard.Active = turn is not null;
        if (turn is not null && prompt.Text != turn)
        {
            prompt.Text = turn;
        }
    }
}
