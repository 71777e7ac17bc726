namespace Vantor.Platform.Widgets;

/// <summary>
/// The base of every control: it follows the pointers over it and pressing it, takes the focus, and shows its state
/// through the image it tints. Several pointers count separately, so one finger leaving does not end another's hover.
/// A control that overrides <see cref="OnEnabled"/> or <see cref="OnDisabled"/> calls the base first.
/// </summary>
public abstract class Selectable : Component, IHoverable, IPressable
{
    private int hovering;
    private int pressing;

    /// <summary>The control's own switch; a canvas group above can still lock it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it reacts now: its own switch and every canvas group above it.</summary>
    public bool IsInteractable => Interactable && (Owner.Find<Widget>()?.GroupInteractable ?? true);

    /// <summary>The image whose colour shows the state; the image on the control's own object when not set.</summary>
    public Image? Target { get; set; }

    /// <summary>Null leaves the image's colour alone.</summary>
    public SelectableLook? Look { get; set; }

    public bool IsHovered => hovering > 0;

    public bool IsPressed => pressing > 0;

    public bool IsFocused => WidgetSystem.Focused == this;

    public SelectableState State => !IsInteractable ? SelectableState.Disabled
        : IsPressed ? SelectableState.Pressed
        : IsHovered ? SelectableState.Hovered
        : SelectableState.Normal;

    public Widget Widget => Owner.Get<Widget>();

    /// <summary>Gives this control the keyboard focus.</summary>
    public void Focus() => WidgetSystem.Focus(this);

    public virtual void OnHoverStarted(Pointer pointer) => hovering++;

    public virtual void OnHoverEnded(Pointer pointer) => hovering = Math.Max(0, hovering - 1);

    public virtual void OnPressed(Pointer pointer) => pressing++;

    public virtual void OnReleased(Pointer pointer) => pressing = Math.Max(0, pressing - 1);

    internal virtual void OnKey(EditKey key)
    {
    }

    internal void FocusChanged(bool focused) => OnFocusChanged(focused);

    protected virtual void OnFocusChanged(bool focused)
    {
    }

    /// <summary>Brings the look and any parts the control moves (a fill, a handle, a checkmark) up to date.</summary>
    internal virtual void Refresh()
    {
        var target = Target ?? Owner.Find<Image>();
        if (Look is { } look && target is not null)
        {
            target.Color = look.For(State);
            (target.RingColor, target.RingWidth) = IsFocused ? (look.FocusRing, look.FocusRingWidth) : (Color.Clear, 0);
        }

        if (Owner.Find<Widget>() is { } widget)
        {
            widget.PressScale = State == SelectableState.Pressed && Look is { } pressed ? pressed.PressedScale : 1;
        }
    }

    protected override void OnEnabled() => WidgetSystem.Selectables.Add(this);

    protected override void OnDisabled()
    {
        (hovering, pressing) = (0, 0);
        WidgetSystem.Selectables.Remove(this);
        if (IsFocused)
        {
            WidgetSystem.Focus(null);
        }
    }
}
