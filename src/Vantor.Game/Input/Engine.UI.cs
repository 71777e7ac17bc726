/*
 * Gives typed access to the "UI" map and lets objects listen to its seventeen actions. The map and
 * action fields are set once, in the constructor of Engine, and the view struct only forwards to
 * them. Attaching runs from the view to the shared Callbacks helper, which walks Actions and asks
 * Handler for the listener's method at each index. The recorded list on Engine remembers who is
 * attached, so that an object is not hooked twice and can be unhooked later.
 */
using Vantor.Platform.Input.Actions;

namespace Vantor.Input;

/// <summary>The "UI" map of <see cref="Engine"/>: menus and panels.</summary>
public sealed partial class Engine
{
    private readonly ActionMap m_UI;
    /// <summary>
    /// Changed through the Callbacks helper, which keeps it in step with the delegates on the
    /// actions. Adding or removing an entry directly would leave an object hooked but forgotten, or
    /// recorded but deaf.
    /// </summary>
    private readonly List<IUIActions> m_UIActionsCallbackInterfaces = [];
    private readonly InputAction m_UI_Navigate;
    private readonly InputAction m_UI_Submit;
    private readonly InputAction m_UI_Cancel;
    /// <summary>
    /// The "Gameplay" map has a Point and a Click too. These are separate fields, found within the
    /// "UI" map, so listening to one map's Click does not attach to the other's.
    /// </summary>
    private readonly InputAction m_UI_Point;
    private readonly InputAction m_UI_Click;
    private readonly InputAction m_UI_ScrollWheel;
    private readonly InputAction m_UI_MiddleClick;
    private readonly InputAction m_UI_RightClick;
    private readonly InputAction m_UI_TrackedDevicePosition;
    private readonly InputAction m_UI_TrackedDeviceOrientation;
    /// <summary>
    /// Distinct from ScrollWheel above: the two are looked up under different names and reach
    /// different listener methods, OnScroll and OnScrollWheel.
    /// </summary>
    private readonly InputAction m_UI_Scroll;
    private readonly InputAction m_UI_Left;
    private readonly InputAction m_UI_Right;
    private readonly InputAction m_UI_Approve;
    private readonly InputAction m_UI_ShowHideUI;
    private readonly InputAction m_UI_SuperSlow;
    private readonly InputAction m_UI_ForceShoot;

    /// <summary>Listens to every action of the "UI" map, one method an action.</summary>
    public interface IUIActions
    {
        /// <summary>
        /// As with the other methods here, one call comes for each of the action's started,
        /// performed and canceled events.
        /// </summary>
        void OnNavigate(CallbackContext context);

        void OnSubmit(CallbackContext context);

        void OnCancel(CallbackContext context);

        void OnPoint(CallbackContext context);

        void OnClick(CallbackContext context);

        void OnScrollWheel(CallbackContext context);

        void OnMiddleClick(CallbackContext context);

        void OnRightClick(CallbackContext context);

        void OnTrackedDevicePosition(CallbackContext context);

        void OnTrackedDeviceOrientation(CallbackContext context);

        void OnScroll(CallbackContext context);

        void OnLeft(CallbackContext context);

        void OnRight(CallbackContext context);

        void OnApprove(CallbackContext context);

        void OnShowHideUI(CallbackContext context);

        void OnSuperSlow(CallbackContext context);

        void OnForceShoot(CallbackContext context);
    }

    /// <summary>
    /// Cheap to read repeatedly, as the struct carries just a reference to this Engine; what it
    /// changes is held by the Engine and its map, not by the view.
    /// </summary>
    public UIActions UI => new(this);

    /// <summary>A view of the "UI" map that holds only its <see cref="Engine"/>.</summary>
    public readonly struct UIActions(Engine wrapper)
    {
        public InputAction Navigate => wrapper.m_UI_Navigate;

        public InputAction Submit => wrapper.m_UI_Submit;

        public InputAction Cancel => wrapper.m_UI_Cancel;

        public InputAction Point => wrapper.m_UI_Point;

        public InputAction Click => wrapper.m_UI_Click;

        public InputAction ScrollWheel => wrapper.m_UI_ScrollWheel;

        public InputAction MiddleClick => wrapper.m_UI_MiddleClick;

        public InputAction RightClick => wrapper.m_UI_RightClick;

        public InputAction TrackedDevicePosition => wrapper.m_UI_TrackedDevicePosition;

        public InputAction TrackedDeviceOrientation => wrapper.m_UI_TrackedDeviceOrientation;

        public InputAction Scroll => wrapper.m_UI_Scroll;

        public InputAction Left => wrapper.m_UI_Left;

        public InputAction Right => wrapper.m_UI_Right;

        public InputAction Approve => wrapper.m_UI_Approve;

        public InputAction ShowHideUI => wrapper.m_UI_ShowHideUI;

        public InputAction SuperSlow => wrapper.m_UI_SuperSlow;

        public InputAction ForceShoot => wrapper.m_UI_ForceShoot;

        /// <summary>
        /// Read from the map on each access, so it also reflects a change made through another view
        /// or through the ActionMap itself.
        /// </summary>
        public bool enabled => Get().Enabled;

        /// <summary>
        /// Allows a call that takes an ActionMap to be given Engine.UI directly.
        /// </summary>
        public static implicit operator ActionMap(UIActions view) => view.Get();

        public ActionMap Get() => wrapper.m_UI;

        /// <summary>
        /// Leaves the other three maps alone, so menus can take input while the match controls stay
        /// off.
        /// </summary>
        public void Enable() => Get().Enable();

        public void Disable() => Get().Disable();

        /// <summary>Attaches the object to every action of the map, unless it is null or attached already.</summary>
        public void AddCallbacks(IUIActions? instance) =>
            Callbacks.Add(wrapper.m_UIActionsCallbackInterfaces, instance, Actions, Handler);

        /// <summary>Detaches the object, if it was attached.</summary>
        public void RemoveCallbacks(IUIActions instance) =>
            Callbacks.Remove(wrapper.m_UIActionsCallbackInterfaces, instance, Actions, Handler);

        /// <summary>Detaches every attached object, then attaches this one.</summary>
        public void SetCallbacks(IUIActions? instance) =>
            Callbacks.Set(wrapper.m_UIActionsCallbackInterfaces, instance, Actions, Handler);

        /// <summary>
        /// Built anew on each read and used for one attach or detach pass. The order is a contract
        /// with Handler: ScrollWheel is entry 5 and Scroll entry 10, matching the arms 5 and 10
        /// below. Insert an entry in the middle and the later arms must be renumbered.
        /// </summary>
        private InputAction[] Actions =>
        [
            Navigate, Submit, Cancel, Point, Click, ScrollWheel, MiddleClick, RightClick, TrackedDevicePosition,
            TrackedDeviceOrientation, Scroll, Left, Right, Approve, ShowHideUI, SuperSlow, ForceShoot,
        ];

        /// <summary>
        /// Picks the method by position in Actions and returns it bound to the instance, which is
        /// what lets a later call produce an equal delegate for detaching. ForceShoot, entry 16,
        /// falls to the last arm, as would any number beyond it, so a new last action needs
        /// ForceShoot to get an explicit arm first.
        /// </summary>
        private static Action<CallbackContext> Handler(IUIActions instance, int action) => action switch
        {
            0 => instance.OnNavigate,
            1 => instance.OnSubmit,
            2 => instance.OnCancel,
            3 => instance.OnPoint,
            4 => instance.OnClick,
            5 => instance.OnScrollWheel,
            6 => instance.OnMiddleClick,
            7 => instance.OnRightClick,
            8 => instance.OnTrackedDevicePosition,
            9 => instance.OnTrackedDeviceOrientation,
            10 => instance.OnScroll,
            11 => instance.OnLeft,
            12 => instance.OnRight,
            13 => instance.OnApprove,
            14 => instance.OnShowHideUI,
            15 => instance.OnSuperSlow,
            _ => instance.OnForceShoot,
        };
    }
}
