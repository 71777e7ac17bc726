namespace Vantor.Platform.Scenes;

/// <summary>A named place in the scene's tree that carries components and children.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    /// <summary>Makes an object at its parent's origin, on its parent's layer.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? Layer.Default;
        IsActiveInScene = parent?.IsActiveInScene ?? true;
        Siblings.Add(this);
        TreeChanges++;
    }

    /// <summary>
    /// Counts every object made, moved to another parent or given a component, so that a search that found
    /// nothing need not be made again until something has changed.
    /// </summary>
    public static int TreeChanges { get; private set; }

    public string Name { get; set; }

    /// <summary>Counts up in order of creation, so it gives a stable order to sort by.</summary>
    public int Id { get; } = World.NextId();

    public string Tag { get; set; } = "";

    public Layer Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch. See <see cref="IsActiveInScene"/> for its effect with the parents'.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>True while this object and all its parents are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Whether a top-level object, with its children, outlives a change of scene.</summary>
    public bool SurvivesSceneChange { get; set; }

    /// <summary>The place among the parent's children, which is also the order of drawing for widgets.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            }
        }
    }

    private List<SceneObject> Siblings => Parent?.children ?? World.RootList;

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(name, this) { LocalPosition = localPosition };

    /// <summary>Attaches a component. It wakes at once, or at the end of <see cref="World.Composing"/>.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        TreeChanges++;
        World.Refresh(component);
        return component;
    }

    /// <summary>Moves the object under another parent, keeping either its place in the world or its local one.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (!IsAlive)
        {
            return;
        }

        var (position, rotation) = (Position, Rotation);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        TreeChanges++;
        MarkMoved();
        if (keepWorldPlacement)
        {
            Place(position, rotation);
        }

        RefreshActivity();
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => World.DestroyLater(this);

    /// <summary>Destroys the object and its children within this call.</summary>
    public void DestroyNow()
    {
        if (!IsAlive)
        {
            return;
        }

        // Everything is disabled before anything is destroyed, so that no OnDisabled meets a dead neighbour.
        Active = false;
        IsAlive = false;
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Dismantle();
        }

        foreach (var child in children.ToArray())
        {
            child.DestroyNow();
        }

        Siblings.Remove(this);
    }

    public override string ToString() => Name;

    internal void Detach(Component component) => components.Remove(component);

    private void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive())
        {
            return;
        }

        var affected = World.RentList();
        SpreadActivity(affected);
        World.RefreshAndReturn(affected);
    }

    private bool ShouldBeActive() => IsAlive && Active && (Parent?.IsActiveInScene ?? true);

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive())
        {
            return;
        }

        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(components);
        foreach (var child in children)
        {
            child.SpreadActivity(affected);
        }
    }
}
