/*
 * Drives the commentary as coroutines: the opening clip first, then random clips for as long as
 * the pool has any. Each clip passes through the crossfade, which flips isSourceAPlaying so the
 * two channels swap roles every time.
 */
using Vantor.Platform.Sound;

namespace Vantor.Audio;

public sealed partial class CommentaryManager
{
    private IEnumerable<Wait> PlayCommentarySequence()
    {
        if (matchStartClip is not null)
        {
            foreach (var wait in PlayClipWithCrossfade(matchStartClip))
            {
                yield return wait;
            }
        }

        var last = -1;
        while (randomCommentaryClips is { Length: > 0 } pool)
        {
            var index = Dice.Looks.Integer(0, pool.Length);
            // Redraws until the clip differs from the last one; the length test keeps a pool of
            // one from looping forever.
            while (index == last && pool.Length > 1)
            {
                index = Dice.Looks.Integer(0, pool.Length);
            }

            last = index;
            foreach (var wait in PlayClipWithCrossfade(pool[index]))
            {
                yield return wait;
            }
        }
    }

    /// <summary>Fades the clip in on the idle channel and the other out, then waits for the clip's end.</summary>
    private IEnumerable<Wait> PlayClipWithCrossfade(SoundClip clip)
    {
        var (outgoing, incoming) = isSourceAPlaying ? (sourceA, sourceB) : (sourceB, sourceA);
        isSourceAPlaying = !isSourceAPlaying;
        incoming.Clip = clip;
        incoming.Play();

        var t = 0f;
        while (t < crossfadeTime)
        {
            t += Clock.Delta;
            outgoing.Volume = 1 - (t / crossfadeTime);
            incoming.Volume = t / crossfadeTime;
            yield return Wait.NextFrame;
        }

        outgoing.Stop();
        outgoing.Volume = 0;
        // The fade has already used crossfadeTime of the clip: 5 s long with a 1 s fade leaves 4
        // s.
        yield return Wait.Seconds(clip.Length - crossfadeTime);
    }
}
