namespace Vantor.Platform.Input.Actions;

/// <summary>
/// Something the player does, such as "Pass" or "Navigate", whatever device does it. An enabled action watches its
/// active bindings and tells its listeners when it starts, performs and is cancelled.
/// </summary>
public sealed partial class InputAction
{
    // A button counts as let go a little below its press point, so that a trigger held at the point does not chatter.
    private const float ReleaseFraction = 0.75f;

    private readonly List<InputBinding> bindings = [];
    private readonly List<InputBinding> active = [];
    private readonly List<Processor> processors;

    internal InputAction(ActionMap map, string name, string id, ActionType type, string expectedControlType,
        string processors, string interactions, bool initialStateCheck)
    {
        Map = map;
        Name = name;
        Id = id;
        Type = type;
        ExpectedControlType = expectedControlType;
        Processors = processors;
        Interactions = interactions;
        InitialStateCheck = initialStateCheck;
        this.processors = Processor.ParseList(processors);
        PressPoint = Interaction.PressPointOf(interactions);
    }

    public ActionMap Map { get; }

    public string Name { get; }

    public string Id { get; }

    public ActionType Type { get; }

    /// <summary>Empty, "Button", "Vector2", "Vector3" or "Quaternion".</summary>
    public string ExpectedControlType { get; }

    public string Processors { get; }

    public string Interactions { get; }

    /// <summary>When true, a control already pushed as the action is enabled is reported at once.</summary>
    public bool InitialStateCheck { get; }

    /// <summary>How far a control must be pushed for a button to be pressed.</summary>
    public float PressPoint { get; }

    public IReadOnlyList<InputBinding> Bindings => bindings;

    public bool IsEnabled => Phase != ActionPhase.Disabled;

    public ActionPhase Phase { get; private set; } = ActionPhase.Disabled;

    /// <summary>The action's present value, as its listeners last saw it.</summary>
    public Vector2 Value { get; private set; }

    public event Action<CallbackContext>? Started;

    public event Action<CallbackContext>? Performed;

    public event Action<CallbackContext>? Canceled;

    public float ReadFloat() => Value.Y == 0 ? Value.X : Value.Length();

    public Vector2 ReadVector2() => Value;

    public bool IsPressed => InputControl.Actuation(Value) >= PressPoint;

    /// <summary>Lets the action watch its controls; most callers enable a whole map instead.</summary>
    public void Enable()
    {
        if (IsEnabled)
        {
            return;
        }

        Phase = ActionPhase.Waiting;
        Value = Vector2.Zero;
        pressed = false;
        ActionRouter.Add(this);
        SyncComposites();
        if (InitialStateCheck)
        {
            Reevaluate();
        }
    }

    public void Disable()
    {
        if (!IsEnabled)
        {
            return;
        }

        var wasInUse = Phase is ActionPhase.Started or ActionPhase.Performed && Value != Vector2.Zero || pressed;
        ActionRouter.Remove(this);
        Phase = ActionPhase.Disabled;
        Value = Vector2.Zero;
        pressed = false;
        if (wasInUse)
        {
            Notify(Canceled, ActionPhase.Canceled, Vector2.Zero, null, null);
        }
    }

    public override string ToString() => $"{Map.Name}/{Name}";

    internal void AddBinding(InputBinding binding) => bindings.Add(binding);

    /// <summary>Takes the bindings that the set's mask lets through, and looks at the controls afresh.</summary>
    internal void ApplyMask(BindingMask? mask)
    {
        active.Clear();
        foreach (var binding in bindings)
        {
            if (!binding.IsPartOfComposite && (mask is not { } given || given.Matches(binding)))
            {
                active.Add(binding);
            }
        }

        if (IsEnabled)
        {
            Reevaluate();
        }
    }

    internal bool IsPartActive(InputBinding part) => Map.Set.BindingMask is not { } mask || mask.Matches(part);

    private void Notify(Action<CallbackContext>? handlers, ActionPhase phase, Vector2 value, InputDevice? device,
        InputControl? control)
    {
        if (handlers is null)
        {
            return;
        }

        var context = new CallbackContext(this, phase, value, device, control);
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            Log.Guard(context, handler);
        }
    }
}
