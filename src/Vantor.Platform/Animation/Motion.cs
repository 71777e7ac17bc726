namespace Vantor.Platform.Animation;

/// <summary>
/// What a state plays: one clip, or a blend of clips weighted by parameters. The clips of a blend play in step,
/// each at the same fraction of its own length.
/// </summary>
public abstract class Motion
{
    private protected readonly List<AnimationClip> clips = [];

    public IReadOnlyList<AnimationClip> Clips => clips;

    internal AnimationClip[] ClipArray { get; private set; } = [];

    /// <summary>Each clip's place among its controller's clips.</summary>
    internal int[] ClipIndices { get; set; } = [];

    /// <summary>Whether a state of this motion loops unless told otherwise: when its first clip does.</summary>
    public bool Loops => clips.Count > 0 && clips[0].Loops;

    internal virtual void Freeze(AnimatorController controller)
    {
        if (clips.Count == 0)
        {
            throw new InvalidOperationException($"{GetType().Name} has no clips.");
        }

        ClipArray = [.. clips];
        HasEvents = clips.Exists(static clip => clip.EventArray.Length > 0);
    }

    /// <summary>Whether any of its clips has events.</summary>
    internal bool HasEvents { get; private set; }

    /// <summary>Writes each clip's share (together 1) for the animator's present parameter values.</summary>
    internal abstract void Weigh(float[] parameters, Span<float> weights);
}

/// <summary>One clip on its own.</summary>
public sealed class ClipMotion : Motion
{
    public ClipMotion(AnimationClip clip) => clips.Add(clip);

    internal override void Weigh(float[] parameters, Span<float> weights) => weights[0] = 1;
}
