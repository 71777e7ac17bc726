namespace Vantor.Platform.Animation;

/// <summary>Advances every animator once a frame: state machines, blends, clip events, head look and IK.</summary>
public static partial class AnimationSystem
{
    private static readonly List<Animator?> Live = [];
    private static bool hasGaps;

    // In the order they were switched on, which is the order they move in.
    internal static void Add(Animator animator) => Live.Add(animator);

    internal static void Remove(Animator animator)
    {
        // A gap rather than a removal, since the list may be running.
        if (Live.IndexOf(animator) is >= 0 and var index)
        {
            Live[index] = null;
            hasGaps = true;
        }
    }

    internal static void Update()
    {
        if (hasGaps)
        {
            Live.RemoveAll(static animator => animator is null);
            hasGaps = false;
        }

        // Animators switched on by a clip event start moving next frame.
        for (int i = 0, count = Live.Count; i < count; i++)
        {
            if (Live[i] is { } animator)
            {
                Log.Guard(animator, static it => it.Advance(it.UsesUnscaledTime ? Clock.Step : Clock.Delta));
            }
        }
    }

    internal static void Reset()
    {
        Live.Clear();
        hasGaps = false;
        ClipEventReceivers.Reset();
    }
}
