using Vantor.Content.Stadium;
using Vantor.Platform.Rendering;

namespace Vantor.Tests.Content.Stadium;

public sealed class BrickworkTests
{
    // The brick is laid in metres along the wall and up from the ground, whichever way a face was turned to look at
    // the pitch; every other face of the stand reads the picture's white spot and keeps its own colour.
    [Fact]
    public void A_brick_stand_lays_its_courses_in_metres_and_leaves_its_seats_their_colour()
    {
        using var game = new TestRuntime(withContent: false);
        var scene = StadiumBuilder.Build(new SceneObject("Match"), StadiumVariant.Harbourside);
        var stand = scene.Root.FindChild("Stands/Far stand")!.Get<MeshRenderer>();
        Assert.Same(Brickwork.Texture, stand.Material!.Values.GetTexture("_MainTex"));
        var data = stand.Mesh!.Data;
        var (brick, plain) = (0, 0);
        for (var i = 0; i < data.Positions.Length; i++)
        {
            var (at, uv) = (data.Positions[i], data.Uvs[i]);
            if (uv == Brickwork.Plain || MathF.Abs(data.Normals[i].X) > 0.9f)
            {
                plain++;
                continue;
            }

            brick++;
            Assert.Equal(Brickwork.At(0, at.Y).Y, uv.Y, 0.001);

            // The far stand's front runs from the far corner flag's end back towards the home goal.
            Assert.Equal(105 - at.X, uv.X * Brickwork.TileWidth, 0.01);
        }

        Assert.True(brick > 100 && plain > brick, $"{brick} brick corners, {plain} plain or on the gables");

        // The spot and the texels a filtered read there blends with are white.
        var pixels = Brickwork.Texture.Pixels!;
        var (x, y) = ((int)(Brickwork.Plain.X * 256), (int)(Brickwork.Plain.Y * 256));
        foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(-1, 0), (0, 0), (-1, -1), (0, 1)])
        {
            var p = ((y + dy) * 256 + x + dx) * 4;
            Assert.Equal(new byte[] { 255, 255, 255 }, pixels[p..(p + 3)]);
        }
    }

    [Fact]
    public void Painted_grounds_keep_their_walls_untextured()
    {
        using var game = new TestRuntime(withContent: false);
        var scene = StadiumBuilder.Build(new SceneObject("Match"), StadiumVariant.Riverside);
        var stand = scene.Root.FindChild("Stands/Far stand")!.Get<MeshRenderer>();
        Assert.Null(stand.Material!.Values.GetTexture("_MainTex"));
    }
}
