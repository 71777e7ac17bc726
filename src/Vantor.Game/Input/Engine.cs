/*
 * Builds an action set from registered text and puts typed access in front of it. The constructor
 * loads the text, parses it into asset and resolves the four maps with their actions by name, so a
 * missing one fails there and not at first use. The views in the other parts of the class read
 * those fields, while the IActionCollection members pass straight through to asset. Control
 * schemes are the exception: they are looked up on first read and their index is kept. Nothing is
 * enabled here; a caller enables the set or a map, and disposes the Engine when done.
 */
using System.Collections;
using Vantor.Platform.Input;
using Vantor.Platform.Input.Actions;

namespace Vantor.Input;

/// <summary>
/// A copy of the game's action set of its own, built from the set's text, with a typed view of each map. The
/// penalty mini-game makes one for each of its input components; they start disabled and are independent of each
/// other and of the set the joined players carry.
/// </summary>
public sealed partial class Engine : IActionCollection, IDisposable
{
    /// <summary>Where the set's text is registered.</summary>
    public const string TextAsset = "Input/engine";

    /// <summary>
    /// For this and the five fields below, -1 means not looked up yet. It cannot clash with a found
    /// scheme, whose index is 0 or more.
    /// </summary>
    private int m_KeyboardMouseSchemeIndex = -1;
    private int m_GamepadSchemeIndex = -1;
    private int m_TouchSchemeIndex = -1;
    private int m_JoystickSchemeIndex = -1;
    private int m_XRSchemeIndex = -1;
    private int m_XBoxControllerSchemeIndex = -1;

    /// <exception cref="InvalidOperationException">The set's text has not been registered.</exception>
    /// <exception cref="KeyNotFoundException">The text lacks a map or an action of the game.</exception>
    public Engine()
    {
        // Has to come first, since the lookups below search this set. LoadText throws before any
        // parsing if the text is not registered.
        asset = ActionSet.FromText(LoadText(), TextAsset);
        // A missing map throws, so the null-forgiving mark is sound and the fields need no null
        // checks afterwards.
        m_MatchEngine = asset.FindMap("MatchEngine", throwIfNotFound: true)!;
        m_MatchEngine_Move = m_MatchEngine.FindAction("Move", throwIfNotFound: true)!;
        m_MatchEngine_ChangePlayer = m_MatchEngine.FindAction("ChangePlayer", throwIfNotFound: true)!;
        m_MatchEngine_Pass = m_MatchEngine.FindAction("Pass", throwIfNotFound: true)!;
        m_MatchEngine_Tackle = m_MatchEngine.FindAction("Tackle", throwIfNotFound: true)!;
        m_MatchEngine_Shoot = m_MatchEngine.FindAction("Shoot", throwIfNotFound: true)!;
        m_MatchEngine_Cross = m_MatchEngine.FindAction("Cross", throwIfNotFound: true)!;
        m_MatchEngine_Pause = m_MatchEngine.FindAction("Pause", throwIfNotFound: true)!;
        m_MatchEngine_ChangeTacticHigh = m_MatchEngine.FindAction("ChangeTacticHigh", throwIfNotFound: true)!;
        m_MatchEngine_ChangeTacticLow = m_MatchEngine.FindAction("ChangeTacticLow", throwIfNotFound: true)!;
        // The string is the lookup key, so its spelling must match the action's name in the text;
        // correcting it on one side alone would make the constructor throw.
        m_MatchEngine_ThroughtPass = m_MatchEngine.FindAction("ThroughtPass", throwIfNotFound: true)!;
        m_UI = asset.FindMap("UI", throwIfNotFound: true)!;
        m_UI_Navigate = m_UI.FindAction("Navigate", throwIfNotFound: true)!;
        m_UI_Submit = m_UI.FindAction("Submit", throwIfNotFound: true)!;
        m_UI_Cancel = m_UI.FindAction("Cancel", throwIfNotFound: true)!;
        // Searched in m_UI, not in the whole set, because "Point" and "Click" are also actions of
        // the "Gameplay" map.
        m_UI_Point = m_UI.FindAction("Point", throwIfNotFound: true)!;
        m_UI_Click = m_UI.FindAction("Click", throwIfNotFound: true)!;
        m_UI_ScrollWheel = m_UI.FindAction("ScrollWheel", throwIfNotFound: true)!;
        m_UI_MiddleClick = m_UI.FindAction("MiddleClick", throwIfNotFound: true)!;
        m_UI_RightClick = m_UI.FindAction("RightClick", throwIfNotFound: true)!;
        m_UI_TrackedDevicePosition = m_UI.FindAction("TrackedDevicePosition", throwIfNotFound: true)!;
        m_UI_TrackedDeviceOrientation = m_UI.FindAction("TrackedDeviceOrientation", throwIfNotFound: true)!;
        m_UI_Scroll = m_UI.FindAction("Scroll", throwIfNotFound: true)!;
        m_UI_Left = m_UI.FindAction("Left", throwIfNotFound: true)!;
        m_UI_Right = m_UI.FindAction("Right", throwIfNotFound: true)!;
        m_UI_Approve = m_UI.FindAction("Approve", throwIfNotFound: true)!;
        m_UI_ShowHideUI = m_UI.FindAction("ShowHideUI", throwIfNotFound: true)!;
        m_UI_SuperSlow = m_UI.FindAction("SuperSlow", throwIfNotFound: true)!;
        m_UI_ForceShoot = m_UI.FindAction("ForceShoot", throwIfNotFound: true)!;
        m_Gameplay = asset.FindMap("Gameplay", throwIfNotFound: true)!;
        m_Gameplay_Click = m_Gameplay.FindAction("Click", throwIfNotFound: true)!;
        m_Gameplay_Point = m_Gameplay.FindAction("Point", throwIfNotFound: true)!;
        m_Goalkeeper = asset.FindMap("Goalkeeper", throwIfNotFound: true)!;
        m_Goalkeeper_DiveLeft = m_Goalkeeper.FindAction("DiveLeft", throwIfNotFound: true)!;
        m_Goalkeeper_DiveRight = m_Goalkeeper.FindAction("DiveRight", throwIfNotFound: true)!;
        m_Goalkeeper_JumpUp = m_Goalkeeper.FindAction("JumpUp", throwIfNotFound: true)!;
        m_Goalkeeper_DownDiveLeft = m_Goalkeeper.FindAction("DownDiveLeft", throwIfNotFound: true)!;
        m_Goalkeeper_DownDiveRight = m_Goalkeeper.FindAction("DownDiveRight", throwIfNotFound: true)!;
        m_Goalkeeper_MoveLeft = m_Goalkeeper.FindAction("MoveLeft", throwIfNotFound: true)!;
        m_Goalkeeper_MoveRight = m_Goalkeeper.FindAction("MoveRight", throwIfNotFound: true)!;
    }

    /// <summary>The set built from the text.</summary>
    public ActionSet asset { get; }

    public IEnumerable<InputBinding> bindings => asset.Bindings;

    /// <summary>
    /// Held by the set itself, so a mask set here concerns the four maps together and not a single
    /// view.
    /// </summary>
    public BindingMask? bindingMask
    {
        get => asset.BindingMask;
        set => asset.BindingMask = value;
    }

    public IReadOnlyList<InputDevice>? devices
    {
        get => asset.Devices;
        set => asset.Devices = value;
    }

    public IReadOnlyList<ControlScheme> controlSchemes => asset.ControlSchemes;

    /// <summary>
    /// The name must equal the scheme's name in the text exactly, case and ampersand included.
    /// Unlike a map or an action, a missing scheme goes unnoticed until this property is read.
    /// </summary>
    public ControlScheme KeyboardMouseScheme => Scheme(ref m_KeyboardMouseSchemeIndex, "Keyboard&Mouse");

    public ControlScheme GamepadScheme => Scheme(ref m_GamepadSchemeIndex, "Gamepad");

    public ControlScheme TouchScheme => Scheme(ref m_TouchSchemeIndex, "Touch");

    public ControlScheme JoystickScheme => Scheme(ref m_JoystickSchemeIndex, "Joystick");

    public ControlScheme XRScheme => Scheme(ref m_XRSchemeIndex, "XR");

    public ControlScheme XBoxControllerScheme => Scheme(ref m_XBoxControllerSchemeIndex, "XBoxController");

    /// <summary>
    /// The interface members are explicit because their names differ in case from the public ones;
    /// they forward to these, so both routes reach the same state in asset.
    /// </summary>
    IEnumerable<InputBinding> IActionCollection.Bindings => bindings;

    BindingMask? IActionCollection.BindingMask
    {
        get => bindingMask;
        set => bindingMask = value;
    }

    IReadOnlyList<InputDevice>? IActionCollection.Devices
    {
        get => devices;
        set => devices = value;
    }

    IReadOnlyList<ControlScheme> IActionCollection.ControlSchemes => controlSchemes;

    /// <summary>The set's text, as the game's content registered it.</summary>
    /// <exception cref="InvalidOperationException">It has not been registered.</exception>
    public static string LoadText() => AssetStore.Load<string>(TextAsset)
        ?? throw new InvalidOperationException($"The action set '{TextAsset}' has not been registered.");

    /// <summary>
    /// Returns null for an unknown name unless told to throw. A bare "Click" fits two maps, so code
    /// that means one of them is clearer with UI.Click or Gameplay.Click.
    /// </summary>
    public InputAction? FindAction(string actionNameOrId, bool throwIfNotFound = false) =>
        asset.FindAction(actionNameOrId, throwIfNotFound);

    public int FindBinding(BindingMask bindingMask, out InputAction? action) =>
        asset.FindBinding(bindingMask, out action);

    public bool Contains(InputAction action) => asset.Contains(action);

    /// <summary>
    /// Turns on the maps of the set together; use a view's Enable to turn on one.
    /// </summary>
    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    public IEnumerator<InputAction> GetEnumerator() => asset.GetEnumerator();

    /// <summary>
    /// The non-generic form that IEnumerable demands; it reuses the typed enumerator, so both walk
    /// the same actions.
    /// </summary>
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Destroys the built set: it takes no more input.</summary>
    public void Dispose() => asset.Dispose();

    /// <summary>
    /// Takes the index field by reference so that one method can fill the cache of whichever scheme
    /// property called it. If "Gamepad" is the second scheme, the first read turns
    /// m_GamepadSchemeIndex from -1 into 1 and later reads skip the search.
    /// </summary>
    private ControlScheme Scheme(ref int index, string name)
    {
        if (index == -1)
        {
            // When the search throws, this assignment does not happen: the field stays -1 and the
            // next read searches again.
            index = IndexOfScheme(name);
        }

        // The index is kept, not the scheme, so the value is fetched from the set on each read.
        // This relies on the schemes keeping their order once an index is stored.
        return asset.ControlSchemes[index];
    }

    /// <summary>
    /// Searches from the front, so the first of two schemes with the same name would win. It throws
    /// instead of returning -1, which the cache would take for not looked up.
    /// </summary>
    private int IndexOfScheme(string name)
    {
        var schemes = asset.ControlSchemes;
        for (var i = 0; i < schemes.Count; i++)
        {
            if (schemes[i].Name == name)
            {
                return i;
            }
        }

        throw new KeyNotFoundException($"The action set '{asset.Name}' has no control scheme '{name}'.");
    }
}
