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
            Log.Warning($"The last one is not disposed.");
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
