/*
 * Checks that a texture's pixels come out right when painted in bands of rows, and that a recipe
 * prepared on a worker thread runs once. Reading Pixels makes the texture or waits for the worker,
 * so the counts are looked at only after that read.
 */
using Vantor.Platform.Rendering;

namespace Vantor.Tests.Rendering;

public class TextureTests
{
    [Theory]
    [InlineData(3, 1)]
    [InlineData(5, 15)]
    [InlineData(7, 33)]
    [InlineData(1280, 720)]
    [InlineData(2, 1001)]
    public void A_texture_painted_in_bands_paints_every_row_once_and_as_painted_whole(int width, int height)
    {
        var painted = new int[height];
        var banded = new Texture(width, height, (pixels, from, to) =>
        {
            for (var y = from; y < to; y++)
            {
                // Bands may be painted on several threads at once, so the count has to be atomic.
                Interlocked.Increment(ref painted[y]);
                // The index runs over the whole texture at four bytes a pixel, so each band writes
                // at its rows' final place.
                for (var i = y * width * 4; i < (y + 1) * width * 4; i++)
                {
                    pixels[i] = (byte)(i * 7 + y);
                }
            }
        });

        var whole = new byte[width * height * 4];
        for (var i = 0; i < whole.Length; i++)
        {
            // Dividing by the bytes in a row gives the row back: at width 5 a row is 20 bytes, so
            // byte 21 is in row 1 and holds 21 × 7 + 1 = 148.
            whole[i] = (byte)(i * 7 + (i / (width * 4)));
        }

        Assert.Equal(whole, banded.Pixels);
        Assert.All(painted, count => Assert.Equal(1, count));
    }

    [Fact]
    public void A_texture_made_aside_is_made_once_on_a_worker_and_a_draw_before_it_is_done_waits_for_it()
    {
        using var runtime = new TestRuntime(withContent: false);
        using var started = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var (calls, maker) = (0, Environment.CurrentManagedThreadId);
        var texture = new Texture(2, 2, () =>
        {
            started.Set();
            release.Wait();
            (calls, maker) = (calls + 1, Environment.CurrentManagedThreadId);
            return Enumerable.Repeat((byte)9, 16).ToArray();
        });

        texture.PrepareAside();
        // The recipe has started though nobody has read the pixels. The time limit turns a worker
        // that never starts into a failure instead of a hang.
        Assert.True(started.Wait(TimeSpan.FromSeconds(10)));
        release.Set();

        Assert.All(texture.Pixels!, value => Assert.Equal(9, value));
        // Asking again for a finished texture must not run the recipe; FinishAll lets any stray
        // work end before the calls are counted.
        texture.PrepareAside();
        Preparation.FinishAll();
        Assert.Equal(1, calls);
        Assert.NotEqual(Environment.CurrentManagedThreadId, maker);
    }
}
