/*
 * Pools the shots of all the records into rates by aim and by keeper, and folds each record's
 * checks into batch-wide flags and the list of seeds that failed.
 */
namespace Vantor.Lab.Commands.Penalty;

/// <summary>The summary line of a batch of shoot-outs.</summary>
public sealed record ShootOutSummary(
    int shootOuts,
    bool allReachedResult,
    bool allScoresMatch,
    bool allFiveShots,
    int userShots,
    float userScoredAimingWell,
    float userScoredCorners,
    float userScoredMiddle,
    int userShotsAimingWell,
    float savedByReader,
    float savedByStill,
    float savedByRandom,
    List<ulong> failedSeeds)
{
    /// <summary>
    /// An empty list gives true for the three flags, since All holds on nothing, and -1 for each
    /// rate.
    /// </summary>
    public static ShootOutSummary Of(List<ShootOutRecord> records)
    {
        var user = records.SelectMany(r => r.Shots.Where(s => s.ByUser)).ToList();
        var well = user.Where(s => ShootOutRun.AimsWell(s.AimX, s.AimY)).ToList();
        // Shots aimed from 1.2 to 2.2 off the centre fall in neither group, so corners and middle
        // need not add up to well.
        var corners = well.Where(s => MathF.Abs(s.AimX) > 2.2f).ToList();
        var middle = well.Where(s => MathF.Abs(s.AimX) < 1.2f).ToList();
        // One broken check is enough to list a seed, so this list is empty exactly when the three
        // flags are true.
        var failed = records.Where(r => !r.ReachedResult || !r.ScoresMatch || r.UserShots != 5 || r.ComputerShots != 5)
            .Select(r => r.Seed).ToList();
        return new ShootOutSummary(
            records.Count,
            records.All(r => r.ReachedResult),
            records.All(r => r.ScoresMatch),
            records.All(r => r.UserShots == 5 && r.ComputerShots == 5),
            user.Count,
            Rate(well, s => s.Crossed),
            Rate(corners, s => s.Crossed),
            Rate(middle, s => s.Crossed),
            well.Count,
            Saved(records, "reads"),
            Saved(records, "still"),
            Saved(records, "random"),
            failed);
    }

    /// <summary>
    /// Counts every computer shot that did not cross the line, whether or not the keeper touched
    /// it.
    /// </summary>
    private static float Saved(List<ShootOutRecord> records, string keeper) =>
        Rate(records.Where(r => r.Keeper == keeper).SelectMany(r => r.Shots.Where(s => !s.ByUser)).ToList(),
            s => !s.Crossed);

    /// <summary>
    /// No shots give -1, which no real rate can be; 2 of 3 give 0.667.
    /// </summary>
    private static float Rate(List<ShotRecord> shots, Func<ShotRecord, bool> counted) =>
        shots.Count == 0 ? -1 : MathF.Round(shots.Count(counted) / (float)shots.Count, 3);
}
