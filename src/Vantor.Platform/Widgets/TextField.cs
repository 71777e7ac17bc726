using System.Text;

namespace Vantor.Platform.Widgets;

/// <summary>
/// A line of text the user types. A click starts the edit and gives it the focus; typed text goes in at the caret,
/// the arrow keys, Home and End move it, Backspace and Delete remove, Enter submits and Escape or a press elsewhere
/// ends the edit.
/// </summary>
public sealed class TextField : Selectable, IClickable
{
    private readonly StringBuilder text = new();
    private bool shown;

    /// <summary>Shows the text.</summary>
    public Label? TextLabel { get; set; }

    /// <summary>Shown while the text is empty and not being edited.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>The most characters it takes; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    public string Text
    {
        get => text.ToString();
        set
        {
            text.Clear().Append(MaxLength > 0 && value.Length > MaxLength ? value[..MaxLength] : value);
            Caret = Math.Min(Caret, text.Length);
            shown = false;
            Changed.Invoke(Text);
        }
    }

    /// <summary>The caret's place: the number of characters before it.</summary>
    public int Caret { get; private set; }

    public bool IsEditing { get; private set; }

    public Handlers<string> EditStarted { get; } = new();

    /// <summary>Told when the edit ends, by Enter, Escape, a press elsewhere or the focus moving on.</summary>
    public Handlers<string> EditEnded { get; } = new();

    /// <summary>Told when Enter ends the edit.</summary>
    public Handlers<string> Submitted { get; } = new();

    public Handlers<string> Changed { get; } = new();

    /// <summary>Starts an edit, with the caret at the end; a click does this.</summary>
    public void StartEdit()
    {
        if (!IsInteractable || IsEditing)
        {
            return;
        }

        Focus();
        (IsEditing, Caret) = (true, text.Length);
        EditStarted.Invoke(Text);
    }

    public void EndEdit()
    {
        if (!IsEditing)
        {
            return;
        }

        IsEditing = false;
        EditEnded.Invoke(Text);
        if (IsFocused)
        {
            WidgetSystem.Focus(null);
        }
    }

    public void OnClicked(Pointer pointer) => StartEdit();

    internal void Type(string typed)
    {
        if (!IsEditing)
        {
            return;
        }

        var added = 0;
        foreach (var character in typed)
        {
            if (char.IsControl(character) || (MaxLength > 0 && text.Length >= MaxLength))
            {
                continue;
            }

            text.Insert(Caret++, character);
            added++;
        }

        if (added > 0)
        {
            shown = false;
            Changed.Invoke(Text);
        }
    }

    internal override void OnKey(EditKey key)
    {
        if (!IsEditing)
        {
            return;
        }

        switch (key)
        {
            case EditKey.Backspace when Caret > 0:
                text.Remove(--Caret, 1);
                shown = false;
                Changed.Invoke(Text);
                break;
            case EditKey.Delete when Caret < text.Length:
                text.Remove(Caret, 1);
                shown = false;
                Changed.Invoke(Text);
                break;
            case EditKey.Left:
                Caret = Math.Max(0, Caret - 1);
                break;
            case EditKey.Right:
                Caret = Math.Min(text.Length, Caret + 1);
                break;
            case EditKey.Home:
                Caret = 0;
                break;
            case EditKey.End:
                Caret = text.Length;
                break;
            case EditKey.Enter:
                Submitted.Invoke(Text);
                EndEdit();
                break;
            case EditKey.Escape:
                EndEdit();
                break;
        }
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
        {
            EndEdit();
        }
    }

    internal override void Refresh()
    {
        base.Refresh();
        if (TextLabel is { } label && !shown)
        {
            (label.Text, shown) = (Text, true);
        }

        var showsPlaceholder = text.Length == 0 && !IsEditing;
        if (Placeholder is { } placeholder && placeholder.Enabled != showsPlaceholder)
        {
            placeholder.Enabled = showsPlaceholder;
        }
    }
}
