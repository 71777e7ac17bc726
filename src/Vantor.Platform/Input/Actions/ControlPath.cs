namespace Vantor.Platform.Input.Actions;

/// <summary>
/// A path to controls: a device layout in angle brackets, or "*" for any, then the control
/// ("&lt;Gamepad&gt;/buttonSouth"). "*" within a name stands for any text ("touch*/press"), and a name in braces is a usage ("*/{Submit}"). A layout
/// that the game does not have matches nothing, so such bindings stay in the data and never fire.
/// </summary>
public sealed class ControlPath
{
    private readonly string? layoutName;
    private readonly string[] segments;
    private readonly string? usage;
    private readonly int[]?[] resolved = new int[ControlLayouts.All.Count][];

    private ControlPath(string text, string? layoutName, string[] segments)
    {
        Text = text;
        this.layoutName = layoutName;
        this.segments = segments;
        if (segments is [var only] && only.StartsWith('{') && only.EndsWith('}'))
        {
            usage = only[1..^1];
        }
    }

    public string Text { get; }

    /// <summary>The layout named, or null for any ("*").</summary>
    public string? LayoutName => layoutName;

    /// <exception cref="FormatException">The text is not a control path.</exception>
    public static ControlPath Parse(string text)
    {
        // Stray blanks around a path are a slip of typing, not part of the path.
        var trimmed = text.Trim();
        string? layout;
        string rest;
        if (trimmed.StartsWith('<'))
        {
            var close = trimmed.IndexOf('>');
            if (close < 2)
            {
                throw new FormatException($"'{text}' has no layout name between '<' and '>'.");
            }

            layout = trimmed[1..close];
            rest = trimmed[(close + 1)..];
        }
        else if (trimmed.StartsWith('*'))
        {
            layout = null;
            rest = trimmed[1..];
        }
        else
        {
            throw new FormatException($"'{text}' starts with neither '<Layout>' nor '*'.");
        }

        rest = rest.TrimStart('/');
        return new ControlPath(text, layout, rest.Length == 0 ? [] : rest.Split('/'));
    }

    /// <summary>True when the path names a layout (or any) and no control: a device of a control scheme.</summary>
    public bool MatchesLayout(ControlLayout layout) =>
        layoutName is null || string.Equals(layoutName, layout.Name, StringComparison.OrdinalIgnoreCase);

    /// <summary>The indices of the layout's controls that the path names; empty for another layout.</summary>
    public int[] Resolve(ControlLayout layout)
    {
        var index = IndexOf(layout);
        if (resolved[index] is { } known)
        {
            return known;
        }

        var found = new List<int>();
        if (MatchesLayout(layout) && segments.Length > 0)
        {
            foreach (var control in layout.Controls)
            {
                if (Matches(control))
                {
                    found.Add(control.Index);
                }
            }
        }

        return resolved[index] = [.. found];
    }

    public bool Refers(ControlLayout layout, InputControl control) =>
        Array.IndexOf(Resolve(layout), control.Index) >= 0;

    public override string ToString() => Text;

    private static int IndexOf(ControlLayout layout)
    {
        var all = ControlLayouts.All;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] == layout)
            {
                return i;
            }
        }

        throw new ArgumentException($"{layout} is not one of the game's layouts.", nameof(layout));
    }

    private bool Matches(InputControl control)
    {
        if (usage is not null)
        {
            foreach (var each in control.Usages)
            {
                if (string.Equals(each, usage, StringComparison.OrdinalIgnoreCase))
                {
                    return true;
                }
            }

            return false;
        }

        if (control.Segments.Length != segments.Length)
        {
            return false;
        }

        for (var i = 0; i < segments.Length; i++)
        {
            if (!Glob(segments[i], control.Segments[i]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Matches a name against a pattern in which "*" stands for any text, in any case.</summary>
    private static bool Glob(ReadOnlySpan<char> pattern, ReadOnlySpan<char> name)
    {
        var star = pattern.IndexOf('*');
        if (star < 0)
        {
            return pattern.Equals(name, StringComparison.OrdinalIgnoreCase);
        }

        if (!name.StartsWith(pattern[..star], StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }

        var after = pattern[(star + 1)..];
        for (var start = star; start <= name.Length; start++)
        {
            if (Glob(after, name[start..]))
            {
                return true;
            }
        }

        return false;
    }
}
