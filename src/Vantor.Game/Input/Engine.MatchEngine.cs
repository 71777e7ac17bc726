/*
 * Gives typed access to the "MatchEngine" map and lets objects listen to its ten actions. The
 * constructor of Engine fills the fields by looking the map and its actions up by name, and the
 * view struct reads them through the Engine it wraps. To attach or detach an object, the view
 * hands its recorded list, its action array and its Handler switch to the shared Callbacks helper.
 * The helper joins array and switch by index, so the two must keep the same order.
 */
using Vantor.Platform.Input.Actions;

namespace Vantor.Input;

/// <summary>The "MatchEngine" map of <see cref="Engine"/>: the human control of a match.</summary>
public sealed partial class Engine
{
    private readonly ActionMap m_MatchEngine;
    /// <summary>
    /// The objects attached to this map at present. The list lives on Engine because the view is a
    /// struct made anew at each read, so a list created in the view would be forgotten between
    /// AddCallbacks and RemoveCallbacks.
    /// </summary>
    private readonly List<IMatchEngineActions> m_MatchEngineActionsCallbackInterfaces = [];
    /// <summary>
    /// A further action needs a field here, a lookup in the constructor, an interface method, a
    /// view property, an entry in Actions and an arm in Handler. It must also be in the set's text,
    /// or constructing Engine throws.
    /// </summary>
    private readonly InputAction m_MatchEngine_Move;
    private readonly InputAction m_MatchEngine_ChangePlayer;
    private readonly InputAction m_MatchEngine_Pass;
    private readonly InputAction m_MatchEngine_Tackle;
    private readonly InputAction m_MatchEngine_Shoot;
    private readonly InputAction m_MatchEngine_Cross;
    private readonly InputAction m_MatchEngine_Pause;
    private readonly InputAction m_MatchEngine_ChangeTacticHigh;
    private readonly InputAction m_MatchEngine_ChangeTacticLow;
    private readonly InputAction m_MatchEngine_ThroughtPass;

    /// <summary>Listens to every action of the "MatchEngine" map, one method an action.</summary>
    public interface IMatchEngineActions
    {
        /// <summary>
        /// Runs when the action starts, performs and is cancelled, so an implementation that wants
        /// one of these has to tell them apart itself.
        /// </summary>
        void OnMove(CallbackContext context);

        void OnChangePlayer(CallbackContext context);

        void OnPass(CallbackContext context);

        void OnTackle(CallbackContext context);

        void OnShoot(CallbackContext context);

        void OnCross(CallbackContext context);

        void OnPause(CallbackContext context);

        void OnChangeTacticHigh(CallbackContext context);

        void OnChangeTacticLow(CallbackContext context);

        void OnThroughtPass(CallbackContext context);
    }

    /// <summary>
    /// Each read makes a new view over the same Engine, so views taken at different times share the
    /// map's state and its attached objects.
    /// </summary>
    public MatchEngineActions MatchEngine => new(this);

    /// <summary>A view of the "MatchEngine" map that holds only its <see cref="Engine"/>.</summary>
    public readonly struct MatchEngineActions(Engine wrapper)
    {
        public InputAction Move => wrapper.m_MatchEngine_Move;

        public InputAction ChangePlayer => wrapper.m_MatchEngine_ChangePlayer;

        public InputAction Pass => wrapper.m_MatchEngine_Pass;

        public InputAction Tackle => wrapper.m_MatchEngine_Tackle;

        public InputAction Shoot => wrapper.m_MatchEngine_Shoot;

        public InputAction Cross => wrapper.m_MatchEngine_Cross;

        public InputAction Pause => wrapper.m_MatchEngine_Pause;

        public InputAction ChangeTacticHigh => wrapper.m_MatchEngine_ChangeTacticHigh;

        public InputAction ChangeTacticLow => wrapper.m_MatchEngine_ChangeTacticLow;

        public InputAction ThroughtPass => wrapper.m_MatchEngine_ThroughtPass;

        public bool enabled => Get().Enabled;

        /// <summary>
        /// Lets the view stand where an ActionMap is expected; the result is the Engine's own map,
        /// not a copy.
        /// </summary>
        public static implicit operator ActionMap(MatchEngineActions view) => view.Get();

        public ActionMap Get() => wrapper.m_MatchEngine;

        /// <summary>
        /// Acts on this map alone, while Engine.Enable acts on the whole set.
        /// </summary>
        public void Enable() => Get().Enable();

        public void Disable() => Get().Disable();

        /// <summary>Attaches the object to every action of the map, unless it is null or attached already.</summary>
        public void AddCallbacks(IMatchEngineActions? instance) =>
            Callbacks.Add(wrapper.m_MatchEngineActionsCallbackInterfaces, instance, Actions, Handler);

        /// <summary>Detaches the object, if it was attached.</summary>
        public void RemoveCallbacks(IMatchEngineActions instance) =>
            Callbacks.Remove(wrapper.m_MatchEngineActionsCallbackInterfaces, instance, Actions, Handler);

        /// <summary>Detaches every attached object, then attaches this one.</summary>
        public void SetCallbacks(IMatchEngineActions? instance) =>
            Callbacks.Set(wrapper.m_MatchEngineActionsCallbackInterfaces, instance, Actions, Handler);

        /// <summary>
        /// An entry's position is the number Handler receives: Pass stands at 2, and Handler
        /// answers 2 with OnPass. Reordering one without the other would send input to the wrong
        /// method.
        /// </summary>
        private InputAction[] Actions =>
        [
            Move, ChangePlayer, Pass, Tackle, Shoot, Cross, Pause, ChangeTacticHigh, ChangeTacticLow,
            ThroughtPass,
        ];

        /// <summary>
        /// The last arm takes 9 and any other number, so an action appended to Actions without an
        /// arm of its own would call OnThroughtPass instead of failing.
        /// </summary>
        private static Action<CallbackContext> Handler(IMatchEngineActions instance, int action) => action switch
        {
            0 => instance.OnMove,
            1 => instance.OnChangePlayer,
            2 => instance.OnPass,
            3 => instance.OnTackle,
            4 => instance.OnShoot,
            5 => instance.OnCross,
            6 => instance.OnPause,
            7 => instance.OnChangeTacticHigh,
            8 => instance.OnChangeTacticLow,
            _ => instance.OnThroughtPass,
        };
    }
}
