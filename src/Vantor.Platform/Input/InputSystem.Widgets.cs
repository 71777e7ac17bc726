/*
 * Gathers the frame's editing keys as they are noted, then hands WidgetInput the pointers, those
 * keys and the typed text, in that order. Update calls ForwardToWidgets last, once the queue is
 * drained and typedText is set, so widgets hear the whole frame at once.
 */
using Vantor.Platform.Widgets;

namespace Vantor.Platform.Input;

/// <summary>What the widgets hear of this frame's input: the pointers, the typed text and the editing keys.</summary>
public static partial class InputSystem
{
    private static readonly List<EditKey> EditKeys = [];

    private static void NoteEditKey(Key key)
    {
        EditKey? edit = key switch
        {
            Key.LeftArrow => EditKey.Left,
            Key.RightArrow => EditKey.Right,
            Key.UpArrow => EditKey.Up,
            Key.DownArrow => EditKey.Down,
            Key.Backspace => EditKey.Backspace,
            Key.Delete => EditKey.Delete,
            Key.Home => EditKey.Home,
            Key.End => EditKey.End,
            Key.Enter or Key.NumpadEnter => EditKey.Enter,
            Key.Escape => EditKey.Escape,
            _ => null,
        };
        if (edit is { } known)
        {
            EditKeys.Add(known);
        }
    }

    private static void ForwardToWidgets()
    {
        foreach (var pointer in Pointers)
        {
            WidgetInput.Post(pointer);
        }

        foreach (var key in EditKeys)
        {
            WidgetInput.PostKey(key);
        }

        // Update empties Pointers and Typed at its start but not this list, so without the clear a
        // key would be posted again every frame.
        EditKeys.Clear();
        if (typedText.Length > 0)
        {
            WidgetInput.PostText(typedText);
        }
    }
}
