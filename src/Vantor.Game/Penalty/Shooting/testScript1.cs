/*
 * Turns a held left mouse button into a shot at the goal. Each frame while aiming, the cursor's
 * ray moves netTarget, and the launch velocity worked out from it feeds the preview. Letting go
 * fixes that velocity, starts the kicker and queues the launch. A successful launch sets hasShot,
 * which blocks new aiming until the ball's Returned event runs ResetShot.
 */
using Vantor.Penalty.Flow;
using Vantor.Platform.Input;
using Vantor.Platform.Physics;

namespace Vantor.Penalty.Shooting;

/// <summary>
/// A mouse shooter: while the left button is held it aims at the goal under the cursor at a fixed launch angle and
/// shows the flight; on release the kicker runs up and the ball is shot 0.7 s later, telling the keeper.
/// </summary>
public sealed class testScript1 : Component
{
    public PenaltyView mainCamera { get; set; } = null!;

    public PenaltyBall ballRigidbody { get; set; } = null!;

    public FlightPreview? trajectoryLineRenderer { get; set; }

    public Vector3 netTarget { get; private set; }

    public LayerSet netLayerMask { get; set; }

    public float shotAngle { get; set; } = 50;

    /// <summary>
    /// Added after powerMultiplier has scaled the velocity, so the multiplier does not affect it.
    /// </summary>
    public float extraUpwardForce { get; set; }

    public float curveStrength { get; set; } = 10;

    public float powerMultiplier { get; set; } = 1;

    public int trajectoryPoints { get; set; } = 30;

    public bool isAiming { get; private set; }

    public bool hasShot { get; private set; }

    public PlayerController1? playerObject { get; set; }

    public KeeperTest1? KeeperTest { get; set; }

    public static Vector3 ComputeInitialVelocity(Vector3 start, Vector3 target, float angleDeg) =>
        Ballistics.ComputeInitialVelocity(start, target, angleDeg);

    /// <summary>Points of the flight of a ball launched from start, every time step, not cut at the target.</summary>
    public void ShowTrajectory(Vector3 start, Vector3 initialVelocity)
    {
        if (trajectoryLineRenderer is null)
        {
            return;
        }

        // Pushes the end point 10,000 seconds of level travel away, so the target does not cut the
        // curve short.
        var far = start + (new Vector3(initialVelocity.X, 0, initialVelocity.Z) * 1e4f);
        trajectoryLineRenderer.pointCount = trajectoryPoints;
        trajectoryLineRenderer.Draw(start, initialVelocity, far);
    }

    public void ShootBall(Vector3 initialVelocity)
    {
        // A launch that returns false leaves hasShot unset, so the user can aim again.
        if (ballRigidbody.Launch(initialVelocity, curveStrength))
        {
            hasShot = true;
        }
    }

    public void ResetShot()
    {
        hasShot = false;
        trajectoryLineRenderer?.Points.Clear();
    }

    public void ShootBallWithLastCalculatedForce() => ShootBall(Velocity());

    protected override void OnStart() => ballRigidbody.Returned += ResetShot;

    protected override void OnFrame()
    {
        var mouse = InputSystem.Mouse;
        if (mouse.WasPressedThisFrame(MouseButton.Left) && !hasShot)
        {
            isAiming = true;
        }

        if (isAiming)
        {
            var (origin, direction) = mainCamera.Ray(mouse.Position);
            // A ray that misses keeps the last netTarget, so the preview holds its aim when the
            // cursor leaves the goal.
            if (PhysicsWorld.RayCast(origin, direction, 100, netLayerMask, out var hit, hitTriggers: true))
            {
                netTarget = hit.Point;
            }

            ShowTrajectory(ballRigidbody.Owner.Position, Velocity());
        }

        // Checked after the aim update, so the shot uses the cursor of the release frame, and a
        // press and release within one frame still shoots.
        if (mouse.WasReleasedThisFrame(MouseButton.Left) && isAiming)
        {
            isAiming = false;
            trajectoryLineRenderer?.Hide();
            var velocity = Velocity();
            playerObject?.OnShotTriggered();
            Run(WaitForPlayerKickAndShoot(velocity));
        }
    }

    /// <summary>
    /// With a computed (0, 10, 10), multiplier 1.2 and extra force 2, the result is (0, 14, 12).
    /// </summary>
    private Vector3 Velocity() =>
        (ComputeInitialVelocity(ballRigidbody.Owner.Position, netTarget, shotAngle) * powerMultiplier) +
        (Vector3.UnitY * extraUpwardForce);

    private IEnumerable<Wait> WaitForPlayerKickAndShoot(Vector3 velocity)
    {
        yield return Wait.Seconds(0.7f);
        ShootBall(velocity);
        KeeperTest?.OnBallKicked();
    }
}
