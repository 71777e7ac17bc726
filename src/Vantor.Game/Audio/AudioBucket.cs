using Vantor.Platform.Sound;

namespace Vantor.Audio;

/// <summary>
/// One sound cue played by name: a few takes of it, of which a random one plays each time, at most once per
/// <see cref="playOffset"/> of game time. The gate lives here, so every player of the same bucket shares it.
/// </summary>
public sealed class AudioBucket(string name, params AssetLink<SoundClip>[] clips)
{
    public readonly AssetLink<SoundClip>[] clips = clips;

    /// <summary>Seconds of game time between two plays.</summary>
    public float playOffset = 0.2f;

    /// <summary>Game seconds: the earliest time at which the bucket plays again.</summary>
    public float nextPlay;

    public float Volume = 1.0f;

    public bool isLoading;

    /// <summary>The bucket's id.</summary>
    public string Name { get; } = name;

    public SoundClip[]? LoadedClips { get; private set; }

    public bool IsLoaded { get; private set; }

    /// <summary>Loads the clips one after the other; a load already running is not waited for.</summary>
    public async Task Load()
    {
        if (IsLoaded)
        {
            return;
        }

        if (clips.Length == 0)
        {
            Log.Warning("[AudioAsset] has no clips.");
            return;
        }

        if (isLoading)
        {
            return;
        }

        isLoading = true;
        var loaded = new SoundClip[clips.Length];
        LoadedClips = loaded;
        for (var i = 0; i < clips.Length; i++)
        {
            loaded[i] = (await clips[i].LoadAsync())!;
        }

        isLoading = false;
        IsLoaded = true;
    }

    /// <summary>Lets go of the clips; the next <see cref="Load"/> loads them again.</summary>
    public void Unload()
    {
        if (!IsLoaded)
        {
            return;
        }

        foreach (var clip in clips)
        {
            clip.Release();
        }

        IsLoaded = false;
    }

    /// <summary>A take drawn from the sound stream, repeats allowed; null when none is loaded.</summary>
    public SoundClip? RandomClip()
    {
        var loaded = LoadedClips;
        return loaded is null || loaded.Length == 0 ? null : loaded[Dice.Looks.Integer(0, loaded.Length)];
    }

    /// <summary>The play gate: refuses within <see cref="playOffset"/> of the last play, else allows.</summary>
    public bool GetPlayPermission()
    {
        var now = Clock.Time;
        if (now < nextPlay)
        {
            return false;
        }

        nextPlay = now + playOffset;
        return true;
    }

    public override string ToString() => Name;
}
