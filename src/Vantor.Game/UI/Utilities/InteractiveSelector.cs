using Vantor.Input;
using Vantor.Platform.Input.Actions;
using Vantor.Platform.Widgets;

namespace Vantor.UI.Utilities;

/// <summary>
/// Makes a <see cref="Selector"/> row focusable: while it holds the focus, a sideways push steps the choice (held, it
/// repeats every 0.25 s of real time) and the focus leaves only up or down; submitting steps forward.
/// </summary>
public sealed class InteractiveSelector : InteractiveUIElement
{
    /// <summary>Seconds between steps while the push is held.</summary>
    public const float RepeatDelay = 0.25f;

    private InputListener? inputListener;
    private InputAction? navigate;
    private float nextStep;
    private Vector2 tapped;

    public Selector? Selector { get; set; }

    public override bool blockHorizontalNavigation => true;

    public override ScrollView? OnSnap()
    {
        inputListener?.Clear();
        inputListener = new InputListener(GameInput.UIMap, 0, 0);
        inputListener.RegisterAction("Navigate", context =>
        {
            // A press let go within one frame is gone before the frame reads the action: keep its push.
            var sideways = Sideways(context.ReadVector2());
            if (sideways)
            {
                tapped = context.ReadVector2();
            }

            return sideways;
        });
        navigate = inputListener.PlayerInput?.Actions.FindMap(GameInput.UIMap)?.FindAction("Navigate");
        return base.OnSnap();
    }

    public override void OnSnapLeft()
    {
        inputListener?.Clear();
        (inputListener, navigate) = (null, null);
        base.OnSnapLeft();
    }

    public override void Click()
    {
        base.Click();
        Selector?.Next();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        inputListener?.Clear();
        (inputListener, navigate) = (null, null);
    }

    protected override void OnFrame()
    {
        var push = navigate?.Value ?? Vector2.Zero;
        if (!Sideways(push) && navigate is not null)
        {
            push = tapped;
        }

        tapped = Vector2.Zero;
        if (!Sideways(push))
        {
            nextStep = 0;
            return;
        }

        if (Clock.RealTime < nextStep || Selector is not { } selector)
        {
            return;
        }

        if (push.X > 0)
        {
            selector.Next();
        }
        else
        {
            selector.Back();
        }

        nextStep = Clock.RealTime + RepeatDelay;
    }

    private static bool Sideways(Vector2 push) => MathF.Abs(push.X) >= 0.5f && MathF.Abs(push.Y) <= 0.2f;
}
