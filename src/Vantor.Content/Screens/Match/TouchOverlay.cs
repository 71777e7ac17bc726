/*
 * Registers and builds the template for the on-screen match controls. Build creates a root with an
 * InputMobile component and four canvases below it, for the stick and buttons, the pause button,
 * the key strip and the turn card, and gives the component a reference to each so that they can be
 * shown separately. The private helpers fill the first two canvases, while TouchOverlayStrip and
 * TurnCard compose the others. The canvases are switched off before the root is returned.
 */
using Vantor.Content.Match;
using Vantor.Input;
using Vantor.Platform.Widgets;

namespace Vantor.Content.Screens.Match;

/// <summary>
/// The touch overlay as the player sees it: the stick bottom left under the left thumb, the action buttons in an
/// arc bottom right under the right one, the tactic steps and the pause button at the top corners, and, off touch,
/// the quiet strip along the bottom that names the keys.
/// </summary>
public static class TouchOverlay
{
    /// <summary>
    /// These three colours are also read by the strip, the turn card and TouchButtonLook, so a
    /// change here reaches them as well.
    /// </summary>
    public static readonly Color Navy = Color.FromRgb(0x0B1426);
    public static readonly Color Card = Color.FromRgb(0x16233D);
    public static readonly Color Lime = Color.FromRgb(0xB8F135);

    /// <summary>
    /// Hands over the method, not a built object, so this has to run before the resource is asked
    /// for.
    /// </summary>
    public static void Register() => AssetStore.RegisterTemplate(InputMobile.Resource, Build);

    private static SceneObject Build()
    {
        var root = new SceneObject("InputMobile");
        var overlay = root.Add(new InputMobile());
        var canvas = Canvas.Create("TouchCanvas", sortOrder: 40, parent: root);
        overlay.canvas = canvas.Owner;
        AddStick(canvas.Widget);
        // Sizes and offsets are fitted to one another, measured from the bottom right. Shoot
        // covers 40 to 164 across and Pass starts at 184, a gap of 20; Cross starts at 184 up,
        // again 20 above Shoot. Enlarging one button eats into its neighbours' gaps.
        AddButton(canvas.Widget, "Shoot", "<Keyboard>/d", 124, new(-40, 40), primary: true);
        AddButton(canvas.Widget, "Pass", "<Keyboard>/s", 100, new(-184, 36));
        AddButton(canvas.Widget, "Through", "<Keyboard>/w", 88, new(-172, 156));
        AddButton(canvas.Widget, "Cross\nTackle", "<Keyboard>/a", 88, new(-56, 184));
        AddButton(canvas.Widget, "Switch", "<Keyboard>/q", 64, new(-300, 40));
        AddTacticSteps(canvas.Widget);

        // Pause has its own canvas, one step higher in sort order, so it can be shown or hidden
        // apart from the stick and buttons.
        var pauseCanvas = Canvas.Create("TouchPause", sortOrder: 41, parent: root);
        overlay.cancelButton = pauseCanvas.Owner;
        AddPauseButton(pauseCanvas.Widget, overlay);

        var strip = Canvas.Create("ControlStrip", sortOrder: 40, parent: root);
        overlay.strip = strip.Owner;
        TouchOverlayStrip.Compose(strip.Widget);
        // Compose returns the canvas's own object, so this switches the whole turn card; the
        // component on it shows and hides the lime line inside.
        overlay.turnCard = TurnCard.Compose(Canvas.Create("TurnCard", sortOrder: 40, parent: root).Widget);

        // Hidden until the overlay's first frame decides.
        canvas.Owner.Active = pauseCanvas.Owner.Active = strip.Owner.Active = overlay.turnCard.Active = false;
        return root;
    }

    private static void AddStick(Widget parent)
    {
        var pad = parent.AddChild("StickPad").Pin(Alignment.BottomLeft, new(260, 260), new(32, 32));
        pad.Owner.Add(new PointerHeadKeepOut());
        Disc(pad, 260, Card with { A = 0.55f }, outline: Color.White with { A = 0.35f });
        var knob = pad.AddChild("Knob", 104, 104);
        // The knob lets the pointer through, so a thumb landing on it still reaches the pad, where
        // the touch components sit.
        Disc(knob, 104, Color.White with { A = 0.85f }, outline: Lime).CatchesPointer = false;
        pad.Owner.Add(new JoystickTouchDetector());
        // The range is half the difference of the two sizes, (260 - 104) / 2 = 78, so at full tilt
        // the knob's edge just touches the pad's. Resize either and this must be worked out again.
        pad.Owner.Add(new TouchStick { Range = 78, Knob = knob });
    }

    /// <summary>
    /// The text serves as both the widget's name and its caption, line break included.
    /// </summary>
    private static void AddButton(Widget parent, string text, string key, float size, Vector2 offset,
        bool primary = false)
    {
        var widget = parent.AddChild(text).Pin(Alignment.BottomRight, new(size, size), offset);
        widget.Owner.Add(new PointerHeadKeepOut());
        var disc = Disc(widget, size, primary ? Lime with { A = 0.9f } : Card with { A = 0.8f },
            outline: primary ? Lime : Color.White with { A = 0.4f });
        var button = widget.Owner.Add(new TouchButton(key));
        // Shoot at 124 and Pass at 100 get the larger lettering; the buttons of 88 and 64 get 15.
        var label = Caption(widget, text, size > 90 ? 20 : 15, primary ? Navy : Color.White);
        // Added last because TouchButtonLook takes the disc's and label's colours at construction
        // as the ones to return to on release.
        widget.Owner.Add(new TouchButtonLook(button, disc, label, primary));
    }

    private static void AddTacticSteps(Widget parent)
    {
        var lower = parent.AddChild("TacticDown").Pin(Alignment.TopLeft, new(56, 56), new(24, -96));
        Disc(lower, 56, Card with { A = 0.8f }, outline: Color.White with { A = 0.4f });
        lower.Owner.Add(new TouchButton("<Keyboard>/z"));
        lower.Owner.Add(new PointerHeadKeepOut());
        Caption(lower, "−", 26, Color.White);
        var higher = parent.AddChild("TacticUp").Pin(Alignment.TopLeft, new(56, 56), new(88, -96));
        Disc(higher, 56, Card with { A = 0.8f }, outline: Color.White with { A = 0.4f });
        higher.Owner.Add(new TouchButton("<Keyboard>/x"));
        higher.Owner.Add(new PointerHeadKeepOut());
        Caption(higher, "+", 26, Color.White);
    }

    /// <summary>
    /// Unlike the others this is a plain Button that calls the overlay directly rather than
    /// standing for a key.
    /// </summary>
    private static void AddPauseButton(Widget parent, InputMobile overlay)
    {
        var widget = parent.AddChild("Pause").Pin(Alignment.TopRight, new(64, 64), new(-24, -24));
        Disc(widget, 64, Card with { A = 0.85f }, outline: Color.White with { A = 0.5f });
        var button = widget.Owner.Add(new Button());
        button.Clicked.Add(overlay.OnCancelButtonClicked);
        widget.Owner.Add(new PointerHeadKeepOut());
        Caption(widget, "II", 22, Color.White);
    }

    /// <summary>
    /// Half the size as corner radius gives a circle only while the widget is a square of that same
    /// size, so callers must pass the side they pinned.
    /// </summary>
    private static Image Disc(Widget widget, float size, Color fill, Color outline)
    {
        var image = widget.Owner.Add(new Image { Color = fill, CornerRadius = size / 2 });
        image.OutlineColor = outline;
        image.OutlineWidth = 2;
        return image;
    }

    private static Label Caption(Widget widget, string text, float size, Color colour)
    {
        var label = widget.AddChild("Caption").Stretch().Owner.Add(new Label
        {
            Text = text,
            FontSize = size,
            Weight = FontWeight.Bold,
            Align = Alignment.Center,
            Color = colour,
        });
        return label;
    }
}
