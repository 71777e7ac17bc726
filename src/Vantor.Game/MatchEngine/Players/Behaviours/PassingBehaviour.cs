namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// A pass to a team-mate with a clear lane. Pressed by an opponent he passes readily; with room he often carries
/// the ball on instead.
/// </summary>
public sealed class PassingBehaviour : BaseBehaviour
{
    private readonly float minBallProgress;
    private readonly float maxBallProgress = 1;
    private readonly bool onlyIfFrontOfUs;
    private readonly float frontXThreshold;
    private readonly bool onlyIfCloserToGoalNet;
    private PlayerBase.PassTarget target;

    public PassingBehaviour(float maxBallProgress) => this.maxBallProgress = maxBallProgress;

    public PassingBehaviour(float minBallProgress, bool onlyIfCloserToGoalNet)
    {
        this.minBallProgress = minBallProgress;
        this.onlyIfCloserToGoalNet = onlyIfCloserToGoalNet;
    }

    public PassingBehaviour(float minBallProgress, bool onlyIfFrontOfUs, float frontXThreshold)
    {
        this.minBallProgress = minBallProgress;
        this.onlyIfFrontOfUs = onlyIfFrontOfUs;
        this.frontXThreshold = frontXThreshold;
    }

    /// <summary>Percent chance to look for a pass, with room and when pressed closer than 4 m.</summary>
    public static float FreeChance { get; set; } = 20;

    public static float PressedChance { get; set; } = 60;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!HoldsInPlay())
        {
            return false;
        }

        if (!isAlreadyActive)
        {
            if (BallProgress < minBallProgress || BallProgress > maxBallProgress)
            {
                return false;
            }

            var pressed = NearestOpponent().Distance < 4;
            if (Dice.Play.Between(0, 100) >= (pressed ? PressedChance : FreeChance))
            {
                return false;
            }

            target = PassChoice.Find(Player, teammates, opponents, ball, fieldEndX, fieldEndY,
                EngineSettings.Current!.MinimumPassDistance + 2, 38, onlyIfFrontOfUs, frontXThreshold,
                onlyIfCloserToGoalNet);
            if (target.ActualTarget is null)
            {
                return false;
            }
        }

        if (!TurnTo(target.Position, 40))
        {
            return true;
        }

        Player.Pass(target.Position, target.PassPower, target.ActualTarget);
        Player.GameTeam.KeepPlayerBehavioursForAShortTime();
        return true;
    }
}
