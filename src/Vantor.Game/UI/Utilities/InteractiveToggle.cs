/*
 * Ties a toggle widget to focus navigation: snapping on or off moves the widget focus first, then
 * invokes the matching snap handlers. Value changes take a separate path, from the toggle's
 * Changed, hooked in OnStart, to onTrue or onFalse.
 */
using Vantor.Platform.Widgets;

namespace Vantor.UI.Utilities;

/// <summary>Makes a toggle focusable; submitting it flips it.</summary>
public sealed class InteractiveToggle : Component, ISnappable
{
    /// <summary>
    /// The toggle subscribed to in OnStart, kept so that OnDestroyed unsubscribes from that one
    /// even if Toggle is reassigned meanwhile.
    /// </summary>
    private Toggle? hooked;

    public Toggle? Toggle { get; set; }

    public Handlers onFalse { get; } = new();

    public Handlers onTrue { get; } = new();

    public Handlers onSnap { get; } = new();

    public Handlers onSnapLeft { get; } = new();

    public Vector2 position => Owner.Find<Widget>()?.ScreenCenter ?? Vector2.Zero;

    public bool blockHorizontalNavigation => false;

    public bool isSnappable => IsAlive && IsLive && Owner.IsActiveInScene && (TheToggle?.IsInteractable ?? false);

    public SceneObject? gObject => IsAlive && Owner.IsAlive ? Owner : null;

    private Toggle? TheToggle => Toggle ?? Owner.Find<Toggle>();

    public ScrollView? OnSnap()
    {
        TheToggle?.Focus();
        onSnap.Invoke();
        return InteractiveUIElement.NearestScrollView(Owner);
    }

    public void OnSnapLeft()
    {
        // Clears the focus only while this toggle holds it; otherwise a widget focused in the
        // meantime would lose it.
        if (TheToggle is { IsFocused: true })
        {
            WidgetSystem.Focus(null);
        }

        onSnapLeft.Invoke();
    }

    public void OnClick() => TheToggle?.Click();

    protected override void OnStart()
    {
        hooked = TheToggle;
        hooked?.Changed.Add(Changed);
    }

    protected override void OnDestroyed() => hooked?.Changed.Remove(Changed);

    private void Changed(bool on)
    {
        if (on)
        {
            onTrue.Invoke();
        }
        else
        {
            onFalse.Invoke();
        }
    }
}
