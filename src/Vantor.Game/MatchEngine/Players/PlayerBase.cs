using Vantor.MatchEngine.Players.Behaviours;
using Vantor.MatchEngine.Players.PlayerController;
using Vantor.MatchEngine.Utilities;

namespace Vantor.MatchEngine.Players;

/// <summary>
/// One footballer or official of a match: his side, his match record and his body, his decision list with the
/// active behaviour and its lease, his ball flags, the kick that waits for his kick animation's hit frame, and the
/// opponents who mark him. A plain object; his body is the scene object.
/// </summary>
public abstract partial class PlayerBase
{
    public const float AVOIDANCE_MIN_ANGLE = -50;
    public const float AVOIDANCE_MAX_ANGLE = 50;
    public const float BEHAVIOUR_CHANGE_OFFSET_AS_SECONDS = 0.2f;
    public const float STRUGGLE_TIME = 1.5f;
    public const float BALL_CONTROL_FAIL_DISABLING_TIME = 0.4f;
    public const float MAX_THROWIN_DISTANCE = 15;
    public const float TACKLING_DISTANCE = 2;
    public const float TACKLING_RESPONSE_TIME = 0.25f;
    public const float TACKLING_RECOVERY_TIME_FOR_TACKLER = 1.2f;
    public const float TACKLING_RECOVERY_TIME_FOR_TACKLED = 2.25f;

    /// <summary>The template of a footballer's body.</summary>
    public const string BodyTemplate = "MatchEngine/Footballer";

    private IReadOnlyList<BaseBehaviour>? m_behaviours;
    private bool caughtInOffside;

    protected PlayerBase(GameTeam? gameTeam, MatchPlayer matchPlayer, object? kitMaterial)
    {
        MatchPlayer = matchPlayer;
        GameTeam = gameTeam!;
        var template = AssetStore.Load<Template>(BodyTemplate)
            ?? throw new InvalidOperationException($"The footballer's body '{BodyTemplate}' is missing.");
        var body = template.Spawn();
        body.Name = $"{(gameTeam is null ? "Official" : gameTeam.Owner.Name)} {matchPlayer.Number} " +
            $"{matchPlayer.Player.Name}";
        var controller = body.Get<CodeBasedController>();
        controller.TopSpeed = MathF.Max(1, matchPlayer.GetTopSpeed());
        controller.Acceleration = MathF.Max(1, matchPlayer.GetAcceleration());
        controller.Agility = matchPlayer.GetAgility();
        controller.DribbleFactor = matchPlayer.GetDribbleSpeedModifier();
        controller.Animator.HitFrame = BallHitEvent;
        controller.SetPlayer(this);
        PlayerController = controller;
        KitMaterial = kitMaterial;
        controller.IsPhysicsEnabled = false;
    }

    public IPlayerController PlayerController { get; }

    /// <summary>The kit the body wears; the look is dressed by the presentation.</summary>
    public object? KitMaterial { get; }

    /// <summary>The opponents who mark him now, newest first.</summary>
    public LimitedCollection<PlayerBase> Markers { get; } = new(5);

    /// <summary>The role's own behaviours, asked after the shared ones.</summary>
    protected abstract BaseBehaviour[] PrivateBehaviours { get; }

    /// <summary>The decision list in priority order, built on first use.</summary>
    public virtual IReadOnlyList<BaseBehaviour> Behaviours =>
        m_behaviours ??= [.. BaseBehaviourList.Create(), .. PrivateBehaviours];

    public Acts CurrentAct { get; set; }

    public Vector3 PositioningMistake { get; private set; }
    private float nextPositionMistakeCalculation;

    public bool isInputControlled { get; private set; }

    /// <summary>0 on his own goal line, 1 on the opponent's.</summary>
    public float PlayerFieldProgress { get; private set; }

    /// <summary>+1 for the side that attacks toward growing x, -1 for the other.</summary>
    public float toGoalXDirection { get; private set; } = 1;

    public Vector3 TargetGoalNet { get; private set; }

    public BallHitAnimationEvent ballHitAnimationEvent { get; private set; }

    public Vector3 runForwardBehaviourFinalPosition;

    /// <summary>A goalkeeper holds the ball under protection.</summary>
    public bool IsGKUntouchable { get; set; }

    private Vector3 targetBallHitVector;
    private float targetBallHitSpeed;

    public PlayerBase? PassingTarget { get; set; }

    public bool IsHoldingBall { get; private set; }

    public float ballHoldTime { get; private set; }

    public PlayerBase? MarkingTarget { get; set; }

    public bool IsInOffside { get; private set; }

    public bool IsThrowHolder { get; set; }

    public bool IsGoalKickHolder { get; set; }

    public bool IsCornerHolder { get; set; }

    /// <summary>Caught offside by the last kick: the ball ignores him until the marks are cleared.</summary>
    public bool CaughtInOffside
    {
        get => caughtInOffside;
        set
        {
            caughtInOffside = value;
            PlayerController.SetOffside(value);
        }
    }

    public BaseBehaviour? ActiveBehaviour { get; set; }

    /// <summary>End of the active behaviour's lease, game seconds; -1 no lease, 0 re-choose at once.</summary>
    public float NextBehaviour { get; set; }

    public GameTeam GameTeam { get; }

    public MatchPlayer MatchPlayer { get; }

    public PlayerAnimatorVariable latestHitAnim { get; private set; }

    public Vector3 Position => PlayerController.Position;

    public Quaternion Rotation => PlayerController.Rotation;

    public Vector3 Direction => PlayerController.Direction;

    public float MoveSpeed => PlayerController.MoveSpeed;

    public float TargetMoveSpeed => PlayerController.TargetMoveSpeed;

    public Vector3 Velocity => PlayerController.Velocity;

    public Vector3 GoalDirection => new(toGoalXDirection, 0, 0);

    public bool IsGK => (MatchPlayer.Position & Vantor.Data.Positions.GK) != 0;

    /// <summary>False once his body has been destroyed with his side.</summary>
    public bool IsAlive => PlayerController.BodyObject.IsAlive;

    public void Dispose() => PlayerController.BodyObject.Destroy();

    public override string ToString() => PlayerController.BodyObject.Name;
}
