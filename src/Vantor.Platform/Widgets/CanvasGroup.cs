namespace Vantor.Platform.Widgets;

/// <summary>
/// Fades, locks or lets the pointer through a whole branch of widgets at once. Groups multiply down the tree: a
/// child group can only fade further, and any group that is not interactable locks everything below it.
/// </summary>
public sealed class CanvasGroup : Component
{
    /// <summary>0 (unseen) to 1, multiplied into every colour below.</summary>
    public float Alpha
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>When false, controls below look and act disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through this branch to what lies under it.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When set, the groups above are not multiplied in.</summary>
    public bool IgnoresParentGroups { get; set; }
}
