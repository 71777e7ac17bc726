using Vantor.Platform.Sound;

namespace Vantor.Audio;

/// <summary>
/// The menu's music: its loop on the music bus from the menu's first frame, faded in so that it never starts on a
/// click. It lives on an object of the menu scene, so loading any other scene ends it.
/// </summary>
public sealed class MenuMusicPlayer : Component
{
    public SoundClip? musicClip;

    /// <summary>The music's own level under the music bus's slider, and the real seconds of its fade-in.</summary>
    public float volume = 0.55f;
    public float fadeIn = 1.5f;

    private SoundSource source = null!;
    private float age;

    public SoundSource Source => source;

    protected override void OnCreated() =>
        // The music goes on in a pause and under an advert's hold, as the screens do.
        source = Owner.Add(new SoundSource { Loop = true, Bus = SoundBus.Music, Volume = 0, FollowsGameTime = false });

    protected override void OnEnabled()
    {
        age = 0;
        source.Clip = musicClip;
        source.Volume = 0;
        source.Play();
    }

    protected override void OnFrame()
    {
        if (age >= fadeIn)
        {
            return;
        }

        age += Clock.Step;
        source.Volume = volume * MathF.Min(1, age / MathF.Max(fadeIn, 1e-3f));
    }
}
