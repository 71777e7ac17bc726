using Vantor.MatchEngine.Players.Behaviours;
using Vantor.MatchEngine.Players.PlayerController;
using Vantor.MatchEngine.Tactics;

namespace Vantor.MatchEngine.Players.InputBehaviours;

/// <summary>
/// The tackle, held while its button is held: he runs flat out at the ball's meeting point, and when the holder
/// comes at him within reach he goes in.
/// </summary>
public sealed class InputTackleBehaviour : InputCommandBehaviour
{
    /// <summary>Metres from the predicted meeting point within which he tackles.</summary>
    public const float REACH = 1.3333334f;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!IsPressed(isAlreadyActive) ||
            IsDropped(!Player.IsThrowHolder && !Player.IsCornerHolder && !Player.IsHoldingBall &&
                teamBehaviour != TeamBehaviour.Attacking))
        {
            return false;
        }

        Vector3 target;
        if (ball.HolderPlayer is { } holder)
        {
            if (holder.GameTeam == Player.GameTeam)
            {
                return false;
            }

            var facing = Vector3.Dot(holder.Direction.Normalized(), (holder.Position - Player.Position).Normalized());
            var meet = ball.BallPosition(Player, 0);
            if ((facing < -0.25f || (holder.Position - Player.Position).Flat().Length() < 1) &&
                (Player.Position - meet).Flat().Length() < REACH && !holder.IsGKUntouchable)
            {
                Player.LookTo(holder.Position - Player.Position);
                Player.Tackle(ball);
                Player.CurrentAct = Acts.Tackling;
                return true;
            }

            target = meet;
        }
        else
        {
            target = ball.BallPosition(Player, 0);
        }

        Player.CurrentAct = Acts.GoingToTackle;
        Player.MoveTo(target, MovementType.BestHeCanDo);
        Player.LookTo(target - Player.Position);
        return true;
    }
}
