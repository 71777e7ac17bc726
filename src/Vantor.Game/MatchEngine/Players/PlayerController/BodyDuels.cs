using Vantor.Events;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Events;

namespace Vantor.MatchEngine.Players.PlayerController;

/// <summary>
/// The body duel: an opponent who runs into the holder either knocks him off the ball or bounces off him himself,
/// by strength against strength and a little ball keeping. The loser is off balance for a moment.
/// </summary>
public static class BodyDuels
{
    /// <summary>A duel roll above this takes the ball from the holder.</summary>
    private const float LosingRoll = 30;

    public static void Collide(PlayerBase holder, PlayerBase other)
    {
        var manager = MatchManager.Current;
        if (!holder.PlayerController.IsPhysicsEnabled || !holder.IsHoldingBall || manager is null ||
            (manager.MatchFlags & MatchStatus.Playing) == 0 || holder.IsGK || other.IsGK ||
            holder.GameTeam == other.GameTeam || other.GameTeam is null)
        {
            return;
        }

        var mine = holder.MatchPlayer;
        var x = Math.Clamp(other.MatchPlayer.ActualStrength - (mine.ActualStrength + 0.1f * mine.ActualBallKeeping),
            0, 50);
        if (Dice.Play.Between(x, 50) > LosingRoll)
        {
            EventManager.Trigger(new PlayerWinTheBallEvent(other));
            EventManager.Trigger(new PlayerLossTheBallEvent(holder));
            Struggle(holder);
        }
        else
        {
            Struggle(other);
        }
    }

    /// <summary>He loses his balance: the ball leaves him and he is out of play for a moment.</summary>
    public static void Struggle(PlayerBase player) => player.Struggle();
}
