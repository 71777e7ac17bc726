using Vantor.Platform.Rendering;

namespace Vantor.Tests.Rendering;

/// <summary>The quality ladder: each step up spends more on the picture than the one below.</summary>
public sealed class QualityLadderTests
{
    [Fact]
    public void Each_level_spends_no_less_than_the_one_below_on_anything_more_on_something_and_smooths_from_low_up()
    {
        var levels = RenderSettings.QualityLevels;
        for (var i = 1; i < levels.Count; i++)
        {
            var (below, level) = (Spending(levels[i - 1]), Spending(levels[i]));
            var more = false;
            for (var j = 0; j < level.Length; j++)
            {
                Assert.True(level[j] >= below[j], $"{levels[i].Name} spends less than {levels[i - 1].Name} on {j}");
                more |= level[j] > below[j];
            }

            Assert.True(more, $"{levels[i].Name} spends nothing more than {levels[i - 1].Name}");
            Assert.True(levels[i].SmoothEdges || levels[i].Multisamples > 0, $"{levels[i].Name} has stepped edges");
        }
    }

    // What a level spends on: shaded samples of a window's pixel (the share of it drawn, times the samples of each
    // drawn pixel), how its edges are smoothed (multisampling finest), shadows, and figures at full detail.
    private static float[] Spending(QualityLevel level) =>
    [
        level.RenderScale * level.RenderScale * Math.Max(1, level.Multisamples),
        level.Multisamples > 0 ? 3 : level.FineSmoothing ? 2 : level.SmoothEdges ? 1 : 0,
        level.ShadowMapSize,
        level.ShadowDistance,
        level.ShadowSamples,
        level.FullDetailShadows ? 1 : 0,
        level.DetailDistanceScale,
        level.MaxLamps,
        level.Anisotropy,
    ];
}
