using Vantor.Content.Balls;
using Vantor.Platform.Rendering;

namespace Vantor.Tests.Content.Stadium;

public sealed class BallModelTests
{
    [Fact]
    public void Eight_balls_of_true_size_each_wear_a_cover_of_their_own()
    {
        using var game = new TestRuntime(withContent: false);
        Assert.Equal(8, BallModels.Count);
        var covers = new List<byte[]>();
        for (var i = 0; i < BallModels.Count; i++)
        {
            var ball = BallModels.TemplateOf(i).Spawn(new SceneObject("Holder"));
            var renderer = ball.Get<MeshRenderer>();
            Assert.Equal(0.22f, renderer.Mesh!.Bounds.Size.Y, 3);
            var cover = renderer.Material!.GetTexture("_MainTex")!.Pixels!;
            Assert.All(covers, other => Assert.NotEqual(other, cover));
            covers.Add(cover);
        }
    }

    [Fact]
    public void The_classic_ball_has_twelve_dark_pentagons_on_a_white_cover()
    {
        var design = BallDesigns.All[0];
        var pixels = BallTexture.Make(design).Pixels!;

        // Share of dark cover over the whole sphere, weighted by the area each row of the picture stands for.
        var (dark, total) = (0.0, 0.0);
        for (var y = 0; y < BallTexture.Height; y++)
        {
            var weight = Math.Sin(Math.PI * (y + 0.5) / BallTexture.Height);
            for (var x = 0; x < BallTexture.Width; x++)
            {
                dark += pixels[(y * BallTexture.Width + x) * 4] < 80 ? weight : 0;
                total += weight;
            }
        }

        // Twelve pentagons of a stitched ball cover about a fifth of it.
        Assert.InRange(dark / total, 0.12, 0.3);
    }
}
