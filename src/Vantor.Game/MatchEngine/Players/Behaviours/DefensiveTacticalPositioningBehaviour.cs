/*
 * Works out where a defender should stand and walks him there, each frame anew. Behave takes the
 * tactical spot and changes only its X: first against the ball when his side does not hold it,
 * otherwise against the deepest team-mate found by DeepestMate. It returns true in every case, so
 * a behaviour placed after it in a list would not get its turn.
 */
using Vantor.MatchEngine.Players.PlayerController;
using Vantor.MatchEngine.Tactics;

namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>Keeps a defender goal-side of the ball and level with his back line.</summary>
public sealed class DefensiveTacticalPositioningBehaviour : AbstractTacticalPositioning
{
    public const float OFFSIDE_LINE_X_DIFF_BETWEEN_BALL = -2;
    public const float KEEP_DIST_BETWEEN_BALL_ON_X = 5;
    public const float LEAK_CLOSER_0_1 = 0.5f;

    public override bool Behave(bool isAlreadyActive)
    {
        Player.CurrentAct = Acts.DefensiveTacticalPositioningBehaviour;
        var spot = FieldSpot(Player.MarkingTarget);
        var attack = Player.toGoalXDirection;
        var moved = false;
        // A loose ball counts like one held by an opponent.
        if (ball.HolderPlayer is not { } holder || holder.GameTeam != Player.GameTeam)
        {
            var ballX = ball.Position.X;
            if (attack > 0 && spot.X > ballX - KEEP_DIST_BETWEEN_BALL_ON_X)
            {
                // Covers half the excess only. Attacking toward larger X with the ball at 40, the
                // limit is 35, so a spot at 45 moves to 40.
                spot.X += (ballX - KEEP_DIST_BETWEEN_BALL_ON_X - spot.X) * LEAK_CLOSER_0_1;
                moved = true;
            }
            else if (attack < 0 && spot.X < ballX + KEEP_DIST_BETWEEN_BALL_ON_X)
            {
                spot.X += (ballX + KEEP_DIST_BETWEEN_BALL_ON_X - spot.X) * LEAK_CLOSER_0_1;
                moved = true;
            }
        }

        // Skipped after a pull toward his own goal, which this step could undo. It applies only
        // when the deepest mate is ahead of him.
        if (!moved && DeepestMate() is { } deepest && Player.IsFrontOfMe(deepest.Position, 0))
        {
            spot.X = deepest.Position.X;
        }

        var effort = teamBehaviour == TeamBehaviour.WaitingForTeamGK ? MovementType.Normal
            : RequiredMovementType(Player.Position, spot);
        Walk(spot, effort, false);
        return true;
    }

    /// <summary>The deepest outfield team-mate who stands no more than 2 m beyond the ball.</summary>
    private PlayerBase? DeepestMate()
    {
        PlayerBase? deepest = null;
        foreach (var mate in teammates)
        {
            if (mate == Player || mate.IsGK || !mate.IsFrontOfMe(ball.Position, OFFSIDE_LINE_X_DIFF_BETWEEN_BALL))
            {
                continue;
            }

            // The sign of the attack makes one test serve both directions: attacking toward
            // smaller X, a mate at 80 is deeper than one at 70, as 10 * -1 is below 0.
            if (deepest is null || (mate.Position.X - deepest.Position.X) * Player.toGoalXDirection < 0)
            {
                deepest = mate;
            }
        }

        return deepest;
    }
}
