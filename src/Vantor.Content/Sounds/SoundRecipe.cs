using Vantor.Platform.Sound;

namespace Vantor.Content.Sounds;

/// <summary>
/// A sound made by code: its length is declared, so that the clip knows it at once, and its samples are only made
/// when the mixer first needs them.
/// </summary>
internal sealed record SoundRecipe(string Name, int Channels, float Seconds, Func<float[]> Make, float LoopBlend = 0)
{
    public SoundClip ToClip()
    {
        var frames = Synth.Frames(Seconds + LoopBlend);
        return new SoundClip(Name, Channels, frames, () => Fit(Make(), frames * Channels), Synth.Frames(LoopBlend));
    }

    /// <summary>Pads with silence or trims to the declared length; a trimmed end is faded.</summary>
    private float[] Fit(float[] made, int length)
    {
        if (made.Length == length)
        {
            return made;
        }

        var fitted = new float[length];
        Array.Copy(made, fitted, Math.Min(made.Length, length));
        if (made.Length > length && LoopBlend == 0)
        {
            var fade = Math.Min(Synth.Frames(0.01f), length / Channels);
            for (var i = 0; i < fade * Channels; i++)
            {
                fitted[length - 1 - i] *= (float)(i / Channels) / fade;
            }
        }

        return fitted;
    }
}
