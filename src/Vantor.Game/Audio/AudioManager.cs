using Vantor.Platform.Sound;

namespace Vantor.Audio;

/// <summary>
/// Plays the cues of one loaded <see cref="AudioCollection"/> by name. Every manager plays its one-shots on the same
/// plain stereo channel, so cues overlap freely and only each bucket's own gate thins them.
/// </summary>
public sealed partial class AudioManager
{
    /// <summary>The factor of every play.</summary>
    public static float Volume = 1.0f;

    private static SoundSource? m_source2D;

    public AudioCollection? currentCollection;
    public bool isLoading;
    public bool isLoaded;

    static AudioManager() => Runtime.OnReset(static () => (m_source2D, Volume) = (null, 1.0f));

    /// <summary>
    /// The shared channel, made on an object of its own when there is none. That object goes with the scene, so the
    /// first play after a scene change makes a new one.
    /// </summary>
    public static SoundSource source2D
    {
        get
        {
            if (m_source2D is not { IsAlive: true })
            {
                m_source2D = new SceneObject("source2D").Add(new SoundSource());
            }

            return m_source2D;
        }
    }

    /// <summary>Loads every bucket of a collection, once per manager: a second call changes nothing.</summary>
    public async Task LoadCollection(AudioCollection audioCollection)
    {
        if (isLoading || isLoaded)
        {
            return;
        }

        isLoading = true;
        foreach (var bucket in audioCollection.Buckets)
        {
            await bucket.Load();
        }

        currentCollection = audioCollection;
        isLoading = false;
        isLoaded = true;
    }

    public void UnloadCollection()
    {
        if (!isLoaded)
        {
            return;
        }

        foreach (var bucket in currentCollection!.Buckets)
        {
            bucket.Unload();
        }

        isLoaded = false;
    }

    /// <summary>The loaded bucket of that name; null, and a warning for a name the collection lacks.</summary>
    public AudioBucket? FindInCollection(string id)
    {
        if (!isLoaded)
        {
            return null;
        }

        var bucket = currentCollection!.Find(id);
        if (bucket is null)
        {
            Log.Warning("bucket " + id + " is not found in collection.");
        }

        return bucket;
    }

    /// <summary>A take of the bucket without passing its gate; null when there is none.</summary>
    public SoundClip? GetClip(string id) => FindInCollection(id)?.RandomClip();
}
