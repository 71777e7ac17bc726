namespace Vantor.MatchEngine.Statistics;

/// <summary>
/// Base of the collectors that add up how far footballers move: each frame the step from where each was last seen.
/// </summary>
public abstract class TrackedDistance : AbstractPlayerStatistics
{
    public readonly int[] players;
    public readonly Vector3[] lastPositions;
    public readonly int length;

    // The footballers of the ids, found once: they stay the same for the whole match.
    private readonly Players.PlayerBase?[] found;

    protected TrackedDistance(int[] ids)
    {
        players = ids;
        length = ids.Length;
        found = Array.ConvertAll(ids, GetPlayer);
        lastPositions = new Vector3[length];
    }

    public void Update()
    {
        for (var i = 0; i < length; i++)
        {
            if (found[i] is not { IsAlive: true } player)
            {
                continue;
            }

            var metres = Vector3.Distance(lastPositions[i], player.Position);
            lastPositions[i] = player.Position;
            Count(player, players[i], metres);
        }
    }

    /// <summary>Starts every footballer afresh from where he stands, so that a jump is not counted as a move.</summary>
    public void ResetPositions()
    {
        for (var i = 0; i < length; i++)
        {
            if (found[i] is { IsAlive: true } player)
            {
                lastPositions[i] = player.Position;
            }
        }
    }

    /// <summary>Books one footballer's step of this frame.</summary>
    protected abstract void Count(Players.PlayerBase player, int id, float metres);
}

/// <summary>Distance run, per side and player, metres.</summary>
public sealed class RunningDistance : TrackedDistance
{
    public readonly float[] TeamDistances = new float[2];
    public readonly Dictionary<int, float> PlayerDistances;

    public RunningDistance(int[] ids)
        : base(ids)
    {
        PlayerDistances = InitList<float>(ids);
        ResetPositions();
    }

    protected override void Count(Players.PlayerBase player, int id, float metres)
    {
        TeamDistances[Side(player)] += metres;
        PlayerDistances[id] += metres;
    }
}

/// <summary>Distance carried with the ball, per player, metres.</summary>
public sealed class Dribbling : TrackedDistance
{
    public readonly Dictionary<int, float> PlayerDribbling;

    public Dribbling(int[] ids)
        : base(ids)
    {
        PlayerDribbling = InitList<float>(ids);
        ResetPositions();
    }

    protected override void Count(Players.PlayerBase player, int id, float metres)
    {
        if (player.IsHoldingBall && !player.IsGKUntouchable)
        {
            PlayerDribbling[id] += metres;
        }
    }
}

/// <summary>Possession: seconds with the ball per side, and the whole-percent shares.</summary>
public sealed class Possesioning(Ball ball)
{
    public readonly float[] teams = new float[2];
    public readonly Ball ball = ball;
    public readonly int[] TeamPositioning = new int[2];

    public void Update(float step)
    {
        var owner = ball.HolderPlayer ?? ball.LastHolder;
        if (owner?.GameTeam is not { } team)
        {
            return;
        }

        teams[team.TeamId] += step;
        var total = teams[0] + teams[1];
        TeamPositioning[0] = Scalar.Round(teams[0] / total * 100);
        TeamPositioning[1] = Scalar.Round(teams[1] / total * 100);
    }
}
