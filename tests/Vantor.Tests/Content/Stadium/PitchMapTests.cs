using Vantor.Content.Stadium;
using Vantor.Platform.Rendering;

namespace Vantor.Tests.Content.Stadium;

/// <summary>The ground's map: pools under the floodlights, wear where feet go, rough grass beyond the apron.</summary>
public sealed class PitchMapTests
{
    private const float Length = 105, Width = 68;

    [Fact]
    public void Wear_lies_in_the_goalmouths_and_rough_grass_starts_past_the_apron()
    {
        var map = PitchMap.Build(Length, Width);
        Assert.True(Read(map, 2.4f, 34, 2) > 200, "the home goalmouth is worn");
        Assert.True(Read(map, Length - 2.4f, 34, 2) > 200, "so is the away one");
        Assert.Equal(0, Read(map, 30, 20, 2));
        Assert.Equal(0, Read(map, 52.5f, -5, 3));
        Assert.Equal(255, Read(map, 52.5f, -PitchMap.Apron - PitchMap.OutReach - 1, 3));
        Assert.Equal(255, Read(map, Length + 29, Width + 29, 3));

        // Without lamps, an even wash a little dimmer towards the corners.
        Assert.InRange(Light(map, 52.5f, 34), 0.95, 1.05);
        Assert.True(Light(map, 1, 1) < 0.9);
    }

    [Fact]
    public void The_floodlights_throw_pools_round_their_aim_as_they_stood_when_the_ground_was_built()
    {
        using var game = new TestRuntime(withContent: false);
        var mast = new SceneObject("Mast") { Position = new Vector3(-10, 40, -10) };
        mast.Rotation = Rotations.Look(Vector3.Normalize(new Vector3(20, 0, 12) - mast.Position));
        var lamp = mast.Add(new Light { Kind = LightKind.Spot, Range = 190, SpotAngle = 74, Intensity = 1 });
        var map = PitchMap.Build(Length, Width, [lamp]);

        // Moved afterwards, as a shoot-out turns its ground once it is built: the pools stay where they were.
        mast.Position = new Vector3(200, 40, 200);
        Assert.True(Light(map, 20, 12) > 3 * Light(map, 80, 50), "brightest round the aim, dim across the field");

        // The field's mean is one, so that a night keeps its overall brightness however the lamps are aimed.
        var (sum, count) = (0.0, 0);
        for (var x = 0.25f; x < Length; x += PitchMap.Texel)
        {
            for (var z = 0.25f; z < Width; z += PitchMap.Texel)
            {
                (sum, count) = (sum + Light(map, x, z), count + 1);
            }
        }

        Assert.InRange(sum / count, 0.95, 1.05);
    }

    // The floodlights' light as the pitch shader reads it, as a multiple of its mean on the field.
    private static double Light(Texture map, float along, float across) =>
        Math.Pow(Read(map, along, across, 0) / 255.0, 2) * PitchMap.PoolRange;

    // One channel of the texel under a point of the field, in metres along and across.
    private static byte Read(Texture map, float along, float across, int channel)
    {
        var column = Math.Clamp((int)((along + PitchMap.Margin) / PitchMap.Texel), 0, map.Width - 1);
        var row = Math.Clamp((int)((across + PitchMap.Margin) / PitchMap.Texel), 0, map.Height - 1);
        return map.Pixels![(row * map.Width + column) * 4 + channel];
    }
}
