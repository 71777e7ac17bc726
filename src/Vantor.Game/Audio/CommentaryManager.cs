using Vantor.Platform.Sound;

namespace Vantor.Audio;

/// <summary>
/// The commentator's voice through a match: an opening line, then random lines one after the other, each faded in on
/// the idle one of two channels while the other fades out. It lives across scene loads, runs while the stadium is
/// the loaded scene and stops when another scene loads.
/// </summary>
public sealed partial class CommentaryManager : Component
{
    /// <summary>The name of the stadium scene that a match loads.</summary>
    public const string STADIUM_SCENE = "Stadium1_Small";

    private static CommentaryManager? instance;

    public SoundClip? matchStartClip;
    public SoundClip[]? randomCommentaryClips;

    /// <summary>Game seconds of each fade.</summary>
    public float crossfadeTime = 1.0f;

    public SoundSource sourceA = null!;
    public SoundSource sourceB = null!;
    public bool isSourceAPlaying;
    public Routine? commentaryRoutine;

    private Routine? preparing;

    static CommentaryManager() => Runtime.OnReset(static () => instance = null);

    /// <summary>The live commentary player, or null.</summary>
    public static CommentaryManager? Instance => instance is { IsAlive: true } ? instance : null;

    public void StartCommentaryLoop()
    {
        if (Mixer.IsHeard && randomCommentaryClips is { Length: > 0 } lines)
        {
            preparing ??= Run(PrepareLinesAside(lines));
        }

        commentaryRoutine ??= Run(PlayCommentarySequence());
    }

    // Each line is decoded on a worker, one after another, while the opening one plays, rather than in the frame it
    // starts in, where the decoding stalled the main thread for several milliseconds. A line that is due before its
    // turn is made then, as before; one being made when it is due waits only for the rest.
    private static IEnumerable<Wait> PrepareLinesAside(SoundClip[] lines)
    {
        foreach (var line in lines)
        {
            if (!line.IsMade)
            {
                line.PrepareAside();
                yield return Wait.Until(() => line.IsMade);
            }
        }
    }

    /// <summary>Ends the sequence and silences both channels; a fade already running finishes on silence.</summary>
    public void StopCommentary()
    {
        commentaryRoutine?.Stop();
        commentaryRoutine = null;
        sourceA.Stop();
        sourceB.Stop();
    }

    public void PauseCommentary()
    {
        sourceA.Pause();
        sourceB.Pause();
    }

    public void ResumeCommentary()
    {
        sourceA.Resume();
        sourceB.Resume();
    }

    protected override void OnCreated()
    {
        if (Instance is { } other && other != this)
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.SurvivesSceneChange = true;
        // The voice holds in a pause, as its fades and waits do.
        sourceA = Owner.Add(new SoundSource { Volume = 0, FollowsGameTime = true });
        sourceB = Owner.Add(new SoundSource { Volume = 0, FollowsGameTime = true });
    }

    protected override void OnStart()
    {
        if (SceneDirector.CurrentName == STADIUM_SCENE)
        {
            StartCommentaryLoop();
        }

        SceneDirector.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroyed()
    {
        SceneDirector.Loaded -= OnSceneLoaded;
        if (instance == this)
        {
            instance = null;
        }
    }

    private void OnSceneLoaded(string scene)
    {
        if (scene == STADIUM_SCENE)
        {
            StartCommentaryLoop();
        }
        else
        {
            StopCommentary();
        }
    }
}
