namespace Vantor.MatchEngine.Statistics;

/// <summary>
/// The statistics of one match, per side (0 home, 1 away) and per player id: possession, passes, shots, goals,
/// distances, corners, balls won and lost, saves. Counted from the match's events and from every physics step of
/// play.
/// </summary>
public sealed class StatisticsManager : IDisposable
{
    public static bool HasInstance { get; private set; }

    public readonly RunningDistance runningDistance;
    public readonly Possesioning possesioning;
    public readonly Passing passing;
    public readonly Shooting shooting;
    public readonly Dribbling dribbling;
    public readonly Corners corners;
    public readonly BallWinning ballWinning;
    public readonly BallLosing ballLosing;
    public readonly Saves saves;

    static StatisticsManager() => Runtime.OnReset(static () => HasInstance = false);

    public StatisticsManager(int[] playerIds, Ball ball)
    {
        if (HasInstance)
        {
            Log.Error($"The last one is not disposed.");
        }

        HasInstance = true;
        runningDistance = new RunningDistance(playerIds);
        possesioning = new Possesioning(ball);
        passing = new Passing(playerIds);
        shooting = new Shooting(playerIds);
        dribbling = new Dribbling(playerIds);
        corners = new Corners();
        ballWinning = new BallWinning(playerIds);
        ballLosing = new BallLosing(playerIds);
        saves = new Saves(playerIds);
    }

    /// <summary>One physics step of play.</summary>
    public void Update()
    {
        dribbling.Update();
        runningDistance.Update();
        possesioning.Update(Platform.Physics.PhysicsWorld.StepLength);
    }

    /// <summary>Re-bases the distance counters, so that placing footballers is not counted as running.</summary>
    public void ResetPositions()
    {
        runningDistance.ResetPositions();
        dribbling.ResetPositions();
    }

    /// <summary>
    /// A player's rating from his counts: running and dribbling distance, passes and the good ones, shots and those
    /// on target, goals, balls won and lost, saves. Summed in single precision in a fixed order, so that a rating
    /// reads the same everywhere, and brought to one decimal with halves to even. An id not of this match throws.
    /// </summary>
    public float PlayerRating(int playerId)
    {
        float d = runningDistance.PlayerDistances[playerId], r = dribbling.PlayerDribbling[playerId];
        int p = passing.PlayerPassing[playerId], s = passing.PlayerSuccesfulPasses[playerId];
        int a = shooting.PlayerAttempt[playerId], o = shooting.PlayerAttemptOnTarget[playerId];
        int g = shooting.PlayerGoal[playerId], w = ballWinning.PlayerBallWinning[playerId];
        int l = ballLosing.PlayerBallLosing[playerId], v = saves.PlayerBallSave[playerId];

        // Each term is rounded to single precision before it is added, as the order of the sum matters.
        var sum = 0f;
        sum += d * 0.01f;
        sum += p * 0.05f;
        sum += s * 0.15f;
        sum += (s * 0.05f) + p;
        sum += a * 0.1f;
        sum += o * 0.2f;
        sum += (o * 0.05f) + a;
        sum += g * 2f;
        sum += r * 0.05f;
        sum += w * 0.5f;
        sum += -(l * 0.1f);
        sum += v * 2f;
        return MathF.Round(sum, 1, MidpointRounding.ToEven);
    }

    /// <summary>Whole percent of possession of a side.</summary>
    public int Possession(int side) => possesioning.TeamPositioning[side];

    public void Dispose()
    {
        passing.Dispose();
        shooting.Dispose();
        corners.Dispose();
        ballWinning.Dispose();
        ballLosing.Dispose();
        saves.Dispose();
        HasInstance = false;
    }
}
