using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Vantor.Platform.Sound;

namespace Vantor.Desktop.Audio;

/// <summary>
/// Plays the mixer's stream on the system's sound device: SDL pulls 48 kHz float stereo from
/// <see cref="Mixer.Render"/> on its own thread, as much as the device wants. One output is open at a time.
/// </summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;
    private const int BytesPerFrame = Channels * sizeof(float);

    // Room for the largest pull SDL asks for at once; a larger one is served in parts.
    private static readonly float[] Pulled = new float[8192 * Channels];
    private static int failures;

    private SDL_AudioStream* stream;

    private SoundOutput(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Render calls that threw; each left silence in its place.</summary>
    public static int Failures => failures;

    /// <summary>Opens the default device, or returns null (after one log line) when there is none: the game runs silent.</summary>
    public static SoundOutput? TryOpen()
    {
        AlsaMessages.Silence();
        if (!SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warning($"No sound device: the game runs silent ({SDL3.SDL_GetError()}).");
            return null;
        }

        var opened = OpenStream();
        if (opened is null)
        {
            Log.Warning($"No sound device: the game runs silent ({SDL3.SDL_GetError()}).");

            // A driver that found no device stays half set up; the dummy one keeps SDL's audio side sound for the
            // rest of the program.
            SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
            SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        Mixer.IsHeard = true;
        SDL3.SDL_ResumeAudioStreamDevice(opened);
        return new SoundOutput(opened);
    }

    public void Dispose()
    {
        if (stream is null)
        {
            return;
        }

        // Destroying the stream also stops its callback and closes the device it opened.
        SDL3.SDL_DestroyAudioStream(stream);
        stream = null;
        Mixer.IsHeard = false;
        SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private static SDL_AudioStream* OpenStream()
    {
        var wanted = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Channels,
            freq = Mixer.SampleRate,
        };
        return SDL3.SDL_OpenAudioDeviceStream(SDL3.SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Pull, IntPtr.Zero);
    }

    /// <summary>Called by SDL on its audio thread whenever the device needs more.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(IntPtr userdata, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        var frames = additionalBytes / BytesPerFrame;
        while (frames > 0)
        {
            var chunk = Math.Min(frames, Pulled.Length / Channels);
            var samples = Pulled.AsSpan(0, chunk * Channels);
            try
            {
                Mixer.Render(samples);
            }
            catch (Exception)
            {
                // Nothing may be thrown back into SDL; the count tells the game's thread that it happened.
                samples.Clear();
                Interlocked.Increment(ref failures);
            }

            fixed (float* data = samples)
            {
                SDL3.SDL_PutAudioStreamData(stream, (IntPtr)data, chunk * BytesPerFrame);
            }

            frames -= chunk;
        }
    }
}
