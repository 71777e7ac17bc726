/*
 * Keeps a list of panels in step with a tab strip by listening to its manager's selection callback
 * while enabled.
 */
namespace Vantor.UI.Navigation;

/// <summary>Shows the panel of the selected tab and hides the others.</summary>
public sealed class NavigationCategory : Component
{
    /// <summary>
    /// The manager actually subscribed to, kept so that OnDisabled detaches from that one even if
    /// NavigationManager was reassigned meanwhile.
    /// </summary>
    private NavigationManager? hooked;

    public NavigationManager? NavigationManager { get; set; }

    /// <summary>Index = tab index; entries may be empty.</summary>
    public List<Panel?> Panels { get; } = [];

    public void NavUpdate(int index)
    {
        Log.Info($"Catergory Update {index}");
        // The others close before the selected one opens; index -1 matches no panel, so it closes
        // them all.
        for (var i = 0; i < Panels.Count; i++)
        {
            if (i != index)
            {
                Panels[i]?.Disappear();
            }
        }

        if (index >= 0 && index < Panels.Count)
        {
            Panels[index]?.Appear();
        }
    }

    protected override void OnEnabled()
    {
        if (NavigationManager is { } manager)
        {
            hooked = manager;
            manager.OnNavigationUpdate += NavUpdate;
        }
    }

    protected override void OnDisabled()
    {
        if (hooked is { } manager)
        {
            manager.OnNavigationUpdate -= NavUpdate;
            hooked = null;
        }
    }
}
