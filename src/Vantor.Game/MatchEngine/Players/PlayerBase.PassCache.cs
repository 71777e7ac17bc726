namespace Vantor.MatchEngine.Players;

// The pass search is asked several times a frame while he holds the ball, once for each way of passing in his
// decision list. A receiver's scored options hang only on the two of them, the opponents and the settings, so they
// are kept for the frame and handed to every later search that still sees the same state.
public abstract partial class PlayerBase
{
    private readonly List<ReceiverOptions> receiverOptions = new(11);
    private readonly List<Vector3> blockerPoints = new(11);
    private readonly List<Vector3> keptBlockerPoints = new(11);
    private long keptFrame = -1;
    private Vector3 keptPosition;
    private Vector3 keptVelocity;
    private float keptBallProgress;
    private EngineSettings? keptSettings;
    private int generation;

    /// <summary>One receiver's options from the last search that scored him, short balls and long ones apart.</summary>
    private sealed class ReceiverOptions(PlayerBase receiver)
    {
        public readonly PlayerBase Receiver = receiver;
        public readonly List<PassOption> Shorts = new(PassPointSlots);
        public readonly List<PassOption> Longs = new(PassPointSlots);
        public int Generation = -1;
        public Vector3 Position;
        public Vector3 Direction;
        public float MoveSpeed;
        public float FieldProgress;
        public bool HasPoints;
    }

    // Starts a new generation when anything the scores hang on, but the receiver, has moved since the last search.
    private void RefreshPassCache(PlayerBase[] blockers, float mod)
    {
        blockerPoints.Clear();
        for (var i = 0; i < blockers.Length; i++)
        {
            blockerPoints.Add(blockers[i].PredictPositionWithVelocityMod(mod));
        }

        var settings = EngineSettings.Current!;
        var same = keptFrame == Clock.Frame && keptPosition == Position && keptVelocity == Velocity &&
            keptBallProgress == GameTeam.BallProgress && ReferenceEquals(keptSettings, settings) &&
            keptBlockerPoints.Count == blockerPoints.Count;
        for (var i = 0; same && i < blockerPoints.Count; i++)
        {
            same = keptBlockerPoints[i] == blockerPoints[i];
        }

        if (same)
        {
            return;
        }

        generation++;
        (keptFrame, keptPosition, keptVelocity) = (Clock.Frame, Position, Velocity);
        (keptBallProgress, keptSettings) = (GameTeam.BallProgress, settings);
        keptBlockerPoints.Clear();
        keptBlockerPoints.AddRange(blockerPoints);
    }

    /// <summary>
    /// Makes a kept-options slot for every team-mate now, as the side is made, rather than in the frame of his first
    /// search for each; one who comes on later gets his at that search.
    /// </summary>
    public void MakePassSlots()
    {
        foreach (var other in GameTeam.GamePlayers)
        {
            if (other != this && receiverOptions.TrueForAll(kept => kept.Receiver != other))
            {
                receiverOptions.Add(new ReceiverOptions(other));
            }
        }
    }

    // The receiver's kept options, or null when they must be worked out again.
    private ReceiverOptions? KeptOptions(PlayerBase mate, out ReceiverOptions slot)
    {
        if (receiverOptions.Count == 0)
        {
            MakePassSlots();
        }

        ReceiverOptions? found = null;
        for (var i = 0; i < receiverOptions.Count && found is null; i++)
        {
            found = receiverOptions[i].Receiver == mate ? receiverOptions[i] : null;
        }

        if (found is null)
        {
            found = new ReceiverOptions(mate);
            receiverOptions.Add(found);
        }

        slot = found;
        var fresh = found.Generation == generation && found.Position == mate.Position &&
            found.Direction == mate.Direction && found.MoveSpeed == mate.MoveSpeed && found.FieldProgress == mate.PlayerFieldProgress;
        return fresh ? found : null;
    }
}
