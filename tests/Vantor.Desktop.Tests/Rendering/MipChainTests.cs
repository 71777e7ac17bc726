using Vantor.Desktop.Rendering;

namespace Vantor.Desktop.Tests.Rendering;

/// <summary>The reduced sizes of a texture, made on the processor as the driver would make them.</summary>
public sealed class MipChainTests
{
    public static TheoryData<int, int, byte[], bool, byte[]> Halvings => new()
    {
        // Black beside white is half the light, which sRGB writes as 188, not 128; alpha is averaged as it is.
        { 2, 2, [0, 0, 0, 0, 255, 255, 255, 255, 0, 0, 0, 0, 255, 255, 255, 255], false, [188, 188, 188, 128] },
        // Data is averaged as numbers.
        { 2, 2, [0, 0, 0, 0, 255, 255, 255, 255, 0, 0, 0, 0, 255, 255, 255, 255], true, [128, 128, 128, 128] },
        // An odd width drops its last column; a single row halves across only.
        { 3, 1, [10, 20, 30, 40, 30, 40, 50, 60, 255, 255, 255, 255], true, [20, 30, 40, 50] },
        // A single column halves down only.
        { 1, 2, [100, 100, 100, 255, 100, 100, 100, 255], false, [100, 100, 100, 255] },
    };

    [Theory]
    [MemberData(nameof(Halvings))]
    public void A_size_down_averages_the_pixels_it_covers(int width, int height, byte[] pixels, bool plain,
        byte[] expected) => Assert.Equal(expected, MipChain.Halve(pixels, width, height, plain));

    [Fact]
    public void Every_size_down_to_a_pixel_is_made_and_an_even_colour_stays_itself()
    {
        var (width, height) = (320, 64);
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (201, 37, 5, 255);
        }

        var sizes = new List<(int, int)>();
        while (MipChain.Below(width, height) is var (w, h))
        {
            pixels = MipChain.Halve(pixels, width, height, plain: false);
            (width, height) = (w, h);
            sizes.Add((w, h));
            Assert.Equal(w * h * 4, pixels.Length);
        }

        Assert.Equal([(160, 32), (80, 16), (40, 8), (20, 4), (10, 2), (5, 1), (2, 1), (1, 1)], sizes);
        Assert.Equal([201, 37, 5, 255], pixels);
    }
}
