using Vantor.Platform.Widgets;
using Vantor.UI;

namespace Vantor.Driving;

/// <summary>What the game shows, looked up by name, so that a driver knows where to click and what is open.</summary>
public static class ShownScreen
{
    /// <summary>The shown, live widget of that name, a control before a screen of that name; null if none.</summary>
    public static Widget? Find(string name)
    {
        Widget? last = null, control = null;
        foreach (var widget in World.FindAll<Widget>())
        {
            if (widget.Owner.Name == name && widget.IsLive && widget.Owner.IsActiveInScene)
            {
                last = widget;
                control = widget.Owner.Find<Selectable>() is not null ? widget : control;
            }
        }

        return control ?? last;
    }

    /// <summary>Whether a screen or popup of that name is open, or else a widget of that name is shown.</summary>
    public static bool Shows(string name)
    {
        foreach (var panel in World.FindAll<Panel>())
        {
            if (panel.Owner.Name == name && panel.IsActive)
            {
                return true;
            }
        }

        foreach (var widget in World.FindAll<Widget>())
        {
            if (widget.Owner.Name == name && widget.IsLive && widget.Owner.IsActiveInScene
                && widget.Owner.Find<Panel>() is null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The name of the element the focus is on.</summary>
    public static string? Focused => UI.GamepadInput.SnapManager.Pointed?.gObject?.Name;

    /// <summary>
    /// Where the focus is: the menus' focus, or else the focused control of a screen that keeps its own (the
    /// shoot-out's), so that a driver can steer towards a button; null when nothing has it.
    /// </summary>
    public static Widget? FocusedWidget =>
        UI.GamepadInput.SnapManager.Pointed?.gObject is { IsAlive: true, IsActiveInScene: true } pointed
            ? pointed.Find<Widget>()
            : WidgetSystem.Focused?.Owner.Find<Widget>();
}
