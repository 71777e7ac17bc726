namespace Vantor.MatchEngine.AIManager.Behaviours;

/// <summary>More of the ball, bolder play: the side's share of possession, at least a fifth.</summary>
public sealed class ConsiderPossessioning(AIManagerHandler handler) : IManagerBehaviour
{
    public AIManagerHandler handler = handler;

    public float GetOffensiveness()
    {
        var possession = MatchManager.Statistics?.Possession(handler.homeOrAway ? 1 : 0) ?? 0;
        return MathF.Max(possession, 20) / 100f;
    }
}

/// <summary>A stronger side plays bolder: the difference of the two ratings, in hundredths.</summary>
public sealed class OverallCheck(AIManagerHandler handler) : IManagerBehaviour
{
    public AIManagerHandler handler = handler;

    public float GetOffensiveness() =>
        (handler.gameTeam.Team.Team.Overall - handler.opponent.Team.Team.Overall) / 100f;
}

/// <summary>Behind, bolder; ahead, more careful: 1 when level, 0 ahead by nine, 2 behind by nine.</summary>
public sealed class ScoreCheck(AIManagerHandler handler) : IManagerBehaviour
{
    public AIManagerHandler handler = handler;

    public float GetOffensiveness()
    {
        var manager = MatchManager.Current!;
        var (mine, theirs) = handler.homeOrAway
            ? (manager.awayTeamScore, manager.homeTeamScore)
            : (manager.homeTeamScore, manager.awayTeamScore);
        var lead = mine - theirs;
        return 1 - lead / (float)Math.Max(Math.Abs(lead), 9);
    }
}
