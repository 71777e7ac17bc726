/*
 * Sets a side out for a restart by moving footballers straight to computed points and turning them
 * to the ball. Both kick-off methods go through LineUp, which pairs footballers with places by
 * depth; the offensive one then moves one man to the ball and gives it to him. CornerPrePosition
 * pairs by height and chance instead, and treats keeper and corner taker apart. The position sets
 * and, for kick-offs, the current ball must exist before these methods are called.
 */
using Vantor.Data;
using Vantor.MatchEngine.FieldPositions;
using Vantor.MatchEngine.Players;

namespace Vantor.MatchEngine;

// The line-ups for a kick-off and a corner: everybody put on fixed places at once, without walking.
public sealed partial class GameTeam
{
    public void PutPlayerToFieldPosition(PlayerBase player, FieldPosition fieldPosition, GoalNet goalNet,
        int fieldEndX, int fieldEndY, Vector3 ballPosition)
    {
        // The order matters: the turn at the end is worked out from the footballer's position, so
        // he must be moved first.
        player.InstantStop();
        var point = FieldPositionUtility.PositionToVector3(goalNet.Direction, fieldEndX, fieldEndY, fieldPosition);
        player.PlayerController.SetInstantPosition(point);
        Log.Info($"Player prepositioned: {player.MatchPlayer.Position} to {point}");
        lookToBall(ballPosition, player);
    }

    public static void lookToBall(Vector3 point, PlayerBase player)
    {
        var direction = (point - player.Position).Flat();
        // A footballer standing on the point, within 0.0001 units on the flat, has no direction to
        // look in and keeps his present turn.
        if (direction.LengthSquared() > 1e-8f)
        {
            player.PlayerController.SetInstantRotation(Rotations.Look(direction));
        }
    }

    public void PrePositionDefensiveKickOff(int fieldEndX, int fieldEndY, GoalNet goalNet)
    {
        Log.Info($"[GameTeam] Preposition for non kickoff");
        LineUp(KickOffPositioning.Current!.FieldPositions, fieldEndX, fieldEndY, goalNet);
    }

    public void PrePositionForOffensiveKickOff(int fieldEndX, int fieldEndY, GoalNet goalNet,
        Vector3 kickerPositioningOffset, Positions excludePosition)
    {
        Log.Info($"[GameTeam] Preposition for offensive kickoff");
        LineUp(KickOffPositioning_Starter.Current!.FieldPositions, fieldEndX, fieldEndY, goalNet);

        // The offset is the home side's view; the far side's taker stands on the mirrored side of the ball, so that
        // both kick off alike.
        var offset = goalNet.Direction.X < 0
            ? new Vector3(-kickerPositioningOffset.X, kickerPositioningOffset.Y, -kickerPositioningOffset.Z)
            : kickerPositioningOffset;
        KickOffPlayer(Ball.Current!.Position, offset, excludePosition);
    }

    /// <summary>
    /// Matches by rank of depth, not by position name: the footballer whose formal place has the
    /// lowest VerticalPlacement gets the set's lowest, and so on upward. The set needs at least as
    /// many places as the side has footballers, or the indexing throws.
    /// </summary>
    private void LineUp(FieldPosition[] set, int fieldEndX, int fieldEndY, GoalNet goalNet)
    {
        var places = set.OrderBy(place => place.VerticalPlacement).ToArray();
        var formal = FormalPositioning.Current!;
        var players = GamePlayers.OrderBy(p => formal.GetPosition(p.MatchPlayer.Position).VerticalPlacement)
            .ToArray();
        var ball = Ball.Current!.Position;
        for (var i = 0; i < players.Length; i++)
        {
            PutPlayerToFieldPosition(players[i], places[i], goalNet, fieldEndX, fieldEndY, ball);
        }
    }

    /// <summary>
    /// Takes the nearest footballer outside the excluded position, so it has to follow the line-up;
    /// with no candidate, nobody is moved or given the ball.
    /// </summary>
    public void KickOffPlayer(Vector3 ballPosition, Vector3 kickerPositioningOffset, Positions excludePosition)
    {
        var kicker = GamePlayers.Where(p => p.MatchPlayer.Position != excludePosition)
            .OrderBy(p => Vector3.Distance(p.Position, ballPosition)).FirstOrDefault();
        if (kicker is null)
        {
            return;
        }

        kicker.PlayerController.SetInstantPosition(ballPosition with { Y = 0 } + kickerPositioningOffset);
        lookToBall(ballPosition, kicker);
        Ball.Current!.Hold(kicker);
    }

    public void CornerPrePosition(PlayerBase? cornerKicker, IFieldPositioning basePositioning, int fieldEndX,
        int fieldEndY, GoalNet goalNet, Ball ball)
    {
        var players = GamePlayers.Where(p => p != cornerKicker && !p.IsGK)
            .OrderByDescending(p => p.MatchPlayer.Player.height).ToList();
        var places = basePositioning.FieldPositions.Where(p => p.Position != Positions.GK)
            .OrderByDescending(p => p.VerticalPlacement).ToList();
        // The five tallest share the five most advanced places in random order, and the others
        // draw from the rest. With nine footballers and ten places, one of the deeper places stays
        // empty.
        var front = places.Take(5).OrderBy(_ => Dice.Play.NextBits()).ToList();
        var rest = places.Skip(5).OrderBy(_ => Dice.Play.NextBits()).ToList();
        var ballPosition = ball.Position;
        var order = front.Concat(rest).ToList();
        for (var i = 0; i < players.Count && i < order.Count; i++)
        {
            PutPlayerToFieldPosition(players[i], order[i], goalNet, fieldEndX, fieldEndY, ballPosition);
        }

        if (GamePlayers.FirstOrDefault(p => p.IsGK) is { } keeper)
        {
            // A set without a keeper's place still yields one, built from the position alone.
            var gk = basePositioning.FieldPositions.Where(p => p.Position == Positions.GK)
                .DefaultIfEmpty(new FieldPosition(Positions.GK)).First();
            PutPlayerToFieldPosition(keeper, gk, goalNet, fieldEndX, fieldEndY, ballPosition);
        }

        if (cornerKicker is not null)
        {
            // The taker stands about one unit from the ball, on the side away from goalNet, and
            // faces that goal.
            var d = (goalNet.Position - ballPosition).Normalized();
            cornerKicker.InstantStop();
            cornerKicker.PlayerController.SetInstantPosition((ballPosition - d) with { Y = 0 });
            cornerKicker.PlayerController.SetInstantRotation(Rotations.Look(d.Flat()));
        }
    }
}
