/*
 * Pulls the mix on a second thread as fast as it will go while the test thread starts, pauses,
 * resumes, loops and repitches eight sources. The rig is only stepped here, never played, so that
 * thread alone renders. The run passes if the peak stays audible but within full scale and nothing
 * was logged.
 */
using Vantor.Platform.Sound;

namespace Vantor.Tests.Sound;

public class MixingThreadTests
{
    [Fact]
    public void The_mix_can_be_pulled_on_another_thread_while_the_game_changes_what_plays()
    {
        using var rig = new SoundRig();
        var sources = new SoundSource[8];
        for (var i = 0; i < sources.Length; i++)
        {
            sources[i] = rig.Source(SoundRig.Tone(200 + (i * 90), 0.1f, 0.3f));
        }

        using var done = new CancellationTokenSource();
        var peak = 0f;
        var output = new Thread(() =>
        {
            var buffer = new float[512];
            while (!done.IsCancellationRequested)
            {
                Mixer.Render(buffer);
                peak = MathF.Max(peak, SoundRig.Peak(buffer));
            }
        });
        output.Start();

        for (var frame = 0; frame < 600; frame++)
        {
            var source = sources[frame % sources.Length];
            // Eight sources and five actions share no factor, so each source meets each action
            // once in 40 frames, 15 times in all.
            switch (frame % 5)
            {
                case 0: source.Play(); break;
                case 1: source.PlayOneShot(source.Clip, 4); break;
                case 2: source.Pause(); break;
                case 3: source.Resume(); break;
                default: (source.Loop, source.Pitch) = (!source.Loop, 0.5f + (frame % 7 * 0.3f)); break;
            }

            rig.Step();
        }

        done.Cancel();
        // The peak may be read only once the thread that writes it has ended.
        output.Join();
        Assert.InRange(peak, 0.1f, 1f);
        Assert.Empty(rig.Lines);
    }
}
