/*
 * Holds one tab's selected state and turns its clicks into a callback that the strip's manager
 * sets. A click only reports; the manager then calls SetAsActiveMember on the chosen tab and
 * NoLongerActive on the one still flagged as selected.
 */
using Vantor.Platform.Widgets;
using Vantor.UI.Animators;

namespace Vantor.UI.Navigation;

/// <summary>
/// One tab of a strip: plays its own selected and unselected looks and cannot be clicked while selected.
/// </summary>
public sealed class NavigationMember : InteractiveUIElement
{
    public List<UIAnimation> OnActiveAnimation { get; } = [];

    public List<UIAnimation> OnDeactiveAnimation { get; } = [];

    public Handlers onActive { get; } = new();

    public Handlers onDeactive { get; } = new();

    /// <summary>The selected tab stays clickable.</summary>
    public bool DisableSingleForcing { get; set; }

    public bool IsCurrentlySelected { get; private set; }

    public Action? OnNavigationMemberClick { get; set; }

    public override void Click()
    {
        if (!Interactable || BlockAnimations)
        {
            return;
        }

        base.Click();
        // Checked again because handlers run by the base click may have switched the tab off.
        if (Interactable)
        {
            OnNavigationMemberClick?.Invoke();
        }
    }

    public void SetAsActiveMember()
    {
        // Click returns early while Interactable is false, which is what keeps a selected tab from
        // being chosen again.
        if (!DisableSingleForcing)
        {
            Interactable = false;
        }

        StopAll(true);
        IsCurrentlySelected = true;
        onActive.Invoke();
        UIAnimation.PlayAll(OnActiveAnimation, this, null);
        UIAnimation.PlayAll(PointerExitAnimation, this, null);
    }

    public void NoLongerActive()
    {
        onDeactive.Invoke();
        StopAll(true);
        // A tab hidden in the scene keeps its selected flag, so the manager's next update calls
        // this again unless the tab is then the chosen one.
        if (!Owner.IsActiveInScene)
        {
            return;
        }

        Interactable = true;
        IsCurrentlySelected = false;
        UIAnimation.PlayAll(OnDeactiveAnimation, this, null);
    }
}
