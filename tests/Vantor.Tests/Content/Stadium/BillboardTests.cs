using Vantor.Content.Footballer;
using Vantor.MatchEngine.Graphics;
using Vantor.MatchEngine.Players;
using Vantor.Platform.Rendering;

namespace Vantor.Tests.Content.Stadium;

/// <summary>The billboards over the footballers as a viewer sees them: the name tags and the offside markers.</summary>
public sealed class BillboardTests
{
    private static SceneObject Marker(PlayerBase player) =>
        ((Component)player.PlayerController).Owner.FindBelow<PlayerUI>(includeInactive: true)!.offsideMarker!;

    [Fact]
    public void A_footballer_caught_offside_at_a_kick_shows_the_marker_until_the_marks_are_cleared()
    {
        using var match = Vantor.Tests.MatchEngine.TestMatch.Playing();
        var kicker = match.Outfielder(match.Home);
        var runner = Array.Find(match.Home.GamePlayers, p => !p.IsGK && p != kicker)!;
        runner.PlayerController.SetInstantPosition(new Vector3(101, 0, 30));
        match.Step();
        Assert.True(runner.IsInOffside);

        match.Manager.AssignOffsides(match.Home, kicker);
        match.Step();
        Assert.True(Marker(runner).Active);
        Assert.All(match.Home.GamePlayers, p => Assert.Equal(p.CaughtInOffside, Marker(p).Active));

        match.Manager.ResetOffsides();
        match.Step();
        Assert.All(match.Home.GamePlayers, p => Assert.False(Marker(p).Active));
    }

    [Fact]
    public void Each_side_names_its_two_footballers_nearest_the_ball()
    {
        using var match = Vantor.Tests.MatchEngine.TestMatch.Playing();
        match.Run(1.1f);
        foreach (var side in new[] { match.Home, match.Away })
        {
            var shown = Array.FindAll(side.GamePlayers, p =>
                ((Component)p.PlayerController).Owner.FindBelow<PlayerUI>(includeInactive: true)!.nameTag!.Active);
            Assert.Equal(2, shown.Length);
            Assert.All(shown, p => Assert.Equal(p.MatchPlayer.Player.Name,
                ((Component)p.PlayerController).Owner.FindBelow<PlayerUI>(includeInactive: true)!.nameText));
        }
    }

    // A knot of four footballers seen from the broadcast side, and a pair standing well apart.
    [Theory]
    [InlineData(new[] { 0f, 0, 0.3f, 0.5f, -0.2f, 1, 0.4f, -0.5f }, true)]
    [InlineData(new[] { -6f, 0, 6, 0 }, false)]
    public void Name_tags_in_a_crowd_keep_apart_on_the_screen_and_a_lone_one_hangs_over_his_head(float[] places,
        bool crowded)
    {
        using var runtime = new TestRuntime(withContent: false);
        var camera = new SceneObject("Camera") { Position = new Vector3(0, 12, -30) }.Add(new Camera
        {
            FieldOfView = 25,
        });
        camera.Owner.LookAt(new Vector3(0, 1, 0));
        var tags = new List<PlayerUI>();
        for (var i = 0; i < places.Length; i += 2)
        {
            var body = new SceneObject($"Footballer {i / 2}") { Position = new Vector3(places[i], 0, places[i + 1]) };
            var tag = NameBillboard.Build(body);
            tag.ShowName(true);
            tags.Add(tag);
        }

        runtime.Step(30);

        var boxes = tags.ConvertAll(t => Box(camera, t));
        // Near or far, each tag stands the same share of the picture tall.
        var tall = NameBillboard.ScreenHeight * camera.PixelHeight;
        Assert.All(boxes, box => Assert.InRange(box.Top - box.Bottom, tall * 0.97f, tall * 1.03f));
        // Off to the side of a view from above, a tag's edges still lie level on the screen.
        Assert.All(tags, t =>
        {
            var (left, right) = (camera.WorldToScreenPoint(t.nameTag!.ToWorld(new Vector3(-0.5f, 0, 0.5f))),
                camera.WorldToScreenPoint(t.nameTag.ToWorld(new Vector3(0.5f, 0, 0.5f))));
            Assert.True(MathF.Abs(left.Y - right.Y) < 0.5f, $"the tag leans: {left} to {right}");
        });
        for (var i = 0; i < boxes.Count; i++)
        {
            for (var j = i + 1; j < boxes.Count; j++)
            {
                var (a, b) = (boxes[i], boxes[j]);
                Assert.False(a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top,
                    $"tags {i} and {j} overlap: {a} and {b}");
            }
        }

        var lifts = tags.ConvertAll(t => t.Owner.Position.Y - NameBillboard.Height);
        Assert.All(tags, t => Assert.InRange(t.Owner.Position.Y - NameBillboard.Height, -0.001f,
            PlayerUI.MaxLift * MathF.Max(1, t.tagScale)));
        Assert.Equal(crowded, lifts.Exists(lift => lift > 0.1f));
    }

    // A footballer at the picture's left or right edge, or far off at its top, keeps his whole tag in the picture,
    // slid along the edge only as far as it must go; one well inside keeps it over his head, and one out of the
    // picture takes it with him.
    [Theory]
    [InlineData(-12.4f, 0, -1)]
    [InlineData(12.4f, 0, 1)]
    [InlineData(0, 43.5f, 2)]
    [InlineData(3, 5, 0)]
    [InlineData(-15, 0, 3)]
    public void A_name_tag_at_the_pictures_edge_slides_along_it_inside_the_picture(float x, float z, int edge)
    {
        using var runtime = new TestRuntime(withContent: false);
        var camera = new SceneObject("Camera") { Position = new Vector3(0, 12, -30) }.Add(new Camera
        {
            FieldOfView = 25,
        });
        camera.Owner.LookAt(new Vector3(0, 1, 0));
        var body = new SceneObject("Footballer") { Position = new Vector3(x, 0, z) };
        var tag = NameBillboard.Build(body);
        tag.ShowName(true);
        runtime.Step(2);

        var (width, height) = (camera.PixelWidth, camera.PixelHeight);
        var hangs = camera.WorldToScreenPoint(body.Position + new Vector3(0, NameBillboard.Height, 0));
        var box = Box(camera, tag);
        var cut = edge switch
        {
            -1 => hangs.X - ((box.Right - box.Left) / 2),
            1 => width - hangs.X - ((box.Right - box.Left) / 2),
            2 => height - hangs.Y - ((box.Top - box.Bottom) / 2),
            _ => -1,
        };
        Assert.True(cut < 0, $"the tag at {hangs} was not cut by the edge to begin with");
        if (edge == 3)
        {
            Assert.True(hangs.X < 0 && box.Right <= 0, $"the tag {box} stays behind for him at {hangs}");
            return;
        }

        Assert.True(box.Left >= 0 && box.Right <= width && box.Bottom >= 0 && box.Top <= height,
            $"the tag {box} leaves the {width}×{height} picture");
        var margin = 0.01f * height + 1;
        switch (edge)
        {
            case -1:
                Assert.InRange(box.Left, 0, margin);
                Assert.InRange(box.Top - hangs.Y, 0, box.Top - box.Bottom + 1);
                break;
            case 1:
                Assert.InRange(width - box.Right, 0, margin);
                break;
            case 2:
                Assert.InRange(height - box.Top, 0, margin);
                Assert.InRange(hangs.X, box.Left, box.Right);
                break;
            default:
                Assert.InRange((box.Left + box.Right) / 2 - hangs.X, -1, 1);
                break;
        }
    }

    private static (float Left, float Right, float Bottom, float Top) Box(Camera camera, PlayerUI tag)
    {
        var centre = camera.WorldToScreenPoint(tag.nameTag!.Position);
        var perMetre = camera.PixelHeight / (2 * centre.Z * MathF.Tan(camera.FieldOfView * MathF.PI / 360));
        var (w, h) = (tag.tagSize.X * tag.tagScale * perMetre / 2, tag.tagSize.Y * tag.tagScale * perMetre / 2);
        return (centre.X - w, centre.X + w, centre.Y - h, centre.Y + h);
    }
}
