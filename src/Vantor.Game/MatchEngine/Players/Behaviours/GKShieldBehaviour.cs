using Vantor.MatchEngine.Players.PlayerController;
using Vantor.Utilities;

namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// Guards the goal: stands on the line between the ball and the goal as far out as his side's progress says, goes
/// for a slow ball he is the one to chase, runs to where a shot will cross his guard line, and dives at one that
/// comes too fast to reach on foot.
/// </summary>
public sealed class GKShieldBehaviour : BallChasingBehaviour
{
    /// <summary>Metres in front of the goal of the guard line.</summary>
    public const float GOAL_KEEPING_X_DISTANCE = 2;

    public const float MAX_DOT_PRODUCT_TO_JUMP = 0;

    /// <summary>Metres per second: below this ball speed he may chase the ball.</summary>
    public const float MIN_VEL_TO_CHASE_INSTEAD_OF_KEEP = 10;

    public const float POS_MISTAKE_BY_BALL_DIST = 0.1f;
    public const float GK_POS_MISTAKE_MOD = 0.2f;

    /// <summary>Seconds: he dives only at a ball that reaches the guard line sooner.</summary>
    public const float JUMP_BEFORE_SECONDS = 0.6f;

    /// <summary>Metres along the pitch between him and the crossing point within which he dives.</summary>
    public const float MIN_Z_DISTANCE_TO_JUMP = 0.25f;
    public const float MAX_Z_DISTANCE_TO_JUMP = 5;

    /// <summary>Seconds a dive lasts at jump skill 100.</summary>
    public const float JUMP_EXPIRE_TIME = 2;

    public const float JUMPING_SPEED = 2;

    private static readonly KeyframeCurve REACTION_ROLL_RATE_BY_SKILL = KeyframeCurve.Eased(0, 65, 100, 100);
    private static readonly KeyframeCurve POSITIONING_TO_X_MISTAKE = KeyframeCurve.Eased(0, 2, 100, 0);
    private static readonly KeyframeCurve JUMPING_DISTANCE_BY_SKILL = KeyframeCurve.Eased(0, 0.25f, 100, 5);

    private float expireJump;
    private Vector3 jumpTarget;
    private float positionError;
    private bool chasing;

    /// <summary>A dive is in progress.</summary>
    public bool IsOnJump { get; private set; }

    public override bool Behave(bool isAlreadyActive)
    {
        if (Player.IsHoldingBall || Player.IsGoalKickHolder)
        {
            (IsOnJump, ForceBehaviour) = (false, false);
            StopChasing();
            return false;
        }

        if (expireJump != 0 && expireJump < time)
        {
            (IsOnJump, ForceBehaviour) = (false, false);
        }

        if (IsOnJump)
        {
            StopChasing();
            Glide();
            return true;
        }

        var b = ball.Position;
        var v = ball.Velocity;
        if (v.Length() < MIN_VEL_TO_CHASE_INSTEAD_OF_KEEP && Chase(isAlreadyActive))
        {
            return true;
        }

        var gx = goalNet.Position.X + GOAL_KEEPING_X_DISTANCE * goalNet.Direction.X;
        var path = new LineSegment2f(b with { Y = 0 }, new Vector3(b.X + v.X, v.Y, b.Z + v.Z));
        var guard = new LineSegment2f(new Vector3(gx, 0, 0), new Vector3(gx, 0, fieldEndY));
        Vector3 target;
        if (path.TryIntersect(guard, out var p, out _, out _))
        {
            if (ShouldIJump(p) && Player.IsFrontOfMe(b with { Y = 0 }) && TryDive(p, v))
            {
                return true;
            }

            target = p;
        }
        else
        {
            if (Chase(isAlreadyActive))
            {
                return true;
            }

            var (forward, side) = GKSettings.Current!.GKPosition(b + v, BallProgress, fieldEndY);
            target = new Vector3(goalNet.Position.X + forward * goalNet.Direction.X, 0, side);
        }

        StopChasing();
        Player.FocusToBall(deltaTime, ball);
        var distance = (Player.Position - b with { Y = 0 }).Length();
        target += distance * Player.PositioningMistake * POS_MISTAKE_BY_BALL_DIST * GK_POS_MISTAKE_MOD;
        target.X = Math.Clamp(target.X, 0, fieldEndX);
        target.Y = 0;
        Player.MoveTo(target, MovementType.BestHeCanDo);
        return true;
    }

    // His guard stays active frame after frame, but a chase of his is only carried on while he is on one: otherwise
    // he would run after a choice of chasers long out of date, and stop short of a ball his side leaves to him.
    private bool Chase(bool isAlreadyActive)
    {
        chasing = base.Behave(isAlreadyActive && chasing);
        return chasing;
    }

    // Guarding or diving, he tells his side and the other that he is not going for the ball.
    private void StopChasing()
    {
        chasing = false;
        ChasingDistance = -1;
    }

    // The dive carries him toward its target at once each frame, a little off in depth, facing the pitch.
    private void Glide()
    {
        positionError += (0 - positionError) * Math.Clamp(deltaTime, 0, 1);
        var m = POSITIONING_TO_X_MISTAKE.Evaluate(Player.MatchPlayer.ActualPositioning);
        var e = Dice.Play.Between(-m, m);
        var k = Math.Clamp(Player.MatchPlayer.ActualJump / 100f * deltaTime * JUMPING_SPEED, 0, 1);
        var position = Player.Position;
        Player.PlayerController.SetInstantPosition(position + (jumpTarget + new Vector3(e, 0, 0) - position) * k);
        Player.LookTo(Player.GoalDirection);
    }

    private bool TryDive(Vector3 p, Vector3 v)
    {
        var g = goalNet.Direction.Normalized();
        var w = v.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(v);
        if (Vector3.Dot(g, w) >= MAX_DOT_PRODUCT_TO_JUMP ||
            REACTION_ROLL_RATE_BY_SKILL.Evaluate(Player.MatchPlayer.ActualReaction) <= Dice.Play.Integer(0, 100))
        {
            return false;
        }

        var jump = Player.MatchPlayer.ActualJump;
        var reach = Dice.Play.Between(JUMPING_DISTANCE_BY_SKILL.Evaluate(jump), MAX_Z_DISTANCE_TO_JUMP);
        var d = p - Player.Position;
        if (d.Length() > reach)
        {
            d = d.Normalized() * reach;
        }

        jumpTarget = Player.Position + d;
        (IsOnJump, ForceBehaviour, positionError) = (true, true, 1);
        // A keeper with no spring at all would lie down for ever; the longest dive is twice the best one's.
        expireJump = time + JUMP_EXPIRE_TIME / MathF.Max(jump / 100f, 0.5f);

        // Right and left as he faces the pitch: toward falling z is his right when he attacks toward growing x.
        var toFallingZ = jumpTarget.Z - Player.Position.Z < 0;
        Player.PlayerController.Animator.SetTrigger(toFallingZ == Player.toGoalXDirection > 0
            ? PlayerAnimatorVariable.GKJumpRight
            : PlayerAnimatorVariable.GKJumpLeft);
        return true;
    }

    private bool ShouldIJump(Vector3 p)
    {
        var half = fieldEndY / 2;
        if (p.Z < half - 6 || p.Z > half + 6)
        {
            return false;
        }

        if ((ball.Position - p).Length() / (ball.Velocity.Length() + 1) >= JUMP_BEFORE_SECONDS)
        {
            return false;
        }

        var along = MathF.Abs(p.X - Player.Position.X);
        return along >= MIN_Z_DISTANCE_TO_JUMP && along < MAX_Z_DISTANCE_TO_JUMP;
    }
}
