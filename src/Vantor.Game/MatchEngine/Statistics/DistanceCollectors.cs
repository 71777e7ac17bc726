namespace Vantor.MatchEngine.Statistics;

/// <summary>Distance run, per side and player, metres.</summary>
public sealed class RunningDistance : AbstractPlayerStatistics
{
    public readonly int[] players;
    public readonly Vector3[] lastPositions;
    public readonly int length;
    public readonly float[] TeamDistances = new float[2];
    public readonly Dictionary<int, float> PlayerDistances;

    public RunningDistance(int[] ids)
    {
        players = ids;
        length = ids.Length;
        lastPositions = new Vector3[length];
        PlayerDistances = InitList<float>(ids);
        ResetPositions();
    }

    public void Update()
    {
        for (var i = 0; i < length; i++)
        {
            if (GetPlayer(players[i]) is not { } player)
            {
                continue;
            }

            var d = Vector3.Distance(lastPositions[i], player.Position);
            TeamDistances[Side(player)] += d;
            PlayerDistances[players[i]] += d;
            lastPositions[i] = player.Position;
        }
    }

    public void ResetPositions()
    {
        for (var i = 0; i < length; i++)
        {
            if (GetPlayer(players[i]) is { } player)
            {
                lastPositions[i] = player.Position;
            }
        }
    }
}

/// <summary>Distance carried with the ball, per player, metres.</summary>
public sealed class Dribbling : AbstractPlayerStatistics
{
    public readonly int[] players;
    public readonly Vector3[] lastPositions;
    public readonly int length;
    public readonly Dictionary<int, float> PlayerDribbling;

    public Dribbling(int[] ids)
    {
        players = ids;
        length = ids.Length;
        lastPositions = new Vector3[length];
        PlayerDribbling = InitList<float>(ids);
        ResetPositions();
    }

    public void Update()
    {
        for (var i = 0; i < length; i++)
        {
            if (GetPlayer(players[i]) is not { } player)
            {
                continue;
            }

            var d = Vector3.Distance(lastPositions[i], player.Position);
            lastPositions[i] = player.Position;
            if (player.IsHoldingBall && !player.IsGKUntouchable)
            {
                PlayerDribbling[players[i]] += d;
            }
        }
    }

    public void ResetPositions()
    {
        for (var i = 0; i < length; i++)
        {
            if (GetPlayer(players[i]) is { } player)
            {
                lastPositions[i] = player.Position;
            }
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
