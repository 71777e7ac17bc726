using Vantor.Platform.Sound;

namespace Vantor.Audio;

public sealed partial class AudioManager
{
    /// <summary>
    /// Plays a take of the bucket once on the shared channel, at <see cref="Volume"/> × the bucket's volume ×
    /// <paramref name="volume"/>, unclamped: the mixer's limiter keeps loud plays whole. Returns the take's length in
    /// seconds, or 0 when nothing played.
    /// </summary>
    public float Play(string id, float volume)
    {
        var bucket = FindInCollection(id);
        if (bucket is null)
        {
            Log.Warning("Bucket not found " + id);
            return 0;
        }

        return PlayOn(bucket, source2D, volume);
    }

    /// <summary>Plays at a point of the world, on a channel made for this one take.</summary>
    public float Play(string id, Vector3 position, float volume)
    {
        if (FindInCollection(id) is not { } bucket || !bucket.GetPlayPermission()
            || bucket.RandomClip() is not { } clip)
        {
            return 0;
        }

        var speaker = new SceneObject("OneShotAudio") { Position = position };
        var source = speaker.Add(new SoundSource());
        speaker.Add(new TemporaryChannel { Seconds = clip.Length });
        return source.PlayOneShot(clip, bucket.Volume * volume * Volume);
    }

    /// <summary>Plays on a channel of the caller's.</summary>
    public float Play(string id, SoundSource source, float volume) =>
        FindInCollection(id) is { } bucket ? PlayOn(bucket, source, volume) : 0;

    private static float PlayOn(AudioBucket bucket, SoundSource source, float volume)
    {
        if (!bucket.GetPlayPermission() || bucket.RandomClip() is not { } clip)
        {
            return 0;
        }

        // The mixer may drop the take when every voice is busy; then nothing played and the answer is 0.
        return source.PlayOneShot(clip, Volume * (bucket.Volume * volume));
    }
}
