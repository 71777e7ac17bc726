using Vantor.Platform.Widgets;
using Vantor.UI.GamepadInput;

namespace Vantor.UI.Navigation;

/// <summary>
/// A strip of tabs of which exactly one is selected; selecting a tab tells the categories to show its panel.
/// </summary>
public sealed class NavigationManager : Component
{
    private NavigationMember[] members = [];

    public IReadOnlyList<NavigationMember> Members => members;

    public int Length => members.Length;

    public Action<int>? OnNavigationUpdate { get; set; }

    public Action<int>? OnNavigationHover { get; set; }

    public Handlers OnNavUpdate { get; } = new();

    public string? OnSelectSoundId { get; set; }

    /// <summary>The selected tab; -1 for none.</summary>
    public int CurrentIndex { get; set => field = Math.Clamp(value, -1, Length - 1); }

    /// <summary>The tab chosen before the first frame; -1 for none.</summary>
    public int SelectOnAwake { get; set; } = -1;

    public bool SnapOnSelection { get; set; }

    public bool IsClickable { get; set; } = true;

    public void SetIndex(int value) => SetIndex(value, ignoreSnap: false);

    public void SetIndex(int value, bool ignoreSnap)
    {
        CurrentIndex = value;
        IndexUpdate(silent: false, ignoreSnap);
    }

    public void SetIndexSilent(int value)
    {
        CurrentIndex = value;
        IndexUpdate(silent: true, ignoreSnap: true);
    }

    /// <summary>A choice by the player: a click on a tab, or the start.</summary>
    public void OnInteraction(int index)
    {
        if (!string.IsNullOrEmpty(OnSelectSoundId))
        {
            Panel.SoundPlayer?.Invoke(OnSelectSoundId, 1f);
        }

        CurrentIndex = index;
        IndexUpdate(silent: false, ignoreSnap: false);
    }

    public NavigationMember? GetActiveMember() =>
        CurrentIndex >= 0 && CurrentIndex < members.Length ? members[CurrentIndex] : null;

    public void SetInteraction(bool value)
    {
        foreach (var member in members)
        {
            member.Interactable = value;
        }
    }

    public void OnHover(int index) => OnNavigationHover?.Invoke(index);

    /// <summary>Collects the active tabs below the manager, in the order of the tree.</summary>
    public void RefreshMembers()
    {
        var found = new List<NavigationMember>();
        foreach (var item in Owner.Tree(includeInactive: false))
        {
            if (item.Find<NavigationMember>() is { } member)
            {
                found.Add(member);
            }
        }

        members = [.. found];
        for (var i = 0; i < members.Length; i++)
        {
            var index = i;
            members[i].OnNavigationMemberClick = () => OnInteraction(index);
            members[i].onHover.Add(() => OnNavigationHover?.Invoke(index));
            members[i].onUnHover.Add(() => OnNavigationHover?.Invoke(-1));
        }
    }

    /// <summary>Marks the selected tab, tells the strip's listeners and, when asked, moves the focus onto it.</summary>
    internal void IndexUpdate(bool silent, bool ignoreSnap)
    {
        if (!IsClickable)
        {
            return;
        }

        for (var i = 0; i < members.Length; i++)
        {
            if (i == CurrentIndex)
            {
                members[i].SetAsActiveMember();
            }
            else if (members[i].IsCurrentlySelected)
            {
                members[i].NoLongerActive();
            }
        }

        OnNavUpdate.Invoke();
        if (silent)
        {
            return;
        }

        OnNavigationUpdate?.Invoke(CurrentIndex);
        if (SnapOnSelection && CurrentIndex >= 0 && !ignoreSnap)
        {
            SnapManager.AutoSnap(members[CurrentIndex], force: true);
        }
    }

    protected override void OnCreated() => RefreshMembers();

    protected override void OnStart()
    {
        if (members.Length == 0)
        {
            RefreshMembers();
        }

        if (SelectOnAwake != -1)
        {
            OnInteraction(SelectOnAwake);
        }
    }
}
