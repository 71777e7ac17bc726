using Vantor.MatchEngine.Enums;

namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// Tackles an opponent who holds the ball close by: a standing tackle within a metre and a half, a slide within
/// two. A keen tackler goes in often; a failed tackle leaves him down for a moment.
/// </summary>
public sealed class TryToTackleBehaviour : BaseBehaviour
{
    /// <summary>Percent chance per look at a full tackling skill.</summary>
    public static float Eagerness { get; set; } = 6;

    public override bool Behave(bool isAlreadyActive)
    {
        var holder = ball.HolderPlayer;
        if (holder is null || holder.GameTeam == Player.GameTeam || holder.IsGKUntouchable ||
            matchStatus != MatchStatus.Playing || holder.IsThrowHolder)
        {
            return false;
        }

        var distance = (holder.Position - Player.Position).Flat().Length();
        if (distance > PlayerBase.TACKLING_DISTANCE ||
            Dice.Play.Between(0, 100) >= Eagerness * Player.MatchPlayer.ActualTackling / 100f)
        {
            return false;
        }

        Player.LookTo(holder.Position - Player.Position);
        Player.Tackle(holder, slide: distance > 1.5f);
        Player.CurrentAct = Acts.Tackling;
        return true;
    }
}
