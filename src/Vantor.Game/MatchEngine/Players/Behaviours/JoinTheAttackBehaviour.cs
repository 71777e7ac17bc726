using Vantor.MatchEngine.Players.PlayerController;

namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// Pushes up to join an attack from his side's half onward: toward the line between the ball and the offside
/// line, by how hard his role and the side's tactics push, and bending toward the goal by the curve he runs.
/// </summary>
public sealed class JoinTheAttackBehaviour(JoinTheAttackBehaviour.ForwardCurve curve, float ballToOffsideLinePercentage,
    float joinPower) : AbstractTeammatesShouldBeware
{
    public enum ForwardCurve
    {
        GoalFocused = 0,
        KeepX = 1,
    }

    public const float MIN_BALL_PROGRESS = 0.5f;

    private Vector3 tacticalPosition;

    /// <summary>Not while he must chase, nor while he is one of the last men and well up the pitch.</summary>
    public bool CanIJoinAttack() =>
        AmITheChaser().Result == BallChasingResult.None &&
        !(Player.PlayerFieldProgress > 0.35f && ShouldIBeware(false).Beware);

    public override bool Behave(bool isAlreadyActive)
    {
        if (!ShouldIAttackWhenNotHoldingTheBall() || Player.CaughtInOffside || BallProgress < MIN_BALL_PROGRESS)
        {
            return false;
        }

        var p = BallProgress;
        if (!isAlreadyActive)
        {
            if (PlayerBase.IsPositionOffside(Player.Position + Player.GoalDirection, offsideLine, targetGoalNet))
            {
                return false;
            }

            var spot = FieldSpot();
            var curves = EngineSettings.Current!.JoinTheAttackCurves;
            var b = (int)curve < curves.Length ? curves[(int)curve].Evaluate(p) : 0;
            var back = goalNet.Direction.X;
            var a = ball.Position.X - back;
            var c = offsideLine - back;
            var lineX = a + (c - a) * Scalar.Clamp01(p * ballToOffsideLinePercentage);
            var w = Player.GameTeam.Team.TeamTactics.JoinAttackPowerByFieldProgressCurve.Evaluate(p);
            var x1 = spot.X + (lineX - spot.X) * Scalar.Clamp01(joinPower * w);
            tacticalPosition = Vector3.Lerp(spot with { X = x1 }, targetGoalNet.Position, Scalar.Clamp01(b));
            tacticalPosition.Y = 0;
        }

        if (!CanIJoinAttack() || IsTheBallGoingOutside())
        {
            return false;
        }

        if (Player.Position.X < 1 || Player.Position.X > fieldEndX - 1)
        {
            return false;
        }

        var effort = p < 0.35f ? MovementType.Relax : p < 0.55f ? MovementType.Normal : MovementType.BestHeCanDo;
        Player.AvoidMarkers(teammates, ref tacticalPosition, 5);
        Player.CurrentAct = Acts.JoinTheAttack;
        return !Player.MoveTo(deltaTime, tacticalPosition, true, effort);
    }

    private Vector3 FieldSpot() => Player.GetFieldPosition(
        ball.HolderPlayer is { } holder && holder.GameTeam == Player.GameTeam, teamBehaviour, fieldEndX, fieldEndY,
        ball.Position, null, offsideLine, goalNet, targetGoalNet);
}
