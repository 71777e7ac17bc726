using Vantor.Platform.Input.Actions;

namespace Vantor.Input;

/// <summary>The "Gameplay" map of <see cref="Engine"/>: the penalty shooter's aim and shot.</summary>
public sealed partial class Engine
{
    private readonly ActionMap m_Gameplay;
    private readonly List<IGameplayActions> m_GameplayActionsCallbackInterfaces = [];
    private readonly InputAction m_Gameplay_Click;
    private readonly InputAction m_Gameplay_Point;

    /// <summary>Listens to every action of the "Gameplay" map, one method an action.</summary>
    public interface IGameplayActions
    {
        void OnClick(CallbackContext context);

        void OnPoint(CallbackContext context);
    }

    public GameplayActions Gameplay => new(this);

    /// <summary>A view of the "Gameplay" map that holds only its <see cref="Engine"/>.</summary>
    public readonly struct GameplayActions(Engine wrapper)
    {
        public InputAction Click => wrapper.m_Gameplay_Click;

        public InputAction Point => wrapper.m_Gameplay_Point;

        public bool enabled => Get().Enabled;

        public static implicit operator ActionMap(GameplayActions view) => view.Get();

        public ActionMap Get() => wrapper.m_Gameplay;

        public void Enable() => Get().Enable();

        public void Disable() => Get().Disable();

        /// <summary>Attaches the object to every action of the map, unless it is null or attached already.</summary>
        public void AddCallbacks(IGameplayActions? instance) =>
            Callbacks.Add(wrapper.m_GameplayActionsCallbackInterfaces, instance, Actions, Handler);

        /// <summary>Detaches the object, if it was attached.</summary>
        public void RemoveCallbacks(IGameplayActions instance) =>
            Callbacks.Remove(wrapper.m_GameplayActionsCallbackInterfaces, instance, Actions, Handler);

        /// <summary>Detaches every attached object, then attaches this one.</summary>
        public void SetCallbacks(IGameplayActions? instance) =>
            Callbacks.Set(wrapper.m_GameplayActionsCallbackInterfaces, instance, Actions, Handler);

        private InputAction[] Actions => [Click, Point];

        private static Action<CallbackContext> Handler(IGameplayActions instance, int action) => action switch
        {
            0 => instance.OnClick,
            _ => instance.OnPoint,
        };
    }
}
