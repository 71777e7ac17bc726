using Vantor.Content.Footballer.Model;

namespace Vantor.Tests.Content.Footballer;

/// <summary>Kit colours read as themselves through the match's tone mapping.</summary>
public sealed class LookToneTests
{
    // Hue in degrees of a colour lit as a shirt in a match is, through the filmic curve.
    private static float ShownHue(Color cloth)
    {
        var l = cloth.ToLinear();
        var shown = new Color(Encode(Shown(l.X)), Encode(Shown(l.Y)), Encode(Shown(l.Z)));
        return Hue(shown);
    }

    private static float Shown(float linear) => LookTone.Curve(linear * LookTone.MatchLevel);

    private static float Encode(float linear) => 1.055f * MathF.Pow(MathF.Max(linear, 0), 1 / 2.4f) - 0.055f;

    private static float Hue(Color c)
    {
        var max = MathF.Max(c.R, MathF.Max(c.G, c.B));
        var min = MathF.Min(c.R, MathF.Min(c.G, c.B));
        if (max - min < 1e-4f)
        {
            return 0;
        }

        var h = max == c.R ? (c.G - c.B) / (max - min) : max == c.G ? 2 + (c.B - c.R) / (max - min)
            : 4 + (c.R - c.G) / (max - min);
        return (h * 60 + 360) % 360;
    }

    [Theory]
    [InlineData(0xFF8C1Au, true)] // an orange goalkeeper's shirt, which drifted toward yellow
    [InlineData(0xF77F00u, true)]
    [InlineData(0xFFD600u, true)] // a yellow, which went lemon
    [InlineData(0xE91E63u, true)] // a pink
    [InlineData(0x6A1B9Au, false)]
    [InlineData(0x0D1B4Cu, true)] // a navy, which leaned toward violet
    public void A_named_kit_colour_shows_its_own_hue_in_the_match(uint rgb, bool driftsUncorrected)
    {
        var kit = Color.FromRgb(rgb);
        var wanted = Hue(kit);

        Assert.True(MathF.Abs(ShownHue(LookTone.ForSurface(kit)) - wanted) < 2.5f,
            $"{rgb:X6} shows at {ShownHue(LookTone.ForSurface(kit)):0.0} degrees, not {wanted:0.0}");
        Assert.True(driftsUncorrected == MathF.Abs(ShownHue(kit) - wanted) > 4,
            $"{rgb:X6} uncorrected shows at {ShownHue(kit):0.0} degrees");
    }

    [Theory]
    [InlineData(0xFFFFFFu)]
    [InlineData(0x808080u)]
    [InlineData(0xC62828u)]
    [InlineData(0x000000u)]
    public void White_greys_and_the_brightest_channel_stay_as_they_are(uint rgb)
    {
        var kit = Color.FromRgb(rgb);
        var cloth = LookTone.ForSurface(kit);

        Assert.Equal(MathF.Max(kit.R, MathF.Max(kit.G, kit.B)), MathF.Max(cloth.R, MathF.Max(cloth.G, cloth.B)), 3);
        if (kit.R == kit.G && kit.G == kit.B)
        {
            Assert.Equal(kit, cloth);
        }
    }
}
