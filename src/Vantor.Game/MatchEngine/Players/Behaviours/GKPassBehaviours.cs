namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// A keeper's kick to a team-mate: the receiver is one of the three most advanced, by chance, and the ball goes 15
/// metres beyond him.
/// </summary>
public abstract class GKPassBehaviour : BaseBehaviour
{
    /// <summary>Metres beyond the receiver at which the goal kick, drop kick and forced clearance aim.</summary>
    public const float DEGAGE_SPEED_MOD = 15;

    private readonly PlayerBase?[] front = new PlayerBase?[3];

    /// <summary>A random one of the three team-mates furthest up the pitch; none when he has no team-mate.</summary>
    public PlayerBase? FindAOpponentToPass()
    {
        var ahead = Player.toGoalXDirection > 0;
        var count = 0;
        for (var i = 0; i < teammates.Length; i++)
        {
            var mate = teammates[i];
            if (mate == Player)
            {
                continue;
            }

            // Insertion into the three best so far; ties keep squad order.
            var at = count;
            while (at > 0 && (ahead ? front[at - 1]!.Position.X < mate.Position.X
                       : front[at - 1]!.Position.X > mate.Position.X))
            {
                at--;
            }

            if (at >= front.Length)
            {
                continue;
            }

            for (var j = Math.Min(count, front.Length - 1); j > at; j--)
            {
                front[j] = front[j - 1];
            }

            front[at] = mate;
            count = Math.Min(count + 1, front.Length);
        }

        var chosen = count == 0 ? null : front[Dice.Play.Integer(0, count)];
        Array.Clear(front);
        return chosen;
    }

    /// <summary>The long ball 15 metres beyond the receiver.</summary>
    protected void KickBeyond(PlayerBase receiver)
    {
        var u = (receiver.Position - Player.Position).Normalized();
        Player.Cross(receiver.Position + DEGAGE_SPEED_MOD * u, null);
    }
}

/// <summary>The goal kick: sent long beyond a forward at once, or held while no team-mate is there.</summary>
public sealed class GKGoalKick : GKPassBehaviour
{
    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsGoalKickHolder)
        {
            return false;
        }

        if (FindAOpponentToPass() is { } receiver)
        {
            KickBeyond(receiver);
        }

        return true;
    }
}

/// <summary>A team-mate's ball he keeps at his feet without protection: played long to a forward's feet.</summary>
public sealed class GKSendAway : GKPassBehaviour
{
    private PlayerBase? target;

    public override bool Behave(bool isAlreadyActive)
    {
        if (Player.IsGoalKickHolder || Player.IsGKUntouchable || !Player.IsHoldingBall)
        {
            return false;
        }

        var receiver = isAlreadyActive ? target : null;
        receiver ??= target = FindAOpponentToPass();
        if (receiver is null)
        {
            return false;
        }

        if (!LookTowards(receiver.Position - Player.Position))
        {
            return true;
        }

        ball.Hold(Player);
        Player.Cross(receiver.Position, null);
        target = null;
        return true;
    }
}
