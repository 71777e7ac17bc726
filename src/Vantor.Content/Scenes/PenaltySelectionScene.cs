/*
 * Sets up the kicker choice: a preview stage, a figure that turns on it, a name card and the
 * controls. CharacterSelectorUI sits in the middle, holding the name text and the preview, while
 * the buttons and PenaltyMenuKeys call its methods. It is therefore created after what it shows
 * and before what calls it.
 */
using Vantor.Content.Penalty;
using Vantor.Content.Screens.Penalty;
using Vantor.Penalty.Flow;
using Vantor.Platform.Animation;
using Vantor.Platform.Widgets;

namespace Vantor.Content.Scenes;

/// <summary>The kicker skin choice: a turning preview of the kicker, his name, the arrows, Play and Back.</summary>
public static class PenaltySelectionScene
{
    public static void Build()
    {
        var canvas = PenaltyHud.Canvas("PenaltySelection");
        var root = canvas.Widget;
        PenaltyKits.PreviewStage();
        PenaltyHud.Text(root, "Title", "CHOOSE YOUR KICKER", 48, Alignment.Top, new Vector2(900, 80), new Vector2(0,
            -40), headline: true);

        var preview = new SceneObject("KickerPreview");
        // Added ahead of the figure, whose ApplySkin looks for an animator on this object to hand
        // it the new skeleton.
        preview.Add(new Animator(PenaltyAnimators.Kicker()));
        var turn = preview.Add(new PenaltyPreviewTurn { Figure = preview.Add(new PenaltyFigure()) });
        var card = PenaltyHud.Panel(root, "NameCard", Alignment.Bottom, new Vector2(520, 88), new Vector2(0, 150));
        var name = PenaltyHud.Text(card, "Name", "", 32, Alignment.Center, new Vector2(400, 60), headline: true);

        // The one turn component fills both the renderer and the shirt slot, so either path
        // reaches the same preview.
        var selector = new SceneObject("CharacterSelector").Add(new CharacterSelectorUI
        {
            nameText = name,
            characterPreviewRenderer = turn,
            shirtImage = turn,
        });
        // Both arrows are built with an empty action and handed to the selector as its left and
        // right buttons.
        selector.leftButton = PenaltyHud.Button(card, "Left", "\u25C0", Alignment.Left, new Vector2(64, 64),
            static () => { }, new Vector2(12, 0));
        selector.rightButton = PenaltyHud.Button(card, "Right", "\u25B6", Alignment.Right, new Vector2(64, 64),
            static () => { }, new Vector2(-12, 0));

        var keys = selector.Owner.Add(new PenaltyMenuKeys
        {
            Back = selector.OnBack,
            Sideways = step =>
            {
                // Any negative step goes back one kicker; everything else, zero included, goes
                // forward.
                if (step < 0)
                {
                    selector.PreviousCharacter();
                }
                else
                {
                    selector.NextCharacter();
                }
            },
        });
        // Play is first in the key list although Back stands to its left on screen. Play spans -60
        // to 200 and Back -250 to -90, a gap of 30. The arrows stay out of the list, as sideways
        // steps already change the kicker.
        keys.Buttons.Add(PenaltyHud.Button(root, "Play", "PLAY", Alignment.Bottom, new Vector2(260, 64),
            selector.OnContinue, new Vector2(70, 48), main: true));
        keys.Buttons.Add(PenaltyHud.Button(root, "Back", "BACK", Alignment.Bottom, new Vector2(160, 64),
            selector.OnBack, new Vector2(-170, 48)));
        PenaltyHud.KeyChips(root, ("\u2190 / \u2192", "Kicker"), ("Enter / A", "Play"), ("Esc / B", "Back"));
    }
}
