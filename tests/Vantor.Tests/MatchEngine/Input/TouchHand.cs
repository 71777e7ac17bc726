using Vantor.Input;
using Vantor.Platform.Input;
using Vantor.Platform.Widgets;

namespace Vantor.Tests.MatchEngine.Input;

/// <summary>
/// Two thumbs on the touch overlay: the left one stays on the stick's pad and slides to steer, the right one taps
/// the buttons. Fingers go in as window events, so the overlay's widgets feel them as a player's.
/// </summary>
public sealed class TouchHand : DeviceHand
{
    private const long LeftThumb = 101;
    private const long RightThumb = 102;
    private readonly Dictionary<MatchButton, long> down = [];
    private bool onPad;

    public override string Scheme => "Touch";

    private static InputMobile Overlay => World.Find<InputMobile>() ?? InputMobile.Load()!;

    public override void Stick(Vector2 value)
    {
        if (Overlay.canvas is not { Active: true } canvas || canvas.FindBelow<TouchStick>() is not { } stick)
        {
            // A touch of the pitch's middle makes the screen the device in use, and the overlay comes up.
            var middle = new Vector2(Display.Width, Display.Height) / 2;
            Post(new InputEvent(InputEventKind.FingerDown, 100, Position: middle));
            Post(new InputEvent(InputEventKind.FingerUp, 100, Position: middle));
            return;
        }

        var centre = Centre(stick.Owner);
        if (!onPad)
        {
            onPad = true;
            Post(new InputEvent(InputEventKind.FingerDown, LeftThumb, Position: centre));
        }

        // Past the drag threshold first, so that the pad follows the thumb at once.
        var scale = canvas.Get<Canvas>().Scale * Display.PixelsPerPoint;
        Post(new InputEvent(InputEventKind.FingerMove, LeftThumb, Position: centre + new Vector2(0, 12) * scale));
        Post(new InputEvent(InputEventKind.FingerMove, LeftThumb, Position: centre + value * stick.Range * scale));
    }

    public override void Down(MatchButton button)
    {
        if (Overlay.canvas is not { Active: true } canvas || down.ContainsKey(button))
        {
            return;
        }

        foreach (var each in canvas.FindAllBelow<TouchButton>())
        {
            if (each.ControlPath == PathOf(button))
            {
                down[button] = RightThumb + (int)button;
                Post(new InputEvent(InputEventKind.FingerDown, down[button], Position: Centre(each.Owner)));
                return;
            }
        }
    }

    public override void Up(MatchButton button)
    {
        if (down.Remove(button, out var finger))
        {
            Post(new InputEvent(InputEventKind.FingerUp, finger, Position: Vector2.Zero));
        }
    }

    private static string PathOf(MatchButton button) => button switch
    {
        MatchButton.Pass => "<Keyboard>/s",
        MatchButton.Shoot => "<Keyboard>/d",
        MatchButton.Tackle => "<Keyboard>/a",
        MatchButton.Through => "<Keyboard>/w",
        _ => "<Keyboard>/q",
    };

    // Window pixels of a widget's middle.
    private static Vector2 Centre(SceneObject owner)
    {
        var widget = owner.Get<Widget>();
        var canvas = owner.FindAbove<Canvas>()!;
        return Vector2.Transform(widget.Box.Center, widget.ToCanvas) * canvas.Scale * Display.PixelsPerPoint;
    }
}
