/*
 * Works in two stages: the starting frame filters the team-mates and stores the pass found in
 * target, and from then on the player stops, turns and kicks once TurnTo reports him facing it.
 * The choice is not revisited while the behaviour stays active, so the kick goes to the point
 * picked at the start even if the receiver has since moved. Losing the ball ends it. Each
 * constructor sets some of the limits, and the fields it leaves alone keep defaults that switch
 * off the upper bound or the filters.
 */
namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// A ground pass or a long ball to the best point the pass search finds, inside a window of the side's ball
/// progress and, per instance, only to team-mates nearer the goal or far enough ahead.
/// </summary>
public sealed class PassingBehaviour : BaseBehaviour
{
    private readonly float minBallProgress;
    private readonly float maxBallProgress = float.MaxValue;
    private readonly bool onlyIfFrontOfUs;
    private readonly float frontXThreshold;
    private readonly bool onlyIfCloserToGoalNet;
    private readonly List<PlayerBase> candidates = new(11);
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

    /// <summary>The pass chosen when the behaviour started.</summary>
    public PlayerBase.PassTarget Target => target;

    public override bool Behave(bool isAlreadyActive)
    {
        if (ball.HolderPlayer != Player)
        {
            return false;
        }

        if (!isAlreadyActive)
        {
            var p = BallProgress;
            if (p < minBallProgress || p > maxBallProgress)
            {
                return false;
            }

            var goal = targetGoalNet.Position;
            var d = Vector3.Distance(Player.Position, goal);
            // The list is reused between searches, so without this, mates from an earlier one
            // would still be offered.
            candidates.Clear();
            foreach (var mate in teammates)
            {
                // Each half passes everybody when its flag is off, so an instance with neither
                // flag hands over the whole team.
                if ((!onlyIfCloserToGoalNet || Vector3.Distance(mate.Position, goal) < d) &&
                    (!onlyIfFrontOfUs || Player.IsFrontOfMe(mate.Position, frontXThreshold)))
                {
                    candidates.Add(mate);
                }
            }

            target = Player.FindPassTarget(candidates, goal, false);
            if (!target.IsValid)
            {
                return false;
            }

            if (Log.Level <= LogLevel.Info)
            {
                Log.Info("[PassingBehaviour] OptionName: " + target.OptionName);
            }
        }

        Player.CurrentAct = Acts.PassingToBetterOpportunity;
        Player.GameTeam.KeepPlayerBehavioursForAShortTime();
        Player.Stop(deltaTime);
        // Returning true while still turning keeps the behaviour active; a call with
        // isAlreadyActive false would search again.
        if (!TurnTo(target.Position))
        {
            return true;
        }

        Player.PassingTarget = target.ActualTarget;
        var m = Player.SpeedModForPassing();
        if (target.PassType == PlayerBase.PassType.LongPass)
        {
            var along = target.Position - Player.Position;
            var length = along.Length();
            var e = EngineSettings.Current!.CrossTargetAdditionNormalByDistance.Evaluate(length);
            var direction = length > 1e-5f ? along / length : Vector3.Zero;
            // Aims past the receiver along the line of the pass: with e at 3 and PassPower 1, the
            // ball is sent to a point 3 m beyond the target.
            Player.Cross(target.Position + direction * e * target.PassPower, target.ActualTarget);
        }
        else
        {
            Player.Pass(target.Position, m * target.PassPower, target.ActualTarget);
        }

        return true;
    }
}
