using Vantor.Input;
using Vantor.MatchEngine.Players;
using Vantor.Platform.Input.Actions;

namespace Vantor.MatchEngine.Input;

/// <summary>
/// The person's hold on his side: one outfield footballer at a time runs the way the stick points on screen,
/// and the buttons pass, cross, shoot, tackle, switch footballer and step the tactic. An arrow over the
/// footballer (or at the screen's edge toward him) and a ring at his feet show who he is.
/// </summary>
public sealed partial class TeamInputListener : InputListener, IDisposable
{
    public const string PointerResource = "UI/InputPointer";
    public const string RingResource = "FX/ActivePlayerRing";
    public const float MOVE_DEADZONE = 0.3f;

    /// <summary>Metres above his feet that the arrow points at.</summary>
    public static readonly Vector3 inputWorldOffset = new(0, 2, 0);

    private PlayerBase? m_ActivePlayer;
    private Vector3 direction;
    private Vector2 stickValue;
    private Vector3 m_lastValidDirection;

    public TeamInputListener(int playerIndex, GameTeam gameTeam)
        : base(GameInput.MatchEngineMap, playerIndex, 0)
    {
        GameTeam = gameTeam;
        inputPointer = AssetStore.Load<Template>(PointerResource)?.Spawn();
        inputPointerFollower = inputPointer is { Children: [var arrow, ..] } ? arrow : null;
        activePlayerRing = AssetStore.Load<Template>(RingResource)?.Spawn();
        RegisterAction("Move", MoveInput);
        RegisterAction("ChangePlayer", ChangePlayerInput);
        RegisterAction("Pass", PassInput);
        RegisterAction("ThroughtPass", ThroughtPass);
        RegisterAction("Tackle", TackleInput);
        RegisterAction("Shoot", ShootInput);
        RegisterAction("Cross", CrossInput);
        RegisterAction("ChangeTacticHigh", ChangeTacticHighInput);
        RegisterAction("ChangeTacticLow", ChangeTacticLowInput);
        HumanControl.Add(this);
    }

    public GameTeam GameTeam { get; }

    /// <summary>The pointer over the controlled footballer; its first child is the arrow.</summary>
    public SceneObject? inputPointer { get; }

    public SceneObject? inputPointerFollower { get; }

    public SceneObject? activePlayerRing { get; }

    /// <summary>The stick on the pitch, length 0 to 1.</summary>
    public Vector3 Direction => direction;

    public PlayerBase? ActivePlayer
    {
        get => m_ActivePlayer;
        set
        {
            // Another footballer aims by his own facing until the stick says otherwise.
            if (value != m_ActivePlayer)
            {
                m_lastValidDirection = Vector3.Zero;
            }

            m_ActivePlayer = value;
            Log.Info($"Assigned active player: {value}");
        }
    }

    /// <summary>Withdraws the callbacks, and takes the arrow and the ring off the pitch.</summary>
    public void Dispose()
    {
        Clear();
        HumanControl.Remove(this);
        inputPointer?.Destroy();
        activePlayerRing?.Destroy();
    }

    private bool CanAct => m_ActivePlayer is { } player && player.PlayerController.IsPhysicsEnabled;

    public bool MoveInput(CallbackContext context)
    {
        if (MatchPause.IsPaused || !CanAct)
        {
            (direction, stickValue) = (Vector3.Zero, Vector2.Zero);
            return false;
        }

        var stick = context.ReadVector2();
        if (stick.Length() < 0.05f)
        {
            (direction, stickValue) = (Vector3.Zero, Vector2.Zero);
            m_ActivePlayer!.InstantStop();
            return true;
        }

        stickValue = stick;
        direction = StickOnPitch(stick, m_ActivePlayer!.Position);
        return true;
    }
}
