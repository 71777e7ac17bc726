using Vantor.Penalty.Flow;
using Vantor.Platform.Physics;

namespace Vantor.Penalty.Shooting;

/// <summary>
/// The user's shot: a finger (or the mouse) pressed on the ball and dragged to the goal shows the flight, and letting
/// go over the goal sends the kicker to strike the ball through the point let go at. One shot a ball: the shooter is
/// locked from the release until the ball is back on the spot.
/// </summary>
public sealed class PenaltyShootOut1 : Component
{
    public PenaltyView mainCamera { get; set; } = null!;

    public Ball1 ball { get; set; } = null!;

    public PlayerController1? playerController { get; set; }

    public KeeperTest1? KeeperTest { get; set; }

    public FlightPreview? trajectoryLineRenderer { get; set; }

    /// <summary>Metres per second of a struck shot.</summary>
    public float shootForce { get; set; } = 24;

    public float curveStrength { get; set; } = 0.02f;

    /// <summary>The layers a release must be over for a shot: the goal mouth and the space around it.</summary>
    public LayerSet goalLayer { get; set; }

    public LayerSet goalLayer2 { get; set; }

    public bool isDragging { get; private set; }

    private LayerSet GoalLayers => new(goalLayer.Bits | goalLayer2.Bits);

    public bool hasShot { get; private set; }

    public Vector2 pointerPosition { get; private set; }

    public Vector3 currentTargetPoint { get; private set; }

    /// <summary>Told of each shot released, with the aim point and the launch velocity.</summary>
    public event Action<Vector3, Vector3>? Released;

    public void ResetShot()
    {
        hasShot = false;
        trajectoryLineRenderer?.Hide();
        Log.Info("ResetShot called. hasShot = False");
    }

    protected override void OnStart() => ball.Returned += ResetShot;

    protected override void OnDisabled()
    {
        isDragging = false;
        trajectoryLineRenderer?.Hide();
    }

    protected override void OnFrame()
    {
        var (pressed, position) = PointerState.Read();

        // A drag is judged by where the press went down: a slow frame may read a quick drag already far off the ball.
        if (PointerState.WentDown(out var pressedAt, out var letGo) && CanStart() && ClickedOnBall(pressedAt))
        {
            isDragging = true;
            if (letGo is { } flicked)
            {
                pointerPosition = flicked;
            }
        }

        if (pressed)
        {
            pointerPosition = position;
            if (CanStart() && ClickedOnBall(pointerPosition))
            {
                isDragging = true;
            }

            if (isDragging && Aim(GoalLayers) is { } aim)
            {
                trajectoryLineRenderer?.Draw(ball.Owner.Position, aim.Velocity, aim.Target);
            }

            return;
        }

        if (isDragging)
        {
            isDragging = false;
            Release();
        }
    }

    private bool CanStart() => !hasShot && !isDragging && ball.IsOnSpot;

    private void Release()
    {
        if (hasShot || Aim(GoalLayers) is not { } aim)
        {
            trajectoryLineRenderer?.Hide();
            Log.Info("Released outside goal.");
            return;
        }

        hasShot = true;
        currentTargetPoint = aim.Target;
        Released?.Invoke(aim.Target, aim.Velocity);
        var velocity = aim.Velocity;
        var struck = playerController?.OnShotTriggered(() => Strike(velocity)) ?? false;
        if (playerController is null || !struck)
        {
            Strike(velocity);
        }
    }

    private void Strike(Vector3 velocity)
    {
        trajectoryLineRenderer?.Hide();
        ball.Launch(velocity, curveStrength);
        KeeperTest?.OnBallKicked();
    }

    private (Vector3 Target, Vector3 Velocity)? Aim(LayerSet layers)
    {
        var (origin, direction) = mainCamera.Ray(pointerPosition);
        if (!PhysicsWorld.RayCast(origin, direction, 100, layers, out var hit, hitTriggers: true))
        {
            return null;
        }

        var start = ball.Owner.Position;
        return (hit.Point, Ballistics.Strike(start, hit.Point, shootForce));
    }

    private bool ClickedOnBall(Vector2 screen)
    {
        var (origin, direction) = mainCamera.Ray(screen);
        if (!PhysicsWorld.RayCast(origin, direction, 100, LayerSet.All, out var hit))
        {
            Log.Info("[Raycast Test] Hit nothing");
            return false;
        }

        Log.Info($"[Raycast Test] Hit: {hit.Object.Name} (layer {hit.Object.Layer.Index})");
        return hit.Object == ball.Owner;
    }
}
