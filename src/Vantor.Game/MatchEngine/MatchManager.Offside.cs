using Vantor.MatchEngine.Players;

namespace Vantor.MatchEngine;

// The offside lines: whichever of the second-last defender, the ball and the halfway line lies nearest the goal.
public sealed partial class MatchManager
{
    private readonly List<PlayerBase> offsideOrder = new(11);

    public void CalculateOffsideLine(float midPointX, float ballPosX, SceneObject offsideLine, GoalNet goalNet,
        PlayerBase[] players)
    {
        var g = goalNet.Position.X;
        if (players.Length < 2)
        {
            return;
        }

        // Insertion sort keeps squad order among equals, as the line must not depend on the sort.
        offsideOrder.Clear();
        foreach (var player in players)
        {
            var d = MathF.Abs(player.Position.X - g);
            var at = offsideOrder.Count;
            while (at > 0 && MathF.Abs(offsideOrder[at - 1].Position.X - g) > d)
            {
                at--;
            }

            offsideOrder.Insert(at, player);
        }

        var second = offsideOrder[1].Position.X;
        var b = MathF.Abs(ballPosX - g) <= MathF.Abs(midPointX - g) ? ballPosX : midPointX;
        var e = MathF.Abs(b - g);
        var line = e < MathF.Abs(second - g) ? b : second;
        offsideLine.Position = offsideLine.Position with { X = Math.Clamp(line, 0, fieldEndX) };
    }

    /// <summary>At a kick: every team-mate of the kicker who stands offside is caught.</summary>
    public void AssignOffsides(GameTeam gameTeam, PlayerBase except)
    {
        foreach (var player in gameTeam.GamePlayers)
        {
            if (player != except && player.IsInOffside)
            {
                player.CaughtInOffside = true;
            }
        }
    }

    public void ResetOffsides()
    {
        foreach (var player in AllPlayers)
        {
            player.CaughtInOffside = false;
        }
    }
}
