using Vantor.Input;
using Vantor.Platform.Widgets;

namespace Vantor.Content.Screens.Match;

/// <summary>
/// The lime line along the bottom that tells the player a restart is his to take, whatever he plays with: over
/// the key strip under keys or a pad, and above the stick and the buttons, clear of both thumbs, on touch.
/// </summary>
public sealed class TurnCard : Component
{
    /// <summary>Pixels from the bottom: just over the key strip, or over the buttons' lowest row on touch.</summary>
    public const float OverStrip = 64;
    public const float OverButtons = 132;

    private Label prompt = null!;
    private Widget card = null!;

    public static SceneObject Compose(Widget canvas)
    {
        var card = canvas.AddChild("Turn").Band(0, 40, OverStrip, new Edges(360, 0));
        card.Owner.Add(new Image { Color = TouchOverlay.Lime, CornerRadius = 20, CatchesPointer = false });
        var prompt = card.AddChild("Text").Stretch(new Edges(16, 0)).Owner.Add(new Label
        {
            FontSize = 18,
            Weight = FontWeight.Bold,
            Align = Alignment.Center,
            Color = TouchOverlay.Navy,
            Overflow = TextOverflow.Shrink,
        });
        canvas.Owner.Add(new TurnCard { prompt = prompt, card = card });
        return canvas.Owner;
    }

    protected override void OnFrame()
    {
        var turn = ControlHints.TurnPrompt();
        card.Owner.Active = turn is not null;
        if (turn is null)
        {
            return;
        }

        card.Band(0, 40, GameInput.ActiveSchema == "Touch" ? OverButtons : OverStrip, new Edges(360, 0));
        if (prompt.Text != turn)
        {
            prompt.Text = turn;
        }
    }
}
