using Vantor.Platform.Input.Actions;

namespace Vantor.Input;

/// <summary>The "Goalkeeper" map of <see cref="Engine"/>: the penalty goalkeeper's dives and side steps.</summary>
public sealed partial class Engine
{
    private readonly ActionMap m_Goalkeeper;
    private readonly List<IGoalkeeperActions> m_GoalkeeperActionsCallbackInterfaces = [];
    private readonly InputAction m_Goalkeeper_DiveLeft;
    private readonly InputAction m_Goalkeeper_DiveRight;
    private readonly InputAction m_Goalkeeper_JumpUp;
    private readonly InputAction m_Goalkeeper_DownDiveLeft;
    private readonly InputAction m_Goalkeeper_DownDiveRight;
    private readonly InputAction m_Goalkeeper_MoveLeft;
    private readonly InputAction m_Goalkeeper_MoveRight;

    /// <summary>Listens to every action of the "Goalkeeper" map, one method an action.</summary>
    public interface IGoalkeeperActions
    {
        void OnDiveLeft(CallbackContext context);

        void OnDiveRight(CallbackContext context);

        void OnJumpUp(CallbackContext context);

        void OnDownDiveLeft(CallbackContext context);

        void OnDownDiveRight(CallbackContext context);

        void OnMoveLeft(CallbackContext context);

        void OnMoveRight(CallbackContext context);
    }

    public GoalkeeperActions Goalkeeper => new(this);

    /// <summary>A view of the "Goalkeeper" map that holds only its <see cref="Engine"/>.</summary>
    public readonly struct GoalkeeperActions(Engine wrapper)
    {
        public InputAction DiveLeft => wrapper.m_Goalkeeper_DiveLeft;

        public InputAction DiveRight => wrapper.m_Goalkeeper_DiveRight;

        public InputAction JumpUp => wrapper.m_Goalkeeper_JumpUp;

        public InputAction DownDiveLeft => wrapper.m_Goalkeeper_DownDiveLeft;

        public InputAction DownDiveRight => wrapper.m_Goalkeeper_DownDiveRight;

        public InputAction MoveLeft => wrapper.m_Goalkeeper_MoveLeft;

        public InputAction MoveRight => wrapper.m_Goalkeeper_MoveRight;

        public bool enabled => Get().Enabled;

        public static implicit operator ActionMap(GoalkeeperActions view) => view.Get();

        public ActionMap Get() => wrapper.m_Goalkeeper;

        public void Enable() => Get().Enable();

        public void Disable() => Get().Disable();

        /// <summary>Attaches the object to every action of the map, unless it is null or attached already.</summary>
        public void AddCallbacks(IGoalkeeperActions? instance) =>
            Callbacks.Add(wrapper.m_GoalkeeperActionsCallbackInterfaces, instance, Actions, Handler);

        /// <summary>Detaches the object, if it was attached.</summary>
        public void RemoveCallbacks(IGoalkeeperActions instance) =>
            Callbacks.Remove(wrapper.m_GoalkeeperActionsCallbackInterfaces, instance, Actions, Handler);

        /// <summary>Detaches every attached object, then attaches this one.</summary>
        public void SetCallbacks(IGoalkeeperActions? instance) =>
            Callbacks.Set(wrapper.m_GoalkeeperActionsCallbackInterfaces, instance, Actions, Handler);

        private InputAction[] Actions =>
        [
            DiveLeft, DiveRight, JumpUp, DownDiveLeft, DownDiveRight, MoveLeft, MoveRight,
        ];

        private static Action<CallbackContext> Handler(IGoalkeeperActions instance, int action) => action switch
        {
            0 => instance.OnDiveLeft,
            1 => instance.OnDiveRight,
            2 => instance.OnJumpUp,
            3 => instance.OnDownDiveLeft,
            4 => instance.OnDownDiveRight,
            5 => instance.OnMoveLeft,
            _ => instance.OnMoveRight,
        };
    }
}
