using Vantor.Platform.Input;

namespace Vantor.Platform.Widgets;

/// <summary>
/// What the widgets take in during the next widget phase: pointer events, typed text and editing keys. The input
/// phase posts this frame's events here; tests may post their own.
/// </summary>
public static class WidgetInput
{
    internal static List<PointerEvent> Pointers { get; } = [];

    internal static List<PointerEvent> PointersInUse { get; } = [];

    internal static List<EditKey> Keys { get; } = [];

    internal static List<EditKey> KeysInUse { get; } = [];

    internal static System.Text.StringBuilder Typed { get; } = new();

    public static void Post(PointerEvent pointer) => Pointers.Add(pointer);

    public static void PostKey(EditKey key) => Keys.Add(key);

    public static void PostText(string text) => Typed.Append(text);

    internal static void Clear()
    {
        Pointers.Clear();
        PointersInUse.Clear();
        Keys.Clear();
        KeysInUse.Clear();
        Typed.Clear();
    }
}
