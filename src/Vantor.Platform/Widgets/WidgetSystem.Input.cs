namespace Vantor.Platform.Widgets;

// This frame's pointer events, then keys and text for the focused control.
public static partial class WidgetSystem
{
    /// <summary>The control that keys and typed text go to, or null.</summary>
    public static Selectable? Focused { get; private set; }

    internal static List<ScrollView> ScrollViews { get; } = [];

    /// <summary>Gives a control the keyboard focus, taking it from the one that had it; null clears it.</summary>
    public static void Focus(Selectable? control)
    {
        if (Focused == control)
        {
            return;
        }

        var before = Focused;
        Focused = control;
        if (before is { IsAlive: true })
        {
            Log.Guard(before, static it => it.FocusChanged(false));
        }

        if (control is not null)
        {
            Log.Guard(control, static it => it.FocusChanged(true));
        }
    }

    private static void DispatchInput()
    {
        if (Focused is { IsLive: false })
        {
            Focus(null);
        }

        // Swapped first, so that a handler that posts more events leaves them for the next frame.
        var pointers = WidgetInput.PointersInUse;
        pointers.Clear();
        pointers.AddRange(WidgetInput.Pointers);
        WidgetInput.Pointers.Clear();
        foreach (var report in pointers)
        {
            Handle(report);
        }

        HoverStillPointers();

        var keys = WidgetInput.KeysInUse;
        keys.Clear();
        keys.AddRange(WidgetInput.Keys);
        WidgetInput.Keys.Clear();
        foreach (var key in keys)
        {
            if (Focused is { IsLive: true } focused)
            {
                Log.Guard((focused, key), static state => state.focused.OnKey(state.key));
            }
        }

        if (WidgetInput.Typed.Length > 0)
        {
            var text = WidgetInput.Typed.ToString();
            WidgetInput.Typed.Clear();
            if (Focused is TextField { IsLive: true } field)
            {
                Log.Guard((field, text), static state => state.field.Type(state.text));
            }
        }
    }

    /// <summary>A press moves the focus to the control pressed, or clears it when the press lands on none.</summary>
    private static void FocusOnPress(SceneObject? over)
    {
        for (var at = over; at is not null; at = at.Parent)
        {
            if (at.Find<Selectable>() is { IsLive: true } control)
            {
                Focus(control.IsInteractable ? control : Focused);
                return;
            }
        }

        Focus(null);
    }

    private static void MoveScrollViews()
    {
        for (var i = 0; i < ScrollViews.Count; i++)
        {
            Log.Guard(ScrollViews[i], static view => view.Glide(Clock.Step));
        }
    }

    private static void ResetInput()
    {
        Pointers.Clear();
        ScrollViews.Clear();
        Focused = null;
        WidgetInput.Clear();
    }
}
