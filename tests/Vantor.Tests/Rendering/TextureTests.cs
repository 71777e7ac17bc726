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
                Interlocked.Increment(ref painted[y]);
                for (var i = y * width * 4; i < (y + 1) * width * 4; i++)
                {
                    pixels[i] = (byte)(i * 7 + y);
                }
            }
        });

        var whole = new byte[width * height * 4];
        for (var i = 0; i < whole.Length; i++)
        {
            whole[i] = (byte)(i * 7 + (i / (width * 4)));
        }

        Assert.Equal(whole, banded.Pixels);
        Assert.All(painted, count => Assert.Equal(1, count));
    }
}
