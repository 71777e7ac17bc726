using Vantor.Input;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.InputBehaviours;
using Vantor.MatchEngine.Players.PlayerController;
using Vantor.Platform.Rendering;
using Vantor.Utilities;

namespace Vantor.MatchEngine.Input;

// The frame: keep a footballer, hand the commands the stick's direction, run him by the stick, and place the
// arrow and the ring.
public sealed partial class TeamInputListener
{
    /// <summary>
    /// Metres ahead along the stick that he is sent each frame: far enough that the body's braking for arrival
    /// never bites, so that a full stick is a full sprint.
    /// </summary>
    public const float MOVE_LOOKAHEAD = 6;

    /// <summary>Pixels kept clear at every screen edge for the arrow.</summary>
    public const float EDGE_INSET = 50;

    /// <summary>Every frame, before the side's footballers decide.</summary>
    public void Update(float deltaTime)
    {
        _ = deltaTime;
        if (m_ActivePlayer is null)
        {
            Log.Info($"[TeamInputListener] Input listener doesnt have a player. Looking for a player to control.");
            AssignPlayer();
        }

        // Only the on-screen stick holds him still while untouched; a key or a pad always moves him.
        if (GameInput.ActiveSchema == "Touch" && !JoystickTouchDetector.IsTouchingBlob)
        {
            direction = Vector3.Zero;
            m_lastValidDirection = Vector3.Zero;
            m_ActivePlayer?.InstantStop();

            // Standing still he is still the one steered: his marks follow him, or they would wait where they
            // were last put, or in the picture's corner before the first touch.
            if (m_ActivePlayer is { } still)
            {
                PlaceMarks(still.Position, Ball.Current);
            }
            else
            {
                HideMarks();
            }

            return;
        }

        var ball = Ball.Current;
        if (ball?.HolderPlayer is { } holder && holder.GameTeam == GameTeam && holder != m_ActivePlayer && !holder.IsGK)
        {
            ActivePlayer = holder;
        }

        if (m_ActivePlayer is not { } player)
        {
            HideMarks();
            return;
        }

        // A held stick keeps its way on the screen while he and the camera move.
        if (stickValue != Vector2.Zero)
        {
            direction = StickOnPitch(stickValue, player.Position);
        }

        if (direction.Length() > 0.2f)
        {
            m_lastValidDirection = direction;
        }

        if (m_lastValidDirection.Length() < 0.2f)
        {
            m_lastValidDirection = player.PlayerController.Forward.Flat();
        }

        // By index: a foreach over the read-only list would box its enumerator.
        var behaviours = player.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            var behaviour = behaviours[i];
            if (behaviour is IInputBehaviour input)
            {
                input.InputDirection = m_lastValidDirection;
            }
        }

        var status = MatchManager.Current?.MatchFlags ?? MatchStatus.NotPlaying;
        var physics = player.PlayerController.IsPhysicsEnabled;
        var restart = (status & MatchStatus.Playing) == 0 && player.IsHoldingBall;
        // Until he takes it: once his throw or kick is under way it turns him to its target, and a stick still
        // held must not turn him back, or he would never face it and the restart would never be taken.
        var commanded = player.ActiveBehaviour is IInputBehaviour;
        if (physics && restart && !commanded && direction.Length() > 0.05f)
        {
            player.LookTo(direction);
        }

        // A taker lines his restart up on the spot: the stick turns him and does not walk him off the ball.
        var kicking = player.ballHitAnimationEvent != BallHitAnimationEvent.None;
        if (!restart && !commanded && physics && !kicking)
        {
            var deflection = direction.Length();
            if (deflection < MOVE_DEADZONE)
            {
                player.Stop(Clock.Delta);
            }
            else
            {
                var effort = deflection < 0.5f ? MovementType.Relax
                    : deflection < 0.75f ? MovementType.Normal : MovementType.BestHeCanDo;
                player.MoveTo(player.Position + direction.Normalized() * MOVE_LOOKAHEAD, effort);
                player.LookTo(direction);
            }
        }

        PlaceMarks(player.Position, ball);
    }

    private void PlaceMarks(Vector3 at, Ball? ball)
    {
        if (ScreenCamera.Main() is { } camera && inputPointerFollower is { } arrow)
        {
            var s = camera.WorldToScreenPoint(at + inputWorldOffset);
            var b = ball is null ? s : camera.WorldToScreenPoint(ball.Position);
            var (position, degrees) = GetArrowIndicatorPositionAndAngle(s, b, camera.PixelWidth, camera.PixelHeight);
            inputPointer!.Active = true;
            arrow.Position = new Vector3(position, 0);
            arrow.Rotation = Rotations.About(Vectors.Forward, degrees);
        }

        if (activePlayerRing is { IsAlive: true } ring)
        {
            ring.Active = true;
            ring.Position = at + new Vector3(0, 0.1f, 0);
            var yaw = ScreenCamera.Main() is { } view ? Rotations.Look((view.Owner.Position - ring.Position).Flat()).Yaw() : 0;
            ring.Rotation = Rotations.FromAngles(90, yaw, 0);
        }
    }

    private void HideMarks()
    {
        if (inputPointer is { IsAlive: true } pointer)
        {
            pointer.Active = false;
        }

        if (activePlayerRing is { IsAlive: true } ring)
        {
            ring.Active = false;
        }
    }

    /// <summary>
    /// Where the arrow goes for a footballer at screen point s: over him pointing down when he is well inside
    /// the screen, else at the edge on the line from the ball toward him, pointing his way. Degrees about the
    /// screen's forward axis.
    /// </summary>
    public static (Vector2 Position, float Degrees) GetArrowIndicatorPositionAndAngle(Vector3 s, Vector3 ball,
        float width, float height)
    {
        if (Inside(s.X, s.Y, width, height) && s.Z > 0)
        {
            return (new Vector2(s.X, s.Y), -90);
        }

        var toward = s - ball;
        var d = toward.Length() <= 1e-5f ? Vector3.Zero : toward / toward.Length();
        var point = new Vector2(ball.X, ball.Y);
        var step = new Vector2(d.X, d.Y);
        if (step.LengthSquared() > 0)
        {
            // Bounded by the screen's diagonal, so that a point far outside cannot keep the loop going.
            var limit = (int)(width + height) * 4;
            for (var i = 0; i < limit && Inside(point.X, point.Y, width, height); i++)
            {
                point += step;
            }
        }

        // A ball off the picture, or behind the camera, gives no walk to the edge: the arrow still stands on it.
        point = Vector2.Clamp(point, new Vector2(EDGE_INSET), new Vector2(width - EDGE_INSET, height - EDGE_INSET));
        return (point, MathF.Atan2(d.Y, d.X) * Scalar.RadiansToDegrees);
    }

    private static bool Inside(float x, float y, float width, float height) =>
        x >= EDGE_INSET && x <= width - EDGE_INSET && y >= EDGE_INSET && y <= height - EDGE_INSET;
}
