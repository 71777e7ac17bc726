namespace Vantor.UI.GamepadInput;

/// <summary>
/// Makes a panel's focusable elements one focus layer while the panel is open: they register as it starts
/// appearing and leave as it starts disappearing. A nested layer keeps its own elements.
/// </summary>
public sealed class SnapLayer : Component
{
    private Panel? hooked;

    /// <summary>
    /// The panel whose opening and closing register the layer; the panel on this object when not set.
    /// </summary>
    public Panel? TargetPanel { get; set; }

    /// <summary>0 to 31; higher layers take the focus from lower ones.</summary>
    public byte Layer { get; set; }

    /// <summary>
    /// Elements to focus first when the layer registers, in order of preference: the main action first.
    /// </summary>
    public List<SceneObject> SnapAtAppears { get; } = [];

    public bool DisableAutoRegistering { get; set; }

    public bool UpdateSnapWhenUnregister { get; set; } = true;

    public void RegisterLayer()
    {
        Log.Info($"[SnapLayer] RegisterLayer on {Layer} => {Owner.Name}");
        var preferred = new List<ISnappable?>();
        foreach (var target in SnapAtAppears)
        {
            preferred.Add(target.IsAlive ? Snappable(target) : null);
        }

        SnapManager.Register(mySnappables(), Layer, preferred);
    }

    public void UnRegisterLayer()
    {
        Log.Info($"[SnapLayer] UnRegisterLayer {Layer}");
        SnapManager.UnRegister(mySnappables(), Layer, UpdateSnapWhenUnregister);
        if (UpdateSnapWhenUnregister && SnapManager.Current is { IsEnabled: true })
        {
            SnapManager.AutoSnap();
        }
    }

    public void SetSnapTarget(SceneObject snapTarget)
    {
        SnapAtAppears.Clear();
        SnapAtAppears.Add(snapTarget);
    }

    /// <summary>Registers the members again after the panel's contents changed.</summary>
    public void UpdateLayer()
    {
        UpdateSnapWhenUnregister = false;
        UnRegisterLayer();
        UpdateSnapWhenUnregister = true;
        RegisterLayer();
    }

    /// <summary>The focusable elements on this object and below whose nearest layer is this one.</summary>
    public List<ISnappable> mySnappables()
    {
        var found = new List<ISnappable>();
        foreach (var item in Owner.Tree(includeInactive: true))
        {
            if (NearestLayer(item) != this)
            {
                continue;
            }

            foreach (var component in item.Components)
            {
                if (component is ISnappable snappable)
                {
                    found.Add(snappable);
                }
            }
        }

        return found;
    }

    protected override void OnEnabled()
    {
        if (DisableAutoRegistering || (TargetPanel ?? Owner.Find<Panel>()) is not { } panel)
        {
            return;
        }

        hooked = panel;
        panel.OnAppearingEvent.Add(RegisterLayer);
        panel.OnDisappearingEvent.Add(UnRegisterLayer);
        if (panel.IsActive)
        {
            RegisterLayer();
        }
    }

    protected override void OnDisabled()
    {
        if (hooked is { } panel)
        {
            panel.OnAppearingEvent.Remove(RegisterLayer);
            panel.OnDisappearingEvent.Remove(UnRegisterLayer);
            hooked = null;
        }
    }

    private static SnapLayer? NearestLayer(SceneObject item)
    {
        for (var at = item; at is not null; at = at.Parent)
        {
            if (at.Find<SnapLayer>() is { } layer)
            {
                return layer;
            }
        }

        return null;
    }

    private static ISnappable? Snappable(SceneObject target)
    {
        foreach (var component in target.Components)
        {
            if (component is ISnappable snappable)
            {
                return snappable;
            }
        }

        return null;
    }
}
