/*
 * Asks the player a yes or no question on a canvas above the adverts and reports the answer once
 * through a callback. Open takes an InputHold, builds the card and adds the component, whose
 * OnFrame then reads keys and gamepads. Button clicks and key presses all end in Answer, which
 * releases the hold, destroys the canvas and calls back.
 */
using Vantor.Platform.Input;
using Vantor.Platform.Widgets;
using Vantor.UI;

namespace Vantor.Content.Screens.Ads;

/// <summary>
/// The consent question, asked once: may the game choose its adverts by how the player plays? Two buttons, worked
/// by mouse or touch, by the arrow keys and Enter, or by a gamepad's d-pad and A; Escape or B keeps them generic.
/// </summary>
internal sealed class ConsentDialog : Component
{
    private Action<bool> answered = null!;
    private InputHold hold = null!;
    private Image yes = null!;
    private Image no = null!;
    /// <summary>
    /// The button that Enter, Space or the pad's south button will choose; Highlight must run after
    /// each change so that the ring agrees with it.
    /// </summary>
    private bool choosingYes = true;
    private bool done;

    public static ConsentDialog Open(Action<bool> answered)
    {
        var canvas = Canvas.Create("ConsentDialog", AdLook.DialogOrder);
        canvas.Owner.SurvivesSceneChange = true;
        // The callback and the hold are set before the component joins the canvas, so both are in
        // place by the first OnFrame or OnDestroyed.
        var dialog = new ConsentDialog { answered = answered, hold = new InputHold() };
        dialog.Build(canvas.Widget);
        canvas.Owner.Add(dialog);
        return dialog;
    }

    public void Answer(bool personalised)
    {
        // A click and a key press can fall in the same frame; the first one counts and the
        // callback cannot run twice.
        if (done)
        {
            return;
        }

        // The flag is set before anything else, so a call that comes back in here during the
        // teardown returns at once. The callback comes last, when the hold is released and the
        // dialog is on its way out, so it may open another screen.
        done = true;
        hold.Release();
        Owner.Destroy();
        answered(personalised);
    }

    protected override void OnFrame()
    {
        var keyboard = InputSystem.Keyboard;
        // There are just two choices, so left and right both flip the selection. The branches are
        // exclusive: an arrow pressed in the same frame as Enter moves the ring and does not
        // answer.
        if (keyboard.WasPressedThisFrame(Key.LeftArrow) || keyboard.WasPressedThisFrame(Key.RightArrow) ||
            AnyPad(GamepadButton.DpadLeft) || AnyPad(GamepadButton.DpadRight))
        {
            choosingYes = !choosingYes;
            Highlight();
        }
        else if (keyboard.WasPressedThisFrame(Key.Enter) || keyboard.WasPressedThisFrame(Key.Space) ||
                 AnyPad(GamepadButton.South))
        {
            Answer(choosingYes);
        }
        else if (keyboard.WasPressedThisFrame(Key.Escape) || AnyPad(GamepadButton.East))
        {
            Answer(false);
        }
    }

    /// <summary>
    /// Covers a canvas destroyed by some other path, which would leave the hold taken. After Answer
    /// this is a second release, so Release has to tolerate being repeated.
    /// </summary>
    protected override void OnDestroyed() => hold.Release();

    private static bool AnyPad(GamepadButton button) =>
        InputSystem.Gamepads.Any(pad => pad.WasPressedThisFrame(button));

    private void Highlight()
    {
        yes.RingColor = choosingYes ? Color.White : Color.Clear;
        no.RingColor = choosingYes ? Color.Clear : Color.White;
    }

    private void Build(Widget root)
    {
        // The shade spans the canvas and catches the pointer, so presses beside the card do not
        // reach the screens below.
        AdLook.Fill(root.AddChild("Shade").Stretch(), AdLook.Shade, catches: true);
        var card = AdLook.Box(root, "Card", Alignment.Center, new Vector2(720, 424), Vector2.Zero, AdLook.Card, 20);
        AdLook.Text(card, "Title", "Your adverts, your choice", AdLook.Title, Alignment.Left, FontWeight.Bold,
            headline: true).Widget.Pin(Alignment.TopLeft, new Vector2(640, 56), new Vector2(40, -40));
        var body = AdLook.Text(card, "Body",
            "Vantor Football is free and shows adverts for its own modes, balls and stadiums. May we choose them by " +
            "how you play? Your answer is kept on this device.", AdLook.Body, Alignment.Left);
        body.Widget.Pin(Alignment.TopLeft, new Vector2(640, 140), new Vector2(40, -112));
        body.Wraps = true;
        body.Color = AdLook.Muted;

        // Both buttons are 312 wide: the first covers 40 to 352 and the second 368 to 680, which
        // leaves a gap of 16 and a margin of 40 on the 720 wide card.
        yes = ChoiceButton(card, "Personalise", "PERSONALISE", AdLook.Lime, AdLook.Navy, new Vector2(40, 60),
            () => Answer(true));
        no = ChoiceButton(card, "KeepGeneric", "KEEP GENERIC", AdLook.CardRaised, Color.White, new Vector2(368, 60),
            () => Answer(false));
        yes.RingWidth = no.RingWidth = 3;
        // Needs both images assigned, so it follows the two ChoiceButton calls.
        Highlight();

        var keys = AdLook.Text(card, "Keys", "Arrows and Enter, or d-pad and A. Esc or B keeps them generic.",
            AdLook.Small, Alignment.Left);
        keys.Widget.Pin(Alignment.BottomLeft, new Vector2(640, 24), new Vector2(40, 20));
        keys.Color = AdLook.Muted;
        keys.Owner.Add(new KeyHints());
    }

    /// <summary>
    /// A click runs its own action whatever the ring shows. The returned image is the one whose
    /// ring Highlight colours.
    /// </summary>
    private static Image ChoiceButton(Widget card, string name, string text, Color fill, Color ink, Vector2 offset,
        Action click)
    {
        var widget = card.AddChild(name).Pin(Alignment.BottomLeft, new Vector2(312, 64), offset);
        var image = AdLook.Fill(widget, fill, 14, catches: true);
        var button = widget.Owner.Add(new Button { Target = image });
        button.Clicked.Add(click);
        var label = AdLook.Text(widget, "Text", text, AdLook.Body, Alignment.Center, FontWeight.Bold);
        label.Widget.Stretch();
        label.Color = ink;
        return image;
    }
}
