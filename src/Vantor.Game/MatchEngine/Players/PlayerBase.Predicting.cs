namespace Vantor.MatchEngine.Players;

// Where to run to meet a moving footballer, and who of a side is best placed to get to him.
public abstract partial class PlayerBase
{
    /// <summary>How the lead of a meeting point grows with distance, with the angle, and its scale.</summary>
    public const float AngleDistancePower = 0.8f;
    public const float AnglePower = 1.25f;
    public const float AngleMulti = 0.002f;

    /// <summary>The lead's scale by the chaser's field progress; flat, as nothing here asks for more.</summary>
    public const float AnglePlayerProgress = 0.04f;

    /// <summary>Metres of way to a target beyond which a footballer is no option to reach him.</summary>
    public const float BestOptionToTargetMaxDistance = 45;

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
        var m = MathF.Pow(a, AnglePower) * AngleMulti * AnglePlayerProgress;
        return targetPosition + targetVelocity / speed * m;
    }

    public static float AngleBetweenPlayer(PlayerBase source, Vector3 targetPosition, Vector3 targetVelocity) =>
        MathF.Pow(Vector3.Distance(source.Position, targetPosition), AngleDistancePower) * targetVelocity.Length() *
        Vectors.Angle(source.Position - targetPosition, targetVelocity);

    /// <summary>
    /// The candidates best placed to reach a footballer: within reach of his meeting point, ranked by the way to it
    /// over acceleration times top speed; ties keep the order given.
    /// </summary>
    public static void BestOptionsToTargetPlayer(PlayerBase target, PlayerBase[] players, int howManyPlayersToPick,
        bool considerOffside, List<PlayerBase> results)
    {
        results.Clear();
        optionBuffer.Clear();
        var settings = EngineSettings.Current!;
        foreach (var candidate in players)
        {
            if (!candidate.PlayerController.IsPhysicsEnabled || considerOffside && candidate.CaughtInOffside)
            {
                continue;
            }

            var reach = Vector3.Distance(candidate.Position, Predicter(candidate, target)) +
                (candidate.IsGK ? settings.BestOptionToTargetGKAddition : 0);
            if (reach >= BestOptionToTargetMaxDistance)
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
