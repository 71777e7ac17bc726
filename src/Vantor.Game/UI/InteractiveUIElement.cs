/*
 * Funnels pointer calls and the focus manager's snap calls into one pair of hover methods and one
 * Click, so both kinds of input share the same fades, handlers and events. Click raises
 * BlockAnimations until its fades complete, and Refused turns input away meanwhile.
 * IsHoveredOrFocused goes on being tracked under that block, so the end of a click can replay the
 * hover state that holds by then. Appear and Disappear drive visibility through Interactable and
 * the owner's Active flag, and Appear or re-enabling lifts a block left by an unfinished click.
 */
using Vantor.Events;
using Vantor.Platform.Widgets;
using Vantor.UI.Animators;
using Vantor.UI.Events;

namespace Vantor.UI;

/// <summary>
/// The game's button: reacts alike to a mouse, a finger and the gamepad focus. Hovering, leaving and clicking play
/// its fades, call its handlers and raise the UI events; while its click fades run it takes no further input.
/// </summary>
public class InteractiveUIElement : Selectable, IClickable, ISnappable
{
    /// <summary>
    /// Number of the latest click that started fades; a completion holding a lower number does
    /// nothing.
    /// </summary>
    private int pendingClick;

    public InteractiveUIElement() => Look = null;

    public CanvasGroup? CanvasGroup { get; set; }

    public List<UIAnimation> AppearAnimation { get; } = [];

    public List<UIAnimation> DisappearAnimation { get; } = [];

    public List<UIAnimation> PointerHoverAnimation { get; } = [];

    public List<UIAnimation> PointerExitAnimation { get; } = [];

    public List<UIAnimation> PointerClickAnimation { get; } = [];

    public bool DontWaitAnimationToEnableInteraction { get; set; }

    public bool KeepObjectActiveWhenDisappeared { get; set; }

    /// <summary>Master switch: when false the element never reacts and is never focusable.</summary>
    public bool IsInteractionEverEnabled { get; set; } = true;

    public Handlers onClick { get; } = new();

    /// <summary>
    /// Runs once the click fades complete, or straight after onClick when there are none.
    /// </summary>
    public Handlers onLateClick { get; } = new();

    public Handlers onHover { get; } = new();

    public Handlers onUnHover { get; } = new();

    public Handlers onAppeared { get; } = new();

    public bool BlockAnimations { get; private set; }

    public bool IsHoveredOrFocused { get; private set; }

    public Vector2 position => Owner.Find<Widget>()?.ScreenCenter ?? Vector2.Zero;

    public virtual bool blockHorizontalNavigation => false;

    /// <summary>
    /// BlockAnimations is left out on purpose of this test: the focus stays on a button while its
    /// click fades run, since SnapManager moves it off anything not snappable. Without a widget the
    /// group counts as interactable.
    /// </summary>
    public bool isSnappable => IsAlive && IsLive && Owner.IsActiveInScene && IsInteractionEverEnabled && Interactable
        && (Owner.Find<Widget>()?.GroupInteractable ?? true);

    /// <summary>
    /// Null after destruction is what lets SnapManager.FixNulls drop the element from its layers.
    /// </summary>
    public SceneObject? gObject => IsAlive && Owner.IsAlive ? Owner : null;

    private bool Refused => !IsInteractionEverEnabled || !Interactable || BlockAnimations;

    public override void OnHoverStarted(Pointer pointer)
    {
        base.OnHoverStarted(pointer);
        HoverStart(raise: true);
    }

    public override void OnHoverEnded(Pointer pointer)
    {
        base.OnHoverEnded(pointer);
        if (!IsHovered)
        {
            HoverEnd(raise: true);
        }
    }

    public void OnClicked(Pointer pointer) => Click();

    /// <summary>
    /// The scroll view is returned even when the element takes no focus; SnapManager uses it to
    /// glide the element into view.
    /// </summary>
    public virtual ScrollView? OnSnap()
    {
        if (isSnappable)
        {
            Focus();
            HoverStart(raise: true);
        }

        return NearestScrollView(Owner);
    }

    public virtual void OnSnapLeft()
    {
        // Focus is released before HoverEnd, which reads IsFocused to work out the flag; the check
        // leaves alone a focus that has already gone elsewhere.
        if (IsFocused)
        {
            WidgetSystem.Focus(null);
        }

        if (isSnappable)
        {
            HoverEnd(raise: true);
        }
    }

    public virtual void OnClick()
    {
        if (isSnappable)
        {
            Click();
        }
    }

    /// <summary>The click: refused while locked or while the last click's fades run.</summary>
    public virtual void Click()
    {
        if (Refused || !IsInteractable)
        {
            return;
        }

        EventManager.Trigger(new UIClickEvent());
        StopAll(false);
        onClick.Invoke();
        if (PointerClickAnimation.Count == 0)
        {
            onLateClick.Invoke();
            return;
        }

        BlockAnimations = true;
        // If click 1 is still fading when Appear lifts the block and click 2 starts, the
        // completion of click 1 finds 1 against 2 and returns, so it neither unlocks the button
        // nor runs the late handlers early.
        var mine = ++pendingClick;
        UIAnimation.PlayAll(PointerClickAnimation, this, () =>
        {
            if (mine != pendingClick)
            {
                return;
            }

            // Must come before the hover calls below, which return early while the block is up.
            // They catch up on hover changes made during the fades, without raising the UI events.
            BlockAnimations = false;
            onLateClick.Invoke();
            if (IsHoveredOrFocused)
            {
                HoverStart(raise: false);
            }
            else
            {
                HoverEnd(raise: false);
            }
        });
    }

    public void Appear()
    {
        if (!IsAlive || !Owner.IsAlive)
        {
            return;
        }

        Owner.Active = true;
        BlockAnimations = false;
        // When not live, the end state is set at once and no fades are played.
        if (!IsLive)
        {
            SetAlpha(1);
            Interactable = true;
            onAppeared.Invoke();
            return;
        }

        StopAll(false);
        // Otherwise Interactable keeps its value, false after a live Disappear, until the appear
        // fades complete.
        if (DontWaitAnimationToEnableInteraction || AppearAnimation.Count == 0)
        {
            Interactable = true;
        }

        UIAnimation.PlayAll(AppearAnimation, this, () =>
        {
            Interactable = true;
            onAppeared.Invoke();
        });
    }

    public void Disappear()
    {
        if (!IsLive)
        {
            SetAlpha(0);
            Owner.Active = false;
            return;
        }

        // Input is refused from the first moment of the fades, and stays so until something such
        // as Appear sets Interactable again.
        Interactable = false;
        StopAll(false);
        UIAnimation.PlayAll(PointerExitAnimation, this, null);
        UIAnimation.PlayAll(DisappearAnimation, this, () =>
        {
            if (!KeepObjectActiveWhenDisappeared)
            {
                Owner.Active = false;
            }
        });
    }

    /// <summary>
    /// Hover changes pass true so that a running appear fade goes on to its completion, which
    /// enables interaction and calls onAppeared.
    /// </summary>
    public void StopAll(bool ignoreAppearAnimations)
    {
        if (!ignoreAppearAnimations)
        {
            UIAnimation.StopAll(AppearAnimation);
            UIAnimation.StopAll(DisappearAnimation);
        }

        UIAnimation.StopAll(PointerHoverAnimation);
        UIAnimation.StopAll(PointerExitAnimation);
        UIAnimation.StopAll(PointerClickAnimation);
    }

    public void SetRaycast(bool value)
    {
        if (CanvasGroup is { } group)
        {
            (group.BlocksPointer, group.Interactable) = (value, value);
        }
    }

    /// <summary>The scroll view on an object or the nearest above it, shown or not.</summary>
    public static ScrollView? NearestScrollView(SceneObject from)
    {
        for (var at = from; at is not null; at = at.Parent)
        {
            if (at.Find<ScrollView>() is { } view)
            {
                return view;
            }
        }

        return null;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Disabling stops the click fades, so a block may still be up here; left in place it would
        // refuse further input.
        if (BlockAnimations)
        {
            BlockAnimations = false;
            UIAnimation.PlayAll(PointerExitAnimation, this, null);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsHoveredOrFocused = false;
        StopAll(false);
    }

    private void HoverStart(bool raise)
    {
        // Set before the refusal test, so that a hover begun during click fades is known when they
        // end.
        IsHoveredOrFocused = true;
        if (Refused)
        {
            return;
        }

        StopAll(true);
        UIAnimation.PlayAll(PointerHoverAnimation, this, null);
        onHover.Invoke();
        if (raise)
        {
            EventManager.Trigger(new UIPointerEnterEvent());
        }
    }

    private void HoverEnd(bool raise)
    {
        // Recomputed from both sources: a mouse leaving an element that still has the focus leaves
        // the flag true.
        IsHoveredOrFocused = IsHovered || IsFocused;
        if (Refused)
        {
            return;
        }

        StopAll(true);
        UIAnimation.PlayAll(PointerExitAnimation, this, null);
        onUnHover.Invoke();
        if (raise)
        {
            EventManager.Trigger(new UIPointerExitEvent());
        }
    }

    private void SetAlpha(float alpha)
    {
        if (CanvasGroup is { } group)
        {
            group.Alpha = alpha;
        }
    }
}
