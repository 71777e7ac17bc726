namespace Vantor.UI;

/// <summary>A wrapping index over a number of choices, stepped by arrow buttons or keys.</summary>
public sealed class Selector : Component
{
    public int CurrentSelected { get; private set; }

    public Action<int>? OnSelectionUpdate { get; set; }

    public int Max { get; set; }

    public bool UpdateSilently { get; set; }

    public void Next()
    {
        CurrentSelected = CurrentSelected + 1 < Max ? CurrentSelected + 1 : 0;
        Notify();
    }

    public void Back()
    {
        CurrentSelected = CurrentSelected - 1 >= 0 ? CurrentSelected - 1 : Max - 1;
        Notify();
    }

    /// <summary>Selects an index; one at or past <see cref="Max"/> becomes 0.</summary>
    public void SetSelected(int index)
    {
        CurrentSelected = index - 1;
        Next();
    }

    public void SetSelectedSilent(int index)
    {
        var before = UpdateSilently;
        UpdateSilently = true;
        SetSelected(index);
        UpdateSilently = before;
    }

    public void UpdateSelection() => OnSelectionUpdate?.Invoke(CurrentSelected);

    private void Notify()
    {
        if (!UpdateSilently)
        {
            OnSelectionUpdate?.Invoke(CurrentSelected);
        }
    }
}
