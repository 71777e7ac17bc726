namespace Vantor.Platform.Scenes;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>, driven by the runtime's callbacks.</summary>
public abstract partial class Component
{
    private bool isCreated;
    private bool isRemoved;

    /// <summary>The object that carries this component. Not set yet in a constructor.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsAlive => !isRemoved;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
            {
                World.Refresh(this);
            }
        }
    } = true;

    /// <summary>True from <see cref="OnEnabled"/> to <see cref="OnDisabled"/>: enabled, on an active object.</summary>
    public bool IsLive { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => World.DestroyLater(this);

    /// <summary>Once, the first time the object is active, even while the component is not enabled.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the component's first per-frame callback.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Before each physics step.</summary>
    protected internal virtual void OnFixedStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>After every <see cref="OnFrame"/>, routine and animator of the frame.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Once, and only if <see cref="OnCreated"/> was called.</summary>
    protected virtual void OnDestroyed()
    {
    }

    internal void CreateIfDue()
    {
        if (!isCreated && !isRemoved && Owner.IsActiveInScene)
        {
            isCreated = true;
            Log.Guard(this, static component => component.OnCreated());
        }
    }

    /// <summary>Brings <see cref="IsLive"/> in line with the switches, with the callback that goes with it.</summary>
    internal void Settle()
    {
        if (!Owner.IsActiveInScene)
        {
            StopRoutines();
        }

        var shouldBeLive = isCreated && !isRemoved && Enabled && Owner.IsActiveInScene;
        if (shouldBeLive == IsLive)
        {
            return;
        }

        IsLive = shouldBeLive;
        World.Track(this);
        Log.Guard(this, shouldBeLive ? static it => it.OnEnabled() : static it => it.OnDisabled());
    }

    internal void StartIfDue()
    {
        if (IsLive && !HasStarted)
        {
            HasStarted = true;
            Log.Guard(this, static component => component.OnStart());
        }
    }

    internal void Dismantle()
    {
        if (isRemoved)
        {
            return;
        }

        isRemoved = true;
        Settle();
        if (isCreated)
        {
            Log.Guard(this, static component => component.OnDestroyed());
        }

        StopRoutines();
        CancelDelayedCalls();
    }
}
