namespace Vantor.Platform.Widgets;

/// <summary>The state a control shows.</summary>
public enum SelectableState
{
    Normal,
    Hovered,
    Pressed,

    /// <summary>Not interactable: a locked or unavailable control.</summary>
    Disabled,
}

/// <summary>
/// How a control's image looks in each state, and the ring that shows the focus. Pressed controls also shrink a
/// little, which reads as a push under a finger.
/// </summary>
public sealed record SelectableLook(Color Normal, Color Hovered, Color Pressed, Color Disabled, Color FocusRing)
{
    /// <summary>Points.</summary>
    public float FocusRingWidth { get; init; } = 3;

    public float PressedScale { get; init; } = 0.96f;

    /// <summary>A look made of one colour: lighter under the pointer, darker when pressed, dull when locked.</summary>
    public static SelectableLook From(Color normal, Color focusRing, Color disabled) => new(
        normal,
        Color.Lerp(normal, Color.White, 0.18f),
        Color.Lerp(normal, Color.Black, 0.2f),
        disabled,
        focusRing);

    public Color For(SelectableState state) => state switch
    {
        SelectableState.Hovered => Hovered,
        SelectableState.Pressed => Pressed,
        SelectableState.Disabled => Disabled,
        _ => Normal,
    };
}
