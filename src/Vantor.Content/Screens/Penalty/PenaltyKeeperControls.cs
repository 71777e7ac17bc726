/*
 * Lays the keeping half's controls on an existing canvas and binds them to the keeper's handlers.
 * Build puts the countdown at the top, then the step, dive and jump buttons along the bottom, and
 * returns a record holding only the countdown's slider, for the caller to drive. Steps go through
 * Hold, which needs a down and an up handler; dives and the jump are single clicks made by
 * PenaltyHud.Button.
 */
using Vantor.Content.Theme;
using Vantor.Penalty.Keeping;
using Vantor.Platform.Widgets;

namespace Vantor.Content.Screens.Penalty;

/// <summary>
/// The keeping half's controls: the countdown to the kick, the side-step and dive buttons, and the key chips that
/// name the keys doing the same.
/// </summary>
public sealed record PenaltyKeeperControls(Slider Countdown)
{
    public static PenaltyKeeperControls Build(Canvas canvas, GoalKeeperControl1 keeper)
    {
        var root = canvas.Widget;
        var bar = root.AddChild("Countdown").Pin(Alignment.Top, new Vector2(420, 16), new Vector2(0, -40));
        bar.Owner.Add(new Image { Color = PenaltyHud.Card, CornerRadius = 8 });
        var fill = bar.AddChild("Fill").Stretch().Owner.Add(new Image
        {
            Color = PenaltyHud.Lime,
            CornerRadius = 8,
            Fill = FillMethod.Horizontal,
        });
        // The player can't drag this slider: it only carries the countdown's value. SliderFill
        // copies its normalized share to the lime fill in each late frame, so moving the slider is
        // enough to move the bar.
        var slider = bar.Owner.Add(new Slider { Interactable = false });
        bar.Owner.Add(new SliderFill { slider = slider, fill = fill });
        PenaltyHud.Text(root, "KickIn", "KICK IN", 14, Alignment.Top, new Vector2(200, 24), new Vector2(0, -14));

        var size = new Vector2(96, 72);
        // The steps stand above the dive row: that row starts at 24 and is 72 high, so it ends at
        // 96, and the steps start at 120.
        Hold(root, "StepLeft", "\u25C0 STEP", new Vector2(24, 120), size, keeper.OnLeftButtonDown,
            keeper.OnLeftButtonUp);
        Hold(root, "StepRight", "STEP \u25B6", new Vector2(-24, 120), size, keeper.OnRightButtonDown,
            keeper.OnRightButtonUp);
        PenaltyHud.Button(root, "DiveLeft", "DIVE \u25C0", Alignment.BottomLeft, size, keeper.OnDiveLeftButton,
            new Vector2(24, 24));
        // An inset of 136 is the outer button's 24 plus its width of 96 plus a gap of 16; a change
        // to size has to be carried into it.
        PenaltyHud.Button(root, "LowLeft", "LOW \u25C0", Alignment.BottomLeft, size,
            keeper.OnDownwardDiveLeftButton, new Vector2(136, 24));
        PenaltyHud.Button(root, "Jump", "JUMP", Alignment.Bottom, size, keeper.OnJumpUpButton, new Vector2(0, 24));
        PenaltyHud.Button(root, "LowRight", "LOW \u25B6", Alignment.BottomRight, size,
            keeper.OnDownwardDiveRightButton, new Vector2(-136, 24));
        PenaltyHud.Button(root, "DiveRight", "DIVE \u25B6", Alignment.BottomRight, size, keeper.OnDiveRightButton,
            new Vector2(-24, 24));
        // Under the countdown: the bottom of the screen is the buttons'.
        PenaltyHud.KeyChipsAtTop(root, 64, ("Z / X", "Step"), ("\u2190 / \u2192", "Dive"), ("\u2191", "Jump"),
            ("1 / 2", "Low dive"));
        return new PenaltyKeeperControls(slider);
    }

    // A button held down for as long as it is pressed, for the side steps.
    private static void Hold(Widget root, string name, string text, Vector2 offset, Vector2 size, Action down,
        Action up)
    {
        // The sign of the X offset picks the corner: 24 pins to the bottom left and -24 to the
        // bottom right, so each button is inset from its own edge.
        var corner = offset.X < 0 ? Alignment.BottomRight : Alignment.BottomLeft;
        var widget = root.AddChild(name).Pin(corner, size, offset);
        var look = PenaltyHud.ButtonLook(main: false);
        var face = widget.Owner.Add(new Image { Color = look.Normal, CornerRadius = Sizes.Radius });
        widget.Owner.Add(new HoldButton
        {
            Target = face,
            Look = look,
            Down = down,
            Up = up,
        });
        widget.AddChild("Text").Stretch().Owner.Add(new Label
        {
            Text = text,
            FontSize = 20,
            Weight = FontWeight.Bold,
            Headline = true,
            Align = Alignment.Center,
            CatchesPointer = false,
        });
    }
}
