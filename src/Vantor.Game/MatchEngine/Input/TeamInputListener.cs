using Vantor.Events;
using Vantor.Input;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.Behaviours;
using Vantor.MatchEngine.Players.InputBehaviours;
using Vantor.MatchEngine.Tactics;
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

    /// <summary>
    /// The pitch's way for a lean of the stick on the screen, as long as the lean, for a footballer at a point.
    /// The camera's turn alone makes a lean straight up run into the picture and one across run across it; but a
    /// camera that looks down shortens the pitch's depth on the screen, so a slanting lean is carried through the
    /// way the pitch's two axes show where he stands, and he then runs on the screen the way the stick leans.
    /// </summary>
    public static Vector3 StickOnPitch(Vector2 stick, Vector3 at)
    {
        var rig = CameraSystem.Current;
        var yaw = rig is null ? 0 : rig.Owner.Rotation.ToAngles().Y;
        var turn = Rotations.About(Vectors.Up, yaw);
        var byTurn = turn.Rotate(new Vector3(stick.X, 0, stick.Y));
        if (rig?.Camera is not { } camera)
        {
            return byTurn;
        }

        var across = turn.Rotate(Vectors.Right);
        var ahead = turn.Rotate(Vectors.Forward);
        var here = camera.WorldToScreenPoint(at);
        var (r, f) = (camera.WorldToScreenPoint(at + across) - here, camera.WorldToScreenPoint(at + ahead) - here);
        var determinant = r.X * f.Y - r.Y * f.X;
        if (here.Z <= camera.Near || MathF.Abs(determinant) < 1e-3f)
        {
            return byTurn;
        }

        // Solve a·r + b·f = stick on the screen, then the same a and b along the pitch.
        var a = (stick.X * f.Y - stick.Y * f.X) / determinant;
        var b = (r.X * stick.Y - r.Y * stick.X) / determinant;
        var way = across * a + ahead * b;
        return way.LengthSquared() < 1e-10f ? byTurn : Vector3.Normalize(way) * MathF.Min(stick.Length(), 1);
    }

    public bool ChangePlayerInput(CallbackContext context)
    {
        if (MatchPause.IsPaused)
        {
            return false;
        }

        if (context.ReadFloat() >= 1)
        {
            AssignPlayer();
        }

        return true;
    }

    public bool PassInput(CallbackContext context) => Trigger<InputShortPassBehaviour>(context, needsBall: false);

    public bool ShootInput(CallbackContext context) => Trigger<InputShootBehaviour>(context, needsBall: false);

    public bool ThroughtPass(CallbackContext context)
    {
        if (MatchPause.IsPaused)
        {
            return false;
        }

        if (CanAct)
        {
            if (!m_ActivePlayer!.IsHoldingBall)
            {
                return false;
            }

            ActivatePlayerBehaviour<InputThroughtPassBehaviour>();
        }

        return true;
    }

    public bool CrossInput(CallbackContext context)
    {
        if (MatchPause.IsPaused)
        {
            return false;
        }

        if (CanAct)
        {
            if (context.ReadFloat() < 1 || !m_ActivePlayer!.IsHoldingBall)
            {
                return false;
            }

            ActivatePlayerBehaviour<InputCrossBehaviour>();
        }

        return true;
    }

    public bool TackleInput(CallbackContext context)
    {
        if (MatchPause.IsPaused)
        {
            return false;
        }

        if (!CanAct)
        {
            return true;
        }

        if (m_ActivePlayer!.IsHoldingBall)
        {
            return false;
        }

        if (context.ReadFloat() >= 0.5f)
        {
            Log.Info($"[TackleInput] Tackle on");
            ActivatePlayerBehaviour<InputTackleBehaviour>();
        }
        else
        {
            Log.Info($"[TackleInput] Tackle off");
            DectivatePlayerBehaviour<InputTackleBehaviour>();
        }

        return true;
    }

    public bool ChangeTacticHighInput(CallbackContext context)
    {
        UpdateTactic(true);
        return true;
    }

    public bool ChangeTacticLowInput(CallbackContext context)
    {
        UpdateTactic(false);
        return true;
    }

    private bool Trigger<T>(CallbackContext context, bool needsBall)
        where T : BaseBehaviour, IInputBehaviour
    {
        if (MatchPause.IsPaused)
        {
            return false;
        }

        if (CanAct && context.ReadFloat() >= 1 && (!needsBall || m_ActivePlayer!.IsHoldingBall))
        {
            ActivatePlayerBehaviour<T>();
        }

        return true;
    }

    /// <summary>Sets the command going on the controlled footballer, unless one is running already.</summary>
    public void ActivatePlayerBehaviour<T>()
        where T : BaseBehaviour, IInputBehaviour
    {
        if (m_ActivePlayer is not { } player || player.ActiveBehaviour is IInputBehaviour)
        {
            return;
        }

        if (Find<T>(player) is { } behaviour)
        {
            behaviour.IsTriggered = true;
            player.ActivateBehaviour(typeof(T).Name);
        }
    }

    public void DectivatePlayerBehaviour<T>()
        where T : BaseBehaviour, IInputBehaviour
    {
        if (m_ActivePlayer is not { } player)
        {
            return;
        }

        if (Find<T>(player) is { } behaviour)
        {
            behaviour.IsTriggered = false;
        }

        player.ResetBehaviours();
    }

    /// <summary>Steps the user side's tactic preset up or down, round from Offensive to ParkTheBus and back.</summary>
    public static void UpdateTactic(bool increase)
    {
        if (MatchManager.Current?.UserTeam is not { } user)
        {
            return;
        }

        var preset = (int)user.Team.TacticPresetType + (increase ? 1 : -1);
        var next = (TacticPresetTypes)(preset < 0 ? 5 : preset > 5 ? 0 : preset);
        user.Team.TacticPresetType = next;
        EventManager.Trigger(new TeamChangedTactic(user, next));
    }

    private static T? Find<T>(PlayerBase player)
        where T : BaseBehaviour
    {
        foreach (var behaviour in player.Behaviours)
        {
            if (behaviour is T found)
            {
                return found;
            }
        }

        return null;
    }
}
