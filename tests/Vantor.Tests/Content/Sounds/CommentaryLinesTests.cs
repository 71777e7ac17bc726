/*
 * Checks the commentary script against its baked clips, then the sound inside the clips. The first
 * test pairs script lines with clips by order and compares names and lengths; the second passes
 * the samples of each general clip to Loud, which finds where the words start, where they end and
 * how loud they get.
 */
using Vantor.Content;
using Vantor.Content.Sounds;
using Vantor.Platform.Sound;

namespace Vantor.Tests.Content.Sounds;

public class CommentaryLinesTests
{
    [Fact]
    public void The_script_has_an_opening_a_goal_line_and_at_least_24_general_lines_each_baked()
    {
        using var game = new TestRuntime();
        var script = CommentaryLine.ReadAll(ContentFiles.PathOf($"{SoundContent.CommentaryFolder}/lines.txt"));
        var clips = SoundContent.CommentaryClips();

        Assert.Contains(script, line => line.Name == CommentaryLine.Opening);
        Assert.Contains(script, line => line.Name == CommentaryLine.Goal);
        // The opening and the goal line are taken off the count, so the smallest script that
        // passes has 26 entries.
        Assert.True(script.Count - 2 >= 24);
        // This compares order and count too. Zip stops at the shorter list, so a surplus clip
        // would otherwise go unseen in the loop.
        Assert.Equal(script.Select(line => line.Name), clips.Select(clip => clip.Name));
        foreach (var (line, clip) in script.Zip(clips))
        {
            Assert.InRange(clip.Length, line.TotalSeconds - 0.1f, line.TotalSeconds + 0.1f);
        }
    }

    [Fact]
    public void A_general_line_speaks_after_the_fade_in_and_leaves_a_long_quiet_after_it()
    {
        using var game = new TestRuntime();
        foreach (var clip in SoundContent.CommentaryClips().Where(clip => clip.Name.StartsWith("line")))
        {
            var samples = clip.Samples;
            // Sample indexes are measured against the rate alone, so a second here is a second of
            // a one-channel clip.
            var second = Mixer.SampleRate;
            var speech = Loud(samples, 0.05f);

            // Quiet through the one-second fade-in, words, then at least five seconds with nothing in them.
            Assert.True(speech.First >= second, $"{clip.Name} speaks at {speech.First / (float)second} s");
            Assert.True(samples.Length - speech.Last >= 5 * second, $"{clip.Name} ends its words too late");
            Assert.True(speech.Peak is > 0.5f and < 0.95f, $"{clip.Name} peaks at {speech.Peak}");
        }
    }

    /// <summary>
    /// Gives the first and last index whose absolute level is above the threshold, and the peak of
    /// the whole array. With a threshold of 0.05, the samples 0, 0.1, -0.3, 0 give 1, 2 and 0.3. If
    /// nothing is loud enough both indexes stay -1, which fails the caller's check on the start, so
    /// a silent clip cannot pass.
    /// </summary>
    private static (int First, int Last, float Peak) Loud(float[] samples, float threshold)
    {
        var (first, last, peak) = (-1, -1, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var level = MathF.Abs(samples[i]);
            peak = MathF.Max(peak, level);
            if (level > threshold)
            {
                // Set once, at the first loud sample, while the last index moves on with each
                // later one.
                first = first < 0 ? i : first;
                last = i;
            }
        }

        return (first, last, peak);
    }
}
