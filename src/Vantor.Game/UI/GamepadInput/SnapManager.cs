using Vantor.Input;
using Vantor.Platform.Input.Actions;
using Vantor.Platform.Widgets;
using Vantor.Utilities;

namespace Vantor.UI.GamepadInput;

/// <summary>
/// The gamepad and keyboard focus: one element at a time holds it, "Navigate" moves it to the element that lies best
/// in the pushed direction, and "Submit" clicks it. A cursor glides to the focused element. Focus runs only under a
/// pad, joystick or keyboard scheme, and its timing is real time, so that it works while the game is paused.
/// </summary>
public sealed partial class SnapManager : SceneObjectSingleton<SnapManager>
{
    public const float CURSOR_SNAP_SPEED = 10f;

    private static readonly string[] ActivatingSchemes = ["XBoxController", "Gamepad", "Joystick", "Keyboard&Mouse"];

    private readonly List<ISnappable> candidates = [];
    private InputListener? inputListener;
    private InputAction? navigate;
    private float nextSnap;
    private Vector2 tapped;
    private bool isAllowed = true;

    /// <summary>Focus currently running; also shows or hides the cursor.</summary>
    public bool IsEnabled
    {
        get;
        private set
        {
            field = value;
            if (GamepadCursorPanel is { IsAlive: true } panel)
            {
                panel.Active = value;
            }
        }
    }

    public bool IsAllowed => isAllowed;

    /// <summary>Shown exactly while the focus runs.</summary>
    public SceneObject? GamepadCursorPanel { get; set; }

    /// <summary>The cursor: a widget on a screen-covering canvas, moved and sized round the focused element.</summary>
    public Widget? GamepadCursor { get; set; }

    /// <summary>Points the cursor stands out round the element.</summary>
    public float CursorMargin { get; set; } = 6;

    public Vector2 CurrentPointerDirection { get; private set; }

    /// <summary>Repeat lock seconds per screen point jumped, and its bounds.</summary>
    public float SnapFrequencyByDistance { get; set; } = 0.00015f;

    public float MinSnapFrequency { get; set; } = 0.1f;

    public float MaxSnapFrequency { get; set; } = 0.5f;

    public float MinInputMagnitude { get; set; } = 0.2f;

    public float DistanceOrAnglePower { get; set; } = 0.5f;

    /// <summary>Degrees.</summary>
    public float MinSnapAngle { get; set; } = 60;

    /// <summary>True under a pad, joystick or keyboard scheme; false under touch or with no player.</summary>
    public bool isActivateable => WorksByKeys(inputListener?.PlayerInput?.CurrentSchemeName);

    /// <summary>Whether a control scheme is one of keys or buttons, under which the focus runs.</summary>
    public static bool WorksByKeys(string? scheme) =>
        scheme is not null && Array.IndexOf(ActivatingSchemes, scheme) >= 0;

    protected override void OnCreated()
    {
        Clear();
        inputListener = new InputListener(GameInput.UIMap, 0, 0);
        inputListener.RegisterAction("Submit", OnSubmit);
        navigate = inputListener.PlayerInput?.Actions.FindMap(GameInput.UIMap)?.FindAction("Navigate");
        if (navigate is not null)
        {
            navigate.Performed += KeepTap;
        }

        IsEnabled = false;
    }

    protected override void OnDestroyed()
    {
        inputListener?.Clear();
        if (navigate is not null)
        {
            navigate.Performed -= KeepTap;
        }

        base.OnDestroyed();
    }

    protected override void OnFrame()
    {
        if (IsEnabled && (!isAllowed || !isActivateable))
        {
            IsEnabled = false;
        }
        else if (!IsEnabled && isAllowed && isActivateable)
        {
            IsEnabled = true;
        }

        FollowScroll(Clock.RealTime);
        if (!IsEnabled)
        {
            tapped = Vector2.Zero;
            return;
        }

        KeepFocusValid();
        MoveCursor();
        ReadNavigate();
        var now = Clock.RealTime;
        if (now < nextSnap)
        {
            return;
        }

        var push = CurrentPointerDirection;
        if (Pointed is { blockHorizontalNavigation: true })
        {
            push.X = 0;
        }

        if (push.Length() < MinInputMagnitude)
        {
            return;
        }

        if (Best(push) is { } winner)
        {
            Snap(now, winner);
        }
    }

    private void SetAllowed(bool allowed) => isAllowed = allowed;

    private bool OnSubmit(CallbackContext context)
    {
        if (!isAllowed || !IsEnabled || context.ReadFloat() < 1f)
        {
            return false;
        }

        Log.Info($"Submit {Clock.Time}");
        if (Pointed is { } pointed && ActiveLayer == PointedLayer)
        {
            pointed.OnClick();
        }

        return false;
    }

    // A key let go within the frame it went down in leaves the action at rest before the frame reads it, as on a
    // slow frame; the push it made is kept for that frame, so that a quick tap still moves the focus once.
    private void KeepTap(CallbackContext context)
    {
        var push = context.ReadVector2();
        if (push.Length() >= MinInputMagnitude)
        {
            tapped = push;
        }
    }

    private void ReadNavigate()
    {
        var value = navigate?.Value ?? Vector2.Zero;
        if (value.Length() < MinInputMagnitude && tapped != Vector2.Zero)
        {
            value = tapped;
        }

        tapped = Vector2.Zero;
        CurrentPointerDirection = value;
        if (value.Length() < MinInputMagnitude)
        {
            nextSnap = 0;
        }
    }

    /// <summary>
    /// The focus never stays on something hidden, locked or under a popup: it moves to what is there.
    /// </summary>
    private static void KeepFocusValid()
    {
        if (Pointed is { isSnappable: true } && PointedLayer == ActiveLayer && IsInLayer(Pointed))
        {
            return;
        }

        AutoSnap();
    }

    private void MoveCursor()
    {
        if (GamepadCursor is not { IsAlive: true } cursor)
        {
            return;
        }

        var widget = Pointed?.gObject?.Find<Widget>();
        cursor.Owner.Active = widget is not null;
        if (widget?.Canvas is not { } canvas || cursor.Canvas is not { } own)
        {
            return;
        }

        PointerPosition = widget.ScreenCenter;
        var target = widget.ScreenCenter / own.Scale;
        var size = (widget.Box.Size * widget.Scale * canvas.Scale / own.Scale) + new Vector2(CursorMargin * 2);
        var jump = Vector2.Distance(cursor.Position, target) > 4000 || cursor.Size == Vector2.Zero;

        // Real frame time, so that the cursor glides on while the game is paused.
        var share = jump ? 1 : Scalar.Clamp01(Clock.Step * CURSOR_SNAP_SPEED);
        cursor.Position += (target - cursor.Position) * share;
        cursor.Size += (size - cursor.Size) * share;
    }
}
