using Vantor.Input;
using Vantor.Platform.Input.Actions;
using Vantor.Platform.Widgets;

namespace Vantor.UI.Utilities;

/// <summary>
/// Makes a slider focusable: while it holds the focus, sideways pushes move it (scaled by the stick's deflection,
/// at most every 0.1 s of real time) and the focus only leaves it up or down.
/// </summary>
public sealed class InteractiveSlider : Component, ISnappable
{
    public const float minInputMagnitude = 0.5f;
    public const float maxYMagnitude = 0.2f;
    public const float inputStep = 0.05f;

    /// <summary>Seconds.</summary>
    public const float inputDelay = 0.1f;

    private InputListener? inputListener;
    private float nextInput;

    public Slider? Slider { get; set; }

    public Vector2 CurrentPointerDirection { get; private set; }

    public Vector2 position => Owner.Find<Widget>()?.ScreenCenter ?? Vector2.Zero;

    public bool blockHorizontalNavigation => true;

    public bool isSnappable => IsAlive && IsLive && Owner.IsActiveInScene
        && (TheSlider?.IsInteractable ?? false);

    public SceneObject? gObject => IsAlive && Owner.IsAlive ? Owner : null;

    private Slider? TheSlider => Slider ?? Owner.Find<Slider>();

    public static bool isValidInput(Vector2 direction) =>
        MathF.Abs(direction.X) >= minInputMagnitude && MathF.Abs(direction.Y) <= maxYMagnitude;

    public ScrollView? OnSnap()
    {
        // While focused it is stepped from here, with its repeat; the widget's own arrow step would double it.
        if (TheSlider is { } slider)
        {
            slider.StepsByKeys = false;
            slider.Focus();
        }

        inputListener?.Clear();
        inputListener = new InputListener(GameInput.UIMap, 0, 0);
        inputListener.RegisterAction("Navigate", InputUpdate);
        return InteractiveUIElement.NearestScrollView(Owner);
    }

    public void OnSnapLeft()
    {
        if (TheSlider is { } slider)
        {
            slider.StepsByKeys = true;
            if (slider.IsFocused)
            {
                WidgetSystem.Focus(null);
            }
        }

        inputListener?.Clear();
        inputListener = null;
        CurrentPointerDirection = Vector2.Zero;
    }

    public void OnClick()
    {
    }

    protected override void OnDisabled() => OnSnapLeft();

    protected override void OnFrame()
    {
        if (inputListener?.PlayerInput?.Actions.FindMap(GameInput.UIMap)?.FindAction("Navigate") is { } navigate)
        {
            CurrentPointerDirection = navigate.Value;
        }

        // Real time, so that the volume can be set from a paused game.
        if (!isValidInput(CurrentPointerDirection) || Clock.RealTime < nextInput || TheSlider is not { } slider)
        {
            return;
        }

        var step = slider.WholeNumbers ? 1 : inputStep * (slider.Maximum - slider.Minimum);
        slider.Value += CurrentPointerDirection.X * step;
        nextInput = Clock.RealTime + inputDelay;
    }

    private bool InputUpdate(CallbackContext context)
    {
        CurrentPointerDirection = context.ReadVector2();
        Log.Info($"slider update.");
        return isValidInput(CurrentPointerDirection);
    }
}
