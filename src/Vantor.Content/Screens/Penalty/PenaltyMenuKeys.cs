using Vantor.Input;
using Vantor.Platform.Input.Actions;
using Vantor.Platform.Widgets;
using Vantor.UI.GamepadInput;

namespace Vantor.Content.Screens.Penalty;

/// <summary>
/// Works a shoot-out screen by keyboard and gamepad: the arrows or the pad move the focus along its buttons, the
/// submit key presses the focused one, and the cancel key goes back.
/// </summary>
public sealed class PenaltyMenuKeys : Component
{
    // Frames after enabling in which a submit or cancel is still the press that opened this screen.
    private const int CarriedFrames = 2;

    private Engine input = null!;
    private long enabledFrame;
    private bool? byKeys;

    public List<Button> Buttons { get; } = [];

    public Action? Back { get; set; }

    /// <summary>Optional: left and right step through something else than the focus, such as the skins.</summary>
    public Action<int>? Sideways { get; set; }

    public Button? Focused => Buttons.Find(button => button.IsFocused);

    protected override void OnCreated()
    {
        input = new Engine();
        input.UI.Navigate.Performed += Navigate;
        input.UI.Submit.Performed += context =>
        {
            if (IsFreshPress(context))
            {
                Focused?.Click();
            }
        };
        input.UI.Cancel.Performed += context =>
        {
            if (IsFreshPress(context))
            {
                Back?.Invoke();
            }
        };
    }

    protected override void OnEnabled()
    {
        enabledFrame = Clock.Frame;
        input.UI.Enable();
    }

    protected override void OnStart() => FollowScheme();

    // The focus ring shows only under keys or a pad: it goes when touch takes over, and comes back on the first
    // button when keys or a pad do.
    protected override void OnFrame() => FollowScheme();

    protected override void OnDisabled() => input.UI.Disable();

    protected override void OnDestroyed() => input.Dispose();

    // Submit and cancel pass every change on, the let-go too; and a press held from the screen before must not act
    // on this one, or one press of the pad's A would choose the skin and start the shots at once.
    private bool IsFreshPress(CallbackContext context) =>
        context.ReadFloat() >= 0.5f && Clock.Frame > enabledFrame + CarriedFrames;

    private void FollowScheme()
    {
        var keys = SnapManager.WorksByKeys(GameInput.ActiveSchema);
        if (keys == byKeys)
        {
            return;
        }

        byKeys = keys;
        if (keys && Focused is null && Buttons.Count > 0)
        {
            Buttons[0].Focus();
        }
        else if (!keys && Focused is not null)
        {
            WidgetSystem.Focus(null);
        }
    }

    private void Navigate(CallbackContext context)
    {
        var move = context.ReadVector2();
        if (MathF.Abs(move.X) > 0.5f && Sideways is not null)
        {
            Sideways(MathF.Sign(move.X));
            return;
        }

        if (Buttons.Count == 0 || move.LengthSquared() < 0.25f)
        {
            return;
        }

        var step = move.X > 0.5f || move.Y < -0.5f ? 1 : -1;
        var index = Focused is { } focused ? Buttons.IndexOf(focused) : -1;
        var next = Buttons[(index + step + Buttons.Count) % Buttons.Count];
        next.Focus();
    }
}
