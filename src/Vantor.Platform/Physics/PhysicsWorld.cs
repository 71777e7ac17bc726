namespace Vantor.Platform.Physics;

/// <summary>The one physics scene: bodies, colliders, the swept ball and trigger zones.</summary>
public static partial class PhysicsWorld
{
    private static readonly List<Collider> Colliders = [];
    private static readonly List<RigidBody> Bodies = [];
    private static readonly uint[] LayerMasks = new uint[32];
    private static readonly HashSet<ulong> IgnoredPairs = [];
    private static readonly List<Collider> StepSolids = [];
    private static readonly List<Collider> StepTriggers = [];
    private static int lastColliderId;
    private static float fastestBody;

    static PhysicsWorld() => Reset();

    /// <summary>Metres per second squared.</summary>
    public static Vector3 Gravity { get; set; }

    /// <summary>Game seconds that one step covers: always one frame.</summary>
    public static float StepLength => Clock.Step;

    /// <summary>Steps taken since the last reset.</summary>
    public static long Steps { get; private set; }

    /// <summary>Whether colliders on these two layers touch, both ways; all pairs do until told otherwise.</summary>
    public static void SetLayersCollide(Layer a, Layer b, bool collide)
    {
        Flip(ref LayerMasks[a.Index], b.Index, collide);
        Flip(ref LayerMasks[b.Index], a.Index, collide);
        RefreshPairs();

        static void Flip(ref uint mask, int bit, bool on) => mask = on ? mask | (1u << bit) : mask & ~(1u << bit);
    }

    public static bool LayersCollide(Layer a, Layer b) => (LayerMasks[a.Index] & (1u << b.Index)) != 0;

    /// <summary>Makes two colliders pass through each other, or touch again. A touching pair lets go at once.</summary>
    public static void IgnorePair(Collider a, Collider b, bool ignore = true)
    {
        var key = PairKey(a, b);
        if (ignore ? IgnoredPairs.Add(key) : IgnoredPairs.Remove(key))
        {
            ForgetContacts(a);
            ForgetContacts(b);
        }
    }

    public static bool IsPairIgnored(Collider a, Collider b) => IgnoredPairs.Contains(PairKey(a, b));

    /// <summary>
    /// A fingerprint of where every body stands and how it is turned, in order of the objects' ids. Two runs of one
    /// seed give the same fingerprint at the same step.
    /// </summary>
    public static ulong PlacementHash()
    {
        var hash = 14695981039346656037UL;
        for (var i = 0; i < Bodies.Count; i++)
        {
            var owner = Bodies[i].Owner;
            var (position, rotation) = (owner.Position, owner.Rotation);
            hash = Mix(hash, owner.Id);
            hash = Mix(hash, BitConverter.SingleToInt32Bits(position.X));
            hash = Mix(hash, BitConverter.SingleToInt32Bits(position.Y));
            hash = Mix(hash, BitConverter.SingleToInt32Bits(position.Z));
            hash = Mix(hash, BitConverter.SingleToInt32Bits(rotation.X));
            hash = Mix(hash, BitConverter.SingleToInt32Bits(rotation.Y));
            hash = Mix(hash, BitConverter.SingleToInt32Bits(rotation.Z));
            hash = Mix(hash, BitConverter.SingleToInt32Bits(rotation.W));
        }

        return hash;

        static ulong Mix(ulong hash, int value)
        {
            for (var shift = 0; shift < 32; shift += 8)
            {
                hash = (hash ^ (byte)(value >> shift)) * 1099511628211UL;
            }

            return hash;
        }
    }

    internal static int NextColliderId() => ++lastColliderId;

    /// <summary>Sorts out, once a step, the colliders that take part, and notes the fastest body.</summary>
    private static void SortColliders()
    {
        StepSolids.Clear();
        StepTriggers.Clear();
        for (var i = 0; i < Colliders.Count; i++)
        {
            var collider = Colliders[i];
            if (IsInWorld(collider))
            {
                (collider.IsTrigger ? StepTriggers : StepSolids).Add(collider);
            }
        }

        fastestBody = 0;
        for (var i = 0; i < Bodies.Count; i++)
        {
            if (!Bodies[i].IsSwept)
            {
                fastestBody = MathF.Max(fastestBody, Bodies[i].MovedVelocity.Length());
            }
        }
    }

    /// <summary>One step of <see cref="Clock.Step"/> game seconds, with its contact and trigger callbacks.</summary>
    internal static void Step()
    {
        Steps++;
        var step = StepLength;
        SyncIn(step);
        Library.Step(step, multiThread: false);
        SyncOut(step);
        SortColliders();
        for (var i = 0; i < Bodies.Count; i++)
        {
            if (Bodies[i].IsSwept)
            {
                SweepBall(Bodies[i], step);
            }
        }

        GatherLibraryContacts();
        GatherTriggers();

        // The step's lists hold nothing between steps: a step that does not come, as under a pause, must not keep a
        // left match's colliders, and all they reach, alive.
        StepSolids.Clear();
        StepTriggers.Clear();
        NearSolids.Clear();
        NearTriggers.Clear();
        ReportContacts();
    }

    internal static void Reset()
    {
        ResetLibrary();
        Colliders.Clear();
        Bodies.Clear();
        IgnoredPairs.Clear();

        // The lists a step reuses would otherwise hold the last match's objects until the next step.
        StepSolids.Clear();
        StepTriggers.Clear();
        NearSolids.Clear();
        NearTriggers.Clear();
        Array.Fill(LayerMasks, uint.MaxValue);
        ClearContacts();
        Gravity = new Vector3(0, -9.81f, 0);
        (Steps, lastColliderId) = (0, 0);
    }

    internal static void Add(Collider collider)
    {
        collider.Body = collider.Owner.Find<RigidBody>();
        InsertById(Colliders, collider, static it => it.Id);
        Attach(collider);
    }

    internal static void Remove(Collider collider)
    {
        Detach(collider);
        Colliders.Remove(collider);
    }

    internal static void Add(RigidBody body)
    {
        InsertById(Bodies, body, static it => it.Owner.Id);
        Attach(body);
    }

    internal static void Remove(RigidBody body)
    {
        Detach(body);
        Bodies.Remove(body);
    }

    /// <summary>Whether a collider takes part: a body's collider only while its body is on.</summary>
    internal static bool IsInWorld(Collider collider) => collider.IsLive && collider.Body is not { IsLive: false };

    internal static bool MayTouch(Collider a, Collider b) =>
        a.Owner != b.Owner && LayersCollide(a.Layer, b.Layer) && !IgnoredPairs.Contains(PairKey(a, b));

    private static ulong PairKey(Collider a, Collider b) => a.Id < b.Id
        ? ((ulong)(uint)a.Id << 32) | (uint)b.Id
        : ((ulong)(uint)b.Id << 32) | (uint)a.Id;

    private static void InsertById<T>(List<T> list, T item, Func<T, int> id)
    {
        var index = list.Count;
        while (index > 0 && id(list[index - 1]) > id(item))
        {
            index--;
        }

        list.Insert(index, item);
    }
}
