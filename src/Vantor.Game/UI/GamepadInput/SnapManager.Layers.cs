namespace Vantor.UI.GamepadInput;

// The focus layers: a popup registers a higher layer than the screen under it and takes the focus until it closes.
public sealed partial class SnapManager
{
    public const int MAX_LAYERS = 32;

    private static readonly Dictionary<byte, LAYER> layers = [];

    static SnapManager() => Runtime.OnReset(static () =>
    {
        layers.Clear();
        (Pointed, PointedLayer, ActiveLayer, PointerPosition) = (null, 0, 0, Vector2.Zero);
    });

    /// <summary>The element that holds the focus, or null.</summary>
    public static ISnappable? Pointed { get; private set; }

    /// <summary>The layer that was active when the focus landed on <see cref="Pointed"/>.</summary>
    public static byte PointedLayer { get; private set; }

    /// <summary>The highest enabled layer; 0 when none is.</summary>
    public static byte ActiveLayer { get; private set; }

    /// <summary>Screen point that navigation measures from.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static IReadOnlyDictionary<byte, LAYER> Layers => layers;

    /// <summary>No focus, layer 0 active, and 32 empty layers.</summary>
    public static void Clear()
    {
        (ActiveLayer, Pointed, PointedLayer) = (0, null, 0);
        layers.Clear();
        for (byte i = 0; i < MAX_LAYERS; i++)
        {
            layers[i] = new LAYER(i);
        }
    }

    public static void Enable() => Current?.SetAllowed(true);

    public static void Disable() => Current?.SetAllowed(false);

    /// <summary>
    /// Drops destroyed elements from every layer, and a remembered element that is no longer a member.
    /// </summary>
    public static void FixNulls()
    {
        foreach (var layer in layers.Values)
        {
            layer.List.RemoveAll(static member => member.gObject is null);
            if (layer.LastPointed is { } last && !layer.List.Contains(last))
            {
                layer.LastPointed = null;
            }
        }
    }

    /// <summary>
    /// Adds elements to a layer and enables it, then focuses the first acceptable of the preferred ones.
    /// </summary>
    public static void Register(IEnumerable<ISnappable> snappables, byte layer,
        IReadOnlyList<ISnappable?> snapRightAway)
    {
        Log.Info($"[SnapManager] Register snap right away count {snapRightAway.Count}");
        if (!EnsureLayer(layer, out var entry))
        {
            return;
        }

        entry.IsEnabled = true;
        foreach (var snappable in snappables)
        {
            if (!entry.List.Contains(snappable))
            {
                entry.List.Add(snappable);
            }
        }

        entry.Preferred.Clear();
        foreach (var target in snapRightAway)
        {
            if (target is not null)
            {
                entry.Preferred.Add(target);
            }
        }

        FixNulls();
        UpdateActiveLayer();
        Log.Info($"Target snappables count {snapRightAway.Count}");
        foreach (var target in snapRightAway)
        {
            if (target is null)
            {
                continue;
            }

            Log.Info($"[Trying To Snap] {target.gObject}");
            if (AutoSnap(target, force: false))
            {
                return;
            }
        }
    }

    /// <summary>
    /// Removes elements from a layer; an emptied layer is disabled and the focus may move to what remains.
    /// </summary>
    public static void UnRegister(IEnumerable<ISnappable> snappables, byte layer, bool updateSnap)
    {
        if (!layers.TryGetValue(layer, out var entry))
        {
            return;
        }

        var before = entry.List.Count;
        foreach (var snappable in snappables)
        {
            if (Pointed == snappable)
            {
                Pointed = null;
            }

            entry.List.Remove(snappable);
        }

        if (updateSnap)
        {
            FixNulls();
        }

        // An emptied layer is a closed screen: when it opens again, its focus starts afresh on its main action.
        if (entry.List.Count == 0)
        {
            entry.IsEnabled = false;
            entry.LastPointed = null;
        }

        UpdateActiveLayer();
        if (before > 0 && updateSnap && Current is { IsEnabled: true })
        {
            AutoSnap();
        }
    }

    /// <summary>Whether the element belongs to the active layer.</summary>
    public static bool IsInLayer(ISnappable snappable) =>
        layers.TryGetValue(ActiveLayer, out var layer) && layer.List.Contains(snappable);

    public static bool IsActiveLayer(byte layerId) => ActiveLayer == layerId;

    public static void UpdateActiveLayer()
    {
        byte active = 0;
        foreach (var (number, layer) in layers)
        {
            if (layer.IsEnabled && number > active)
            {
                active = number;
            }
        }

        if (active != ActiveLayer)
        {
            Log.Info($"[SnapManager] Active layer: {active}");
        }

        ActiveLayer = active;
    }

    private static bool EnsureLayer(byte layer, out LAYER entry)
    {
        if (layers.Count == 0)
        {
            Clear();
        }

        return layers.TryGetValue(layer, out entry!);
    }

    /// <summary>One focus layer: its members in the order they came, and the member last focused in it.</summary>
    public sealed class LAYER(int layer)
    {
        public List<ISnappable> List { get; } = [];

        public ISnappable? LastPointed
        {
            get;
            set
            {
                field = value;
                Log.Info($"LastPointed on layer {this.layer} assigned {value?.gObject}");
            }
        }

        /// <summary>Where the focus goes first when it has nowhere to return to: the layer's main action.</summary>
        public List<ISnappable> Preferred { get; } = [];

        public bool IsEnabled { get; set; }

        public int layer { get; } = layer;
    }
}
