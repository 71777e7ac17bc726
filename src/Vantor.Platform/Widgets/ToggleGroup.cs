namespace Vantor.Platform.Widgets;

/// <summary>A set of toggles of which at most one is on: turning one on turns the others off.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether the toggle that is on may be clicked off, leaving none on.</summary>
    public bool AllowsNone { get; set; }

    /// <summary>The toggle that is on, or null.</summary>
    public Toggle? Current
    {
        get
        {
            foreach (var toggle in Members)
            {
                if (toggle.IsOn)
                {
                    return toggle;
                }
            }

            return null;
        }
    }

    internal List<Toggle> Members { get; } = [];

    internal void TurnedOn(Toggle chosen)
    {
        foreach (var toggle in Members.ToArray())
        {
            if (toggle != chosen)
            {
                toggle.IsOn = false;
            }
        }
    }
}
