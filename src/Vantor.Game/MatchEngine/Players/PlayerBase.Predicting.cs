namespace Vantor.MatchEngine.Players;

// Where to run to meet a moving footballer, and who of a side is best placed to get to him.
public abstract partial class PlayerBase
{
    private static readonly List<(PlayerBase Player, float Rank)> optionBuffer = new(12);

    public Vector3 PredictPositionWithVelocityMod(float velocityMod) => Position + Velocity * velocityMod;

    public static Vector3 Predicter(PlayerBase sourcePlayer, PlayerBase targetPlayer) =>
        Predicter(sourcePlayer, targetPlayer.Position, targetPlayer.Velocity);

    /// <summary>A point ahead of a moving target, the further the longer and the more across his run the way is.</summary>
    public static Vector3 Predicter(PlayerBase source, Vector3 targetPosition, Vector3 targetVelocity)
    {
        var speed = targetVelocity.Length();
        if (speed < 0.00001f)
        {
            return targetPosition;
        }

        var a = AngleBetweenPlayer(source, targetPosition, targetVelocity);
        var m = AngleDifferenceMod(a, source);
        return targetPosition + targetVelocity / speed * m;
    }

    public static float AngleBetweenPlayer(PlayerBase source, Vector3 targetPosition, Vector3 targetVelocity) =>
        AngleDistanceMod(Vector3.Distance(source.Position, targetPosition)) * targetVelocity.Length() *
        Vectors.Angle(source.Position - targetPosition, targetVelocity);

    /// <summary>The distance term of a meeting point's lead.</summary>
    public static float AngleDistanceMod(float distance) =>
        MathF.Pow(distance, EngineSettings.Current!.Angle_Distance_Power);

    /// <summary>The lead itself, metres, from the angle term and the chaser's field progress.</summary>
    public static float AngleDifferenceMod(float angle, PlayerBase source)
    {
        var settings = EngineSettings.Current!;
        return MathF.Pow(angle, settings.Angle_Power) * settings.Angle_Multi *
            settings.Angle_PlayerProgress.Evaluate(source.PlayerFieldProgress);
    }

    /// <summary>
    /// The candidates best placed to reach a footballer: within reach of his meeting point, ranked by the way to it
    /// over acceleration times top speed; ties keep the order given.
    /// </summary>
    public static void BestOptionsToTargetPlayer(PlayerBase target, PlayerBase[] players, float ballProgress,
        int howManyPlayersToPick, bool considerOffside, List<PlayerBase> results)
    {
        results.Clear();
        optionBuffer.Clear();
        var settings = EngineSettings.Current!;
        var limit = settings.BestOptionToTargetMaxDistanceByBallProgressCurve.Evaluate(ballProgress);
        foreach (var candidate in players)
        {
            if (!candidate.PlayerController.IsPhysicsEnabled || considerOffside && candidate.CaughtInOffside)
            {
                continue;
            }

            var reach = Vector3.Distance(candidate.Position, Predicter(candidate, target)) +
                (candidate.IsGK ? settings.BestOptionToTargetGKAddition : 0);
            if (reach >= limit)
            {
                continue;
            }

            var rank = reach / MathF.Max(candidate.MatchPlayer.GetAcceleration() * candidate.MatchPlayer.GetTopSpeed(),
                0.01f);
            var at = optionBuffer.Count;
            while (at > 0 && optionBuffer[at - 1].Rank > rank)
            {
                at--;
            }

            optionBuffer.Insert(at, (candidate, rank));
        }

        for (var i = 0; i < optionBuffer.Count && i < howManyPlayersToPick; i++)
        {
            results.Add(optionBuffer[i].Player);
        }

        // The shared buffer must not keep a left match's footballers, and all they hold, alive.
        optionBuffer.Clear();
    }
}
