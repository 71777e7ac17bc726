namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>How a ball is sent long and safe: to a free team-mate up the pitch, else into the far half.</summary>
public static class GoalkeeperKicks
{
    /// <summary>Turns toward the chosen target and, once facing it, asks for the long ball.</summary>
    public static bool Clear(BaseBehaviour behaviour, PlayerBase player, PlayerBase[] mates, PlayerBase[] opponents,
        Ball ball, int fieldEndX, int fieldEndY)
    {
        var choice = PassChoice.Find(player, mates, opponents, ball, fieldEndX, fieldEndY, 25, 55, forwardOnly: true,
            frontX: 15);
        var target = choice.ActualTarget is null
            ? new Vector3(player.Position.X + player.toGoalXDirection * Dice.Play.Between(35, 50), 0,
                Dice.Play.Between(fieldEndY * 0.2f, fieldEndY * 0.8f))
            : choice.Position;
        target.X = Math.Clamp(target.X, 3, fieldEndX - 3);
        target.Z = Math.Clamp(target.Z, 3, fieldEndY - 3);
        player.LookTo(target - player.Position);
        if (Vectors.Angle(player.PlayerController.Forward.Flat(), (target - player.Position).Flat()) > 45)
        {
            return true;
        }

        player.Cross(target, choice.ActualTarget);
        player.GameTeam.KeepPlayerBehavioursForAShortTime();
        return true;
    }
}
