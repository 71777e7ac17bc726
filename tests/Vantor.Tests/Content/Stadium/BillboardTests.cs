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

    /// <summary>Where a name tag is to show for a footballer placed against the picture's edge.</summary>
    public enum Placement
    {
        OverHisHead,
        WholeAtTheEdge,
        Gone,
    }

    // A footballer in the broadcast side's view, placed against an edge by how far the point his tag hangs from
    // (or, at the bottom, his crown) lies beyond it, in metres: a tag is either whole in the picture or not shown.
    [Theory]
    [InlineData(Edge.None, 0, Placement.OverHisHead)]
    [InlineData(Edge.Left, -0.3f, Placement.WholeAtTheEdge)]
    [InlineData(Edge.Left, 0.15f, Placement.WholeAtTheEdge)]
    [InlineData(Edge.Left, 1.5f, Placement.Gone)]
    [InlineData(Edge.Right, -0.3f, Placement.WholeAtTheEdge)]
    [InlineData(Edge.Right, 0.15f, Placement.WholeAtTheEdge)]
    [InlineData(Edge.Top, 0.5f, Placement.WholeAtTheEdge)]
    [InlineData(Edge.Top, 30, Placement.Gone)]
    [InlineData(Edge.Bottom, -0.6f, Placement.OverHisHead)]
    [InlineData(Edge.Bottom, 0.3f, Placement.Gone)]
    public void A_name_tag_at_the_pictures_edge_stays_whole_inside_it_or_is_not_shown(Edge edge, float beyond,
        Placement expected)
    {
        using var runtime = new TestRuntime(withContent: false);
        var camera = BroadcastSide();
        var body = new SceneObject("Footballer") { Position = Against(camera, edge, beyond) };
        var tag = NameBillboard.Build(body);
        tag.ShowName(true);
        runtime.Step(12);

        var (width, height) = (camera.PixelWidth, camera.PixelHeight);
        var hangs = camera.WorldToScreenPoint(body.Position + new Vector3(0, NameBillboard.Height, 0));
        if (expected == Placement.Gone)
        {
            Assert.False(tag.nameTag!.Active, $"a tag shows for him at {hangs}, out of the picture");
            return;
        }

        var box = Box(camera, tag);
        Assert.True(tag.nameTag!.Active && tag.tagOpacity == 1, $"no whole tag for him at {hangs}");
        Assert.True(box.Left >= 0 && box.Right <= width && box.Bottom >= 0 && box.Top <= height,
            $"the tag {box} leaves the {width}×{height} picture");
        var margin = 0.01f * height + 1;
        switch (edge)
        {
            case Edge.Left when expected == Placement.WholeAtTheEdge:
                Assert.InRange(box.Left, 0, margin);
                break;
            case Edge.Right when expected == Placement.WholeAtTheEdge:
                Assert.InRange(width - box.Right, 0, margin);
                break;
            case Edge.Top:
                Assert.InRange(height - box.Top, 0, margin);
                Assert.InRange(hangs.X, box.Left, box.Right);
                break;
            default:
                Assert.InRange((box.Left + box.Right) / 2 - hangs.X, -1, 1);
                break;
        }
    }

    // Walked out across the picture's left edge and back: in every frame the tag is whole in the picture or not
    // drawn at all; it stays whole while any of him shows, fades out within a few frames once none of him does, and
    // fades in as he comes back.
    [Fact]
    public void A_footballer_walking_out_of_the_picture_and_back_never_has_his_tag_cut()
    {
        using var runtime = new TestRuntime(withContent: false);
        var camera = BroadcastSide();
        var start = Against(camera, Edge.Left, -3);
        var body = new SceneObject("Footballer") { Position = start };
        var tag = NameBillboard.Build(body);
        var plate = tag.nameTag!.Get<MeshRenderer>()!.Material!;
        tag.ShowName(true);
        runtime.Step(2);
        var (width, height) = (camera.PixelWidth, camera.PixelHeight);
        var (outFor, faded, fadedIn) = (0, false, false);
        for (var frame = 0; frame < 140; frame++)
        {
            body.Position = start - new Vector3(frame < 70 ? frame * 0.08f : (140 - frame) * 0.08f, 0, 0);
            runtime.Step();
            var headInView = camera.WorldToScreenPoint(body.Position + new Vector3(0, 1.8f, 0)).X > 0;
            var wholyOut = camera.WorldToScreenPoint(body.Position + new Vector3(0.6f, 0, 0)).X < 0 &&
                camera.WorldToScreenPoint(body.Position + new Vector3(0.6f, 2, 0)).X < 0;
            outFor = wholyOut ? outFor + 1 : 0;
            var alpha = plate.GetColor("_Color").A;
            if (tag.nameTag.Active)
            {
                var box = Box(camera, tag);
                Assert.True(box.Left >= 0 && box.Right <= width && box.Bottom >= 0 && box.Top <= height,
                    $"frame {frame}: the tag {box} is cut by the picture's edge");
                faded |= alpha is > 0 and < 1;
                fadedIn |= frame > 70 && alpha is > 0 and < 1;
            }

            Assert.False(headInView && (!tag.nameTag.Active || alpha < 1), $"frame {frame}: his head shows, his tag not");
            Assert.False(outFor > 10 && tag.nameTag.Active, $"frame {frame}: a tag stays for him out of the picture");
        }

        Assert.True(faded && fadedIn, "the tag came and went without fading");
        Assert.True(tag.nameTag.Active && plate.GetColor("_Color").A == 1, "the tag did not come back with him");
    }

    /// <summary>The picture's edge a footballer is placed against.</summary>
    public enum Edge
    {
        None,
        Left,
        Right,
        Top,
        Bottom,
    }

    private static Camera BroadcastSide()
    {
        var camera = new SceneObject("Camera") { Position = new Vector3(0, 12, -30) }.Add(new Camera
        {
            FieldOfView = 25,
        });
        camera.Owner.LookAt(new Vector3(0, 1, 0));
        return camera;
    }

    // Where he stands so that the point his tag hangs from (his crown at the bottom edge) lies the given metres
    // beyond an edge of the picture, along the ground; well inside for no edge.
    private static Vector3 Against(Camera camera, Edge edge, float beyond)
    {
        var height = edge == Edge.Bottom ? 0.9f * NameBillboard.Height : NameBillboard.Height;
        var (along, sign) = edge switch
        {
            Edge.Left => (Vector3.UnitX, -1),
            Edge.Right => (Vector3.UnitX, 1),
            Edge.Top => (Vector3.UnitZ, 1),
            Edge.Bottom => (Vector3.UnitZ, -1),
            _ => (Vector3.Zero, 0),
        };
        if (sign == 0)
        {
            return new Vector3(3, 0, 5);
        }

        // Halve the way between a point in the picture and one far beyond the edge until the edge is found.
        var (inside, outside) = (0f, 200f);
        for (var i = 0; i < 40; i++)
        {
            var middle = (inside + outside) / 2;
            var at = camera.WorldToScreenPoint(along * (sign * middle) + new Vector3(0, height, 0));
            var within = at.Z > camera.Near && at.X >= 0 && at.X <= camera.PixelWidth && at.Y >= 0 &&
                at.Y <= camera.PixelHeight;
            (inside, outside) = within ? (middle, outside) : (inside, middle);
        }

        return along * (sign * (inside + beyond));
    }

    private static (float Left, float Right, float Bottom, float Top) Box(Camera camera, PlayerUI tag)
    {
        var centre = camera.WorldToScreenPoint(tag.nameTag!.Position);
        var perMetre = camera.PixelHeight / (2 * centre.Z * MathF.Tan(camera.FieldOfView * MathF.PI / 360));
        var (w, h) = (tag.tagSize.X * tag.tagScale * perMetre / 2, tag.tagSize.Y * tag.tagScale * perMetre / 2);
        return (centre.X - w, centre.X + w, centre.Y - h, centre.Y + h);
    }
}
