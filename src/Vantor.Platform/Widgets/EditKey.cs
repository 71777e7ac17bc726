namespace Vantor.Platform.Widgets;

/// <summary>The keys that widgets act on themselves: a focused slider steps, a text field edits.</summary>
public enum EditKey
{
    Left,
    Right,
    Up,
    Down,
    Backspace,
    Delete,
    Home,
    End,

    /// <summary>Return or the keypad's enter.</summary>
    Enter,
    Escape,
}
