namespace Vantor.Lab.Commands.Penalty;

/// <summary>One shot of a shoot-out run: who took it, where it was aimed, whether it crossed the line, and how the
/// game scored it.</summary>
public sealed record ShotRecord(bool ByUser, float AimX, float AimY, bool Crossed, string Outcome);

/// <summary>What one seeded shoot-out came to.</summary>
public sealed record ShootOutRecord(
    ulong Seed,
    string Keeper,
    int UserGoals,
    int ComputerGoals,
    int UserCrossed,
    int ComputerCrossed,
    int UserShots,
    int ComputerShots,
    bool ReachedResult,
    string Verdict,
    float GameSeconds,
    string LastScene,
    List<ShotRecord> Shots)
{
    public bool ScoresMatch => UserGoals == UserCrossed && ComputerGoals == ComputerCrossed;
}
