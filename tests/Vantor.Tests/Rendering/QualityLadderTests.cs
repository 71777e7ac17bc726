using Vantor.Platform.Rendering;

namespace Vantor.Tests.Rendering;

/// <summary>The quality ladder: each step up spends more on the picture than the one below.</summary>
public sealed class QualityLadderTests
{
    [Fact]
    public void Each_level_shades_more_of_the_picture_than_the_one_below_and_smooths_its_edges_from_low_up()
    {
        var levels = RenderSettings.QualityLevels;
        for (var i = 1; i < levels.Count; i++)
        {
            Assert.True(Samples(levels[i]) > Samples(levels[i - 1]), $"{levels[i].Name} against {levels[i - 1].Name}");
            Assert.True(levels[i].SmoothEdges || levels[i].Multisamples > 0, $"{levels[i].Name} has stepped edges");
            Assert.True(levels[i].ShadowMapSize >= levels[i - 1].ShadowMapSize, levels[i].Name);
        }
    }

    // Shaded samples of a window's pixel: the share of it drawn, times the samples of each drawn pixel.
    private static float Samples(QualityLevel level) =>
        level.RenderScale * level.RenderScale * Math.Max(1, level.Multisamples);
}
