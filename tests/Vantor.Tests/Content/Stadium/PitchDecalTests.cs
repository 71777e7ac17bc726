/*
 * Tries the decal pools on a bare scene object, without a match or content. PitchDecals.AddTo
 * hands back the body shadows, the foot shadows and the dirt marks, and the first Step then builds
 * their pools, so sizes and cameras are set between the two calls. Each pool works as a ring:
 * places are handed out in order, and once all are used the oldest is taken again.
 */
using Vantor.Content.Stadium;
using Vantor.MatchEngine.Graphics;
using Vantor.Platform.Rendering;

namespace Vantor.Tests.Content.Stadium;

public sealed class PitchDecalTests
{
    [Fact]
    public void A_full_ring_of_scuffs_reuses_the_oldest_mark_first()
    {
        using var game = new TestRuntime(withContent: false);
        var (_, _, dirt) = PitchDecals.AddTo(new SceneObject("Match"));
        // Has to be set before the first Step, which makes each of the two rings with this many
        // marks.
        dirt.poolSize = 4;
        game.Step();
        Assert.Equal(2, dirt.pool.Length);
        Assert.Equal(4, dirt.pool[0].Members.Count);

        // Marks not yet laid wait out of every camera's sight, not in a pile at the corner flag.
        foreach (var ring in dirt.pool)
        {
            Assert.All(ring.Members, mark => Assert.True(mark.Position.Y < -new Camera().Far, $"{mark.Position}"));
        }

        // Five marks go into four places: x = 10, 11, 12 and 13 fill places 0 to 3, then 14 takes
        // place 0 again, while place 1 keeps 11.
        for (var i = 0; i < 5; i++)
        {
            dirt.SetPosition(0, new Vector3(10 + i, 0.11f, 20), default);
        }

        var first = dirt.pool[0].Members[0];
        Assert.Equal(14, first.Position.X, 3);
        Assert.True(first.Position.Y < 0.05f, "marks lie on the grass whatever the ball's height");
        Assert.Equal(11, dirt.pool[0].Members[1].Position.X, 3);
        // The marks were laid with a default quaternion, all zeros and no valid rotation, so the
        // renderer must have put the identity in its place.
        Assert.Equal(Quaternion.Identity, first.Rotation);
    }

    [Fact]
    public void Two_slides_in_one_frame_leave_two_marks_turned_as_the_tacklers_were()
    {
        using var game = new TestRuntime(withContent: false);
        var (_, _, dirt) = PitchDecals.AddTo(new SceneObject("Match"));
        // This camera draws only when asked, so the turn it has waiting further down can be traced
        // to the marks being laid.
        dirt.camera = new SceneObject("Dirt camera").Add(new Camera { RendersEveryFrame = false });
        game.Step();
        var turn = Rotations.FromAngles(0, 90, 0);
        dirt.SetPosition(1, new Vector3(30, 0, 30), turn);
        dirt.SetPosition(1, new Vector3(60, 0, 10), Quaternion.Identity);
        var (a, b) = (dirt.pool[1].Members[0], dirt.pool[1].Members[1]);
        Assert.Equal(30, a.Position.X, 3);
        Assert.Equal(60, b.Position.X, 3);
        Assert.True(Rotations.Angle(a.Rotation, turn) < 0.1f);
        Assert.True(dirt.camera.TakeTurn(), "the marks are drawn into the pitch at once");

        // There are only rings 0 and 1; a kind beyond them is reported in the log and does not
        // throw.
        dirt.SetPosition(7, Vector3.Zero, Quaternion.Identity);
        Assert.Contains(game.Lines, line => line.Message.Contains("kind 7"));
    }

    [Fact]
    public void Every_body_on_the_pitch_gets_a_shadow_of_its_own_and_two_for_its_feet()
    {
        using var game = new TestRuntime(withContent: false);
        var (bodies, feet, _) = PitchDecals.AddTo(new SceneObject("Match"));
        game.Step();
        var handed = new HashSet<SceneObject>();
        for (var i = 0; i < PitchDecals.Bodies; i++)
        {
            // Add fails on an object handed out before, so one set proves the shadows distinct
            // within each pool and between the two.
            Assert.True(handed.Add(bodies.Get()));
            Assert.True(handed.Add(feet.Get()));
            Assert.True(handed.Add(feet.Get()));
        }

        // Past the bodies a pitch holds, the rings come round again.
        Assert.Contains(bodies.Get(), handed);
    }

    [Fact]
    public void A_shadow_renderer_without_a_template_says_so()
    {
        using var game = new TestRuntime(withContent: false);
        var bodies = new SceneObject("Decals").Add(new ShadowRenderer());
        game.Step();
        // The missing template lets the Step pass and shows only when a shadow is first asked for.
        Assert.Throws<InvalidOperationException>(() => bodies.Get());
    }
}
