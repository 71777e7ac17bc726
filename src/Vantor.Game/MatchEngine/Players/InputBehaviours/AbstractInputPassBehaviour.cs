using Vantor.Events;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.Input;
using Vantor.MatchEngine.Players.Behaviours;
using Vantor.MatchEngine.Players.PlayerController;
using static Vantor.MatchEngine.Players.PlayerBase;

namespace Vantor.MatchEngine.Players.InputBehaviours;

/// <summary>
/// A pass the person asked for: to the team-mate nearest the stick's direction, at that team-mate's best point
/// for this kind of pass. At a corner every kind goes as a cross into the box, and the attackers go for it.
/// </summary>
public abstract partial class AbstractInputPassBehaviour : InputCommandBehaviour
{
    public const float CORNER_TO_PENALTY_BOX = 9.15f;
    public const float CORNER_TO_TARGET = 0.8f;
    public const float CORNER_DIRECTION_MULTIPLIER = 7;
    public const float START_ANGLE = 5;
    public const float INCLUDE_ANGLE = 5;

    /// <summary>Degrees off his facing within which he kicks.</summary>
    public const float FACING_TOLERANCE = 20;

    /// <summary>Half ranges, metres, of the random corner aim along x and z.</summary>
    protected Vector2 CORNER_cornerBox = new(8, 16);

    private readonly List<PassPosition> positions = new(8);
    protected Vector3 cornerTarget;
    protected PassTarget passTarget;

    public abstract PassType passType { get; }

    /// <summary>The pass held from the last search; invalid when none.</summary>
    public PassTarget HeldTarget => passTarget;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!IsPressed(isAlreadyActive))
        {
            return false;
        }

        if (IsDropped(true))
        {
            passTarget = default;
            return false;
        }

        // The press is used up here. A fresh press aims afresh, so a pass that ended before its kick (the ball
        // lost while turning) leaves nothing behind.
        if (IsTriggered)
        {
            passTarget = default;
        }

        IsTriggered = false;
        if (!Player.IsHoldingBall)
        {
            passTarget = default;
            return false;
        }

        if (Player.IsCornerHolder)
        {
            TakeCorner();
            return true;
        }

        if (!passTarget.IsValid)
        {
            passTarget = Choose(Player, InputDirection, passType, teammates, new Vector2(fieldEndX, fieldEndY),
                positions);
            if (!passTarget.IsValid)
            {
                return false;
            }

            Log.Info($"[InputPassBehaviour] OptionName: {passTarget.OptionName} {passTarget}");
        }

        if (!isAlreadyActive)
        {
            return false;
        }

        Player.CurrentAct = Acts.InputPass;
        Player.GameTeam.KeepPlayerBehavioursForAShortTime();

        // The hold is for his team-mates; his own command keeps running without a lease until it is done.
        Player.NextBehaviour = -1;
        if (!FaceForKick(Player, passTarget.Position))
        {
            return true;
        }

        Kick(passTarget);
        passTarget = default;
        return true;
    }

    /// <summary>
    /// Turns him toward a point to kick it there; true once he faces it. A holder on the run turns through a
    /// short slowing step toward it, since he cannot swivel on the ball at speed.
    /// </summary>
    public static bool FaceForKick(PlayerBase player, Vector3 point)
    {
        var to = (point - player.Position).Flat();
        player.LookTo(to);
        if (Vectors.Angle(player.PlayerController.Forward.Flat(), to) <= FACING_TOLERANCE)
        {
            return true;
        }

        player.MoveTo(player.Position + to.Normalized() * 0.3f, MovementType.Relax);
        return false;
    }

    private void Kick(PassTarget target)
    {
        if (Player.IsThrowHolder)
        {
            EventManager.Trigger(new PlayerThrowInEvent(Player));
        }

        if (target.PassType == PassType.LongPass)
        {
            var offset = (target.Position - Player.Position).Flat();
            var distance = offset.Length();
            var beyond = InputPassSettings.Current.CrossTargetAdditionNormalByDistance.Evaluate(distance);
            Player.Cross(target.Position + offset.Normalized() * beyond * target.PassPower, target.ActualTarget);
        }
        else
        {
            Player.Pass(target.Position, target.PassPower, target.ActualTarget);
        }
    }

    private void TakeCorner()
    {
        var goal = targetGoalNet.Position;
        cornerTarget = goal - new Vector3(Player.toGoalXDirection, 0, 0) * CORNER_TO_PENALTY_BOX;
        cornerTarget.X += Dice.Play.Between(-CORNER_cornerBox.X, CORNER_cornerBox.X);
        cornerTarget.Z += Dice.Play.Between(-CORNER_cornerBox.Y, CORNER_cornerBox.Y);
        PlayerBase? mate = null;
        var best = float.MaxValue;
        foreach (var teammate in teammates)
        {
            var distance = (teammate.Position - cornerTarget).Flat().Length();
            if (distance < best)
            {
                (mate, best) = (teammate, distance);
            }
        }

        if (mate is not null)
        {
            cornerTarget += (mate.Position - cornerTarget) * CORNER_TO_TARGET;
            cornerTarget += (mate.Position - Player.Position).Flat().Normalized() * CORNER_DIRECTION_MULTIPLIER;
        }

        cornerTarget.Y = 0;
        Player.Cross(cornerTarget, mate == Player ? null : mate);
        foreach (var teammate in teammates)
        {
            if (teammate != Player && teammate.PlayerFieldProgress > 0.8f)
            {
                teammate.ActivateBehaviour(nameof(BallChasingWithoutCondition));
            }
        }
    }
}
