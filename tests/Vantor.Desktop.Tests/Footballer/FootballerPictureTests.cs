using Vantor.Content.Footballer.Model;
using Vantor.Desktop.Tests.Rendering;
using Vantor.Desktop.Window;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Tests.Footballer;

/// <summary>The footballers in a real window: a line-up from the front, back and side, faces up close, and a stride.</summary>
public sealed class FootballerPictureTests
{
    private static string Picture(string name) =>
        Path.Combine(Environment.GetEnvironmentVariable("VANTOR_PICTURES") ?? Path.Combine(AppContext.BaseDirectory,
            "Pictures"), name);

    private static FrameImage Shot(TestWindow window, string name)
    {
        window.Step(2);
        var image = window.ReadPixels();
        Directory.CreateDirectory(Path.GetDirectoryName(Picture(name))!);
        image.SavePng(Picture(name));
        return image;
    }

    [Fact]
    public void A_line_up_stands_where_it_should_in_its_kit_colours()
    {
        using var window = new TestWindow(withContent: false);
        // Colours are judged at full size: a picture drawn smaller and brought up blends a stripe's edges.
        RenderSettings.Quality = 3;
        var scene = LineUpScene.Build();
        scene.LookFrom(new Vector3(0, 1.3f, 16), new Vector3(0, 0.95f, 0));
        var front = Shot(window, "line-up-front.png");
        var camera = scene.Camera;

        for (var i = 0; i < LineUpScene.Kits.Length; i++)
        {
            // A plain or striped shirt shows its first colour at the chest in front, a little off the middle.
            var chest = scene.Centre(i) + new Vector3(0.06f, 1.25f * scene.Looks[i].Build.Scale, 0.13f);
            var (r, g, b) = Pixels.At(front, camera.WorldToScreenPoint(chest));
            // The designer's colours, not the cloth's: what shows must read as what was chosen.
            var (first, second) = (Color.FromRgb(LineUpScene.Kits[i].First), Color.FromRgb(LineUpScene.Kits[i].Second));
            Assert.True(Near((r, g, b), first) || Near((r, g, b), second),
                $"figure {i}: chest pixel ({r},{g},{b}) is neither kit colour {first} nor {second}");
        }

        // Above the tallest head is open sky, and between two figures at hip height the grass far behind.
        var above = camera.WorldToScreenPoint(scene.Centre(4) + new Vector3(0, 2.2f, 0));
        var (_, skyGreen, skyBlue) = Pixels.At(front, above);
        Assert.True(skyBlue > skyGreen / 2, "no sky above the heads");

        scene.LookFrom(new Vector3(0, 1.3f, -16), new Vector3(0, 0.95f, 0));
        var back = Shot(window, "line-up-back.png");

        // The navy and gold shirt's back carries a white number, the red and white one a black number.
        var white = Count(back, camera, scene, 6, static (r, g, b) => r > 100 && g > 100 && b > 100);
        Assert.True(white > 12, $"{white} white pixels of number on the navy back");
        var black = Count(back, camera, scene, 0, static (r, g, b) => r < 50 && g < 50 && b < 50);
        Assert.True(black > 12, $"{black} black pixels of number on the red back");

        scene.LookFrom(scene.Centre(5) + new Vector3(0.6f, 1.4f, -3.6f), scene.Centre(5) + new Vector3(0.6f, 1.1f, 0));
        Shot(window, "backs-close.png");
        // Black print over the red shirt and over the hoops' green band, where the cloth is near its lightness: a
        // light outline as wide as a kit maker's carries the red back's number, where a thin keyline would not.
        scene.LookFrom(scene.Centre(1) + new Vector3(0, 1.4f, -4.4f), scene.Centre(1) + new Vector3(0, 1.1f, 0));
        var edged = Shot(window, "backs-close-hoops.png");
        var outline = Count(edged, camera, scene, 0, static (r, g, b) => r > 100 && g > 100 && b > 100);
        Assert.True(outline > 200, $"{outline} light pixels of outline round the number on the red back");

        // A halves shirt of white and dark grey is printed black, but the number turns white over the dark half.
        var halves = scene.Centre(3);
        scene.LookFrom(halves + new Vector3(0, 1.25f, -2.2f), halves + new Vector3(0, 1.2f, 0));
        var close = Shot(window, "halves-back.png");
        var sides = new int[4];
        foreach (var half in (ReadOnlySpan<int>)[-1, 1])
        {
            sides[half + 1] = Count(close, camera, scene, 3, static (r, g, b) => r > 100 && g > 100 && b > 100, half);
            sides[half + 2] = Count(close, camera, scene, 3, static (r, g, b) => r < 50 && g < 50 && b < 50, half);
        }

        Assert.True((sides[0] > 40 && sides[3] > 40) || (sides[1] > 40 && sides[2] > 40),
            $"white and black pixels of number on the two halves: {string.Join(", ", sides)}");

        // As the match's camera has them: far off and high, a footballer about a tenth of the picture tall.
        scene.LookFrom(new Vector3(0, 14, 38), new Vector3(0, 0.9f, 0));
        Shot(window, "broadcast.png");
        // And from behind, nearer, as the match's long lens has them.
        scene.LookFrom(new Vector3(0, 7, -20), new Vector3(0, 0.9f, 0));
        Shot(window, "broadcast-backs.png");

        scene.Face(90);
        scene.LookFrom(new Vector3(0, 1.3f, 16), new Vector3(0, 0.95f, 0));
        Shot(window, "line-up-side.png");

        // Near enough to tell every look apart: the line in two halves, five footballers a picture.
        scene.Face(0);
        foreach (var x in (ReadOnlySpan<float>)[-2.25f * LineUpScene.Spacing, 2.25f * LineUpScene.Spacing])
        {
            scene.LookFrom(new Vector3(x, 1.35f, 7.5f), new Vector3(x, 1, 0));
            Shot(window, x < 0 ? "line-up-close-left.png" : "line-up-close-right.png");
            // And from behind, near enough to read every name and number over its kit's pattern.
            scene.LookFrom(new Vector3(x, 1.4f, -6), new Vector3(x, 1.1f, 0));
            Shot(window, x < 0 ? "line-up-backs-left.png" : "line-up-backs-right.png");
        }
    }

    [Fact]
    public void Faces_and_a_stride_hold_up_close()
    {
        using var window = new TestWindow(withContent: false);
        var scene = LineUpScene.Build();
        for (var i = 0; i < scene.Figures.Count; i++)
        {
            var head = scene.Figures[i].Get<PlayerGraphic>().Head.Position + new Vector3(0, 0.09f, 0);
            scene.LookFrom(head + new Vector3(0.35f, 0.03f, 0.75f), head);
            Shot(window, $"face-{i}.png");
            // The cut's outline against the sky from his side and from behind, where it turns over the crown.
            scene.LookFrom(head + new Vector3(1.1f, 0.1f, 0), head);
            Shot(window, $"head-side-{i}.png");
            scene.LookFrom(head + new Vector3(-0.3f, 0.15f, -1.1f), head);
            Shot(window, $"head-back-{i}.png");
        }

        // The long beard straight on and from his side, where its locks hang below the jaw.
        var bearded = scene.Figures[3].Get<PlayerGraphic>().Head.Position + new Vector3(0, 0.02f, 0);
        scene.LookFrom(bearded + new Vector3(0, 0.02f, 0.6f), bearded);
        var beard = Shot(window, "beard-front.png");
        // Under his chin the hanging locks are grey-white, not his brown skin: the map lies the way up its mesh does.
        var (r, g, b) = Pixels.At(beard, scene.Camera.WorldToScreenPoint(bearded + new Vector3(0, -0.055f, 0.09f)));
        Assert.True(Math.Min(r, Math.Min(g, b)) > 150 && r - b < 40, $"chin pixel ({r},{g},{b}) is not the beard's");
        scene.LookFrom(bearded + new Vector3(0.6f, -0.02f, 0.1f), bearded);
        Shot(window, "beard-side.png");

        // A hand from the front and from his side, near enough to count the fingers; a keeper's glove beside it.
        foreach (var figure in (ReadOnlySpan<int>)[3, 7])
        {
            var hand = scene.Figures[figure].Get<PlayerGraphic>().Skeleton.Find(
                Vantor.Platform.Animation.HumanBone.RightHand)!.Position + new Vector3(0, -0.05f, 0);
            scene.LookFrom(hand + new Vector3(0.15f, 0.05f, 0.6f), hand);
            Shot(window, $"hand-front-{figure}.png");
            scene.LookFrom(hand + new Vector3(0.6f, 0.05f, 0.15f), hand);
            Shot(window, $"hand-side-{figure}.png");
        }

        var keeper = scene.Centre(7);
        scene.LookFrom(keeper + new Vector3(-0.5f, 1.3f, 2.2f), keeper + new Vector3(0, 1.05f, 0));
        Shot(window, "keeper-close.png");

        scene.Stride();
        scene.Face(90);
        scene.LookFrom(new Vector3(-2.25f, 1.1f, 6), new Vector3(-2.25f, 0.9f, 0));
        var image = Shot(window, "stride.png");

        // The right foot went up behind him: a boot where the bent leg put it, and grass where it stood.
        var graphic = scene.Figures[3].Get<PlayerGraphic>();
        var foot = graphic.Skeleton.Find(Vantor.Platform.Animation.HumanBone.RightFoot)!.Position;
        Assert.True(foot.Y > 0.25f, $"the bent leg left the foot at {foot}");
    }

    // Pixels of a kind within the number's box on a figure's back, seen from behind.
    // Half 1 or -1 keeps to one side of his back's middle: +x or -x.
    private static int Count(FrameImage image, Camera camera, LineUpScene scene, int figure,
        Func<byte, byte, byte, bool> kind, int half = 0)
    {
        var scale = scene.Looks[figure].Build.Scale;
        var (outer, inner) = half == 0 ? (0.08f, -0.08f) : (0.08f * half, 0.015f * half);
        var low = camera.WorldToScreenPoint(scene.Centre(figure) + new Vector3(outer, 1.12f * scale, -0.15f));
        var high = camera.WorldToScreenPoint(scene.Centre(figure) + new Vector3(inner, 1.32f * scale, -0.15f));
        var count = 0;
        for (var y = (int)MathF.Min(low.Y, high.Y); y <= (int)MathF.Max(low.Y, high.Y); y++)
        {
            for (var x = (int)MathF.Min(low.X, high.X); x <= (int)MathF.Max(low.X, high.X); x++)
            {
                var (r, g, b) = Pixels.At(image, new Vector3(x, y, 0));
                count += kind(r, g, b) ? 1 : 0;
            }
        }

        return count;
    }

    private static bool Near((byte R, byte G, byte B) pixel, Color kit)
    {
        // Lit cloth is the kit colour made lighter or darker, so compare the colour's direction and not its level.
        var seen = Vector3.Normalize(new Vector3(pixel.R, pixel.G, pixel.B) + new Vector3(1));
        var wanted = Vector3.Normalize(new Vector3(kit.R, kit.G, kit.B) * 255 + new Vector3(1));
        return Vector3.Dot(seen, wanted) > 0.97f;
    }
}
