namespace Vantor.Content.Data.Penalty;

/// <summary>The values the shoot-out's scenes are set with, read from PenaltySceneValues.json.</summary>
public sealed record PenaltySceneValues : ICheckedData
{
    public required float goalLineZ { get; init; }

    public required float ballRadius { get; init; }

    /// <summary>Kilograms; launches are given as velocities, so the mass changes only the ball's knocks.</summary>
    public required float ballMass { get; init; }

    public required float shotSpeed { get; init; }

    public required float computerShotSpeed { get; init; }

    public required float spin { get; init; }

    public required Vector3 kickerStart { get; init; }

    public required float runUpSeconds { get; init; }

    public required float keeperDiveDistance { get; init; }

    public required float keeperDiveSpeed { get; init; }

    public required float keeperWaitAfterDive { get; init; }

    public required float userDiveSeconds { get; init; }

    public required float userDiveDistance { get; init; }

    public required float userStepSpeed { get; init; }

    public required float countdownSeconds { get; init; }

    public required Vector3 eye { get; init; }

    public required Vector3 lookAt { get; init; }

    public required float fieldOfView { get; init; }

    /// <summary>Points in the goal's mouth the computer shoots at: x across, y up.</summary>
    public required List<Vector2> computerTargets { get; init; }

    public const string AssetPath = "Penalty/SceneValues";

    public static PenaltySceneValues Current => AssetStore.Load<PenaltySceneValues>(AssetPath)
        ?? throw new InvalidOperationException("The shoot-out's scene values are missing.");

    // Each bound keeps a half playable: a shot that reaches the goal, a keeper who moves, a countdown that ends.
    public void Check(DataCheck check)
    {
        check.InRange(goalLineZ, 5, 20);
        check.InRange(ballRadius, 0.05f, 0.5f);
        check.InRange(ballMass, 0.1f, 2);
        check.InRange(shotSpeed, 5, 60);
        check.InRange(computerShotSpeed, 5, 60);
        check.InRange(spin, 0, 1);
        check.InRange(runUpSeconds, 0.1f, 3);
        check.InRange(keeperDiveDistance, 0, 5);
        check.InRange(keeperDiveSpeed, 0.1f, 20);
        check.InRange(keeperWaitAfterDive, 0, 10);
        check.InRange(userDiveSeconds, 0.1f, 3);
        check.InRange(userDiveDistance, 0, 5);
        check.InRange(userStepSpeed, 0, 20);
        check.InRange(countdownSeconds, 0.5f, 30);
        check.InRange(fieldOfView, 10, 120);
        check.That(computerTargets.Count > 0, nameof(computerTargets), "is empty; the computer has nowhere to shoot.");
    }

    /// <summary>Where the values are read from when first asked for.</summary>
    public static void Register() => AssetStore.Register(
        AssetPath, static () => ContentFiles.ReadData<PenaltySceneValues>("Penalty/PenaltySceneValues.json"));
}
