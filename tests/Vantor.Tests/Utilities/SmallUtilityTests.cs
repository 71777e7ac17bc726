/*
 * Covers small helpers that do not depend on each other: curves, crossing segments, weighted
 * draws, animator hashes, follow and rotate components, and a bounded list. Tests that need scene
 * objects, random draws or the log open a TestRuntime, which steps the frames and collects the log
 * lines. The others are plain calculations on values.
 */
using Vantor.Utilities;

namespace Vantor.Tests.Utilities;

public class SmallUtilityTests
{
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(5, 0.5f)]
    [InlineData(10, 1)]
    [InlineData(15, 3)]
    [InlineData(25, 5)]
    public void ACurveIsStraightBetweenPointsAndHeldOutside(float time, float expected)
    {
        // The points are given out of order and must be sorted by time. Time 15 is halfway from
        // (10, 1) to (20, 5) and gives 3; -5 and 25 lie outside and take the end values 0 and 5.
        var curve = new Curve(new Curve.Point(20, 5), new Curve.Point(0, 0), new Curve.Point(10, 1));
        Assert.Equal(expected, curve.Evaluate(time), 5);
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    public void PointsOfOneTimeKeepTheirOrder(float time, float expected)
    {
        // Two points at time 5 make a jump: the first value holds up to and including 5, the
        // second applies after it. No division by the zero time between them may leak into the
        // result.
        Assert.Equal(expected, new Curve(new Curve.Point(5, 1), new Curve.Point(5, 2)).Evaluate(time));
        Assert.Equal(7, new Curve(new Curve.Point(3, 7)).Evaluate(time));
    }

    [Fact]
    public void SegmentsCrossOnTheGroundOnly()
    {
        var across = new LineSegment2f(new Vector3(0, 2, 0), new Vector3(10, 9, 0));
        Assert.True(across.TryIntersect(new(new Vector3(5, 0, -5), new Vector3(5, 0, 5)), out var point, out var t,
            out var u));
        // Only x and z decide the crossing. The height is that of the first segment's start, 2,
        // not the 5.5 found halfway along it.
        Assert.Equal((new Vector3(5, 2, 0), 0.5f, 0.5f), (point, t, u));

        Assert.False(across.TryIntersect(new(new Vector3(0, 0, 1), new Vector3(10, 0, 1)), out point, out t, out u));
        // Parallel segments have no crossing, which is told by NaN in both fractions.
        Assert.True(float.IsNaN(t) && float.IsNaN(u));

        Assert.False(across.TryIntersect(new(new Vector3(20, 0, -5), new Vector3(20, 0, 5)), out point, out t, out u));
        // The lines do meet, but at t = 20 / 10 = 2, past the first segment's end. The fractions
        // are still given, while the point stays zero.
        Assert.Equal((Vector3.Zero, 2f, 0.5f), (point, t, u));

        // Touching ends count as a crossing: here t is 1 and u is 0.
        Assert.True(across.TryIntersect(new(new Vector3(10, 0, 0), new Vector3(10, 0, 5)), out _, out _, out _));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    public void ADrawLandsOnTheItemItsWeightCovers(int draw, int expected)
    {
        // The weights 1, 1 and 2 cover the draws 0, then 1, then 2 and 3.
        var items = new[] { new Item(1, 0), new Item(1, 1), new Item(2, 2) };
        Assert.Equal(expected, new Dropper<Item>(items).Pick(draw).Index);
    }

    [Fact]
    public void AnItemOfWeightZeroComesUpOnlyWhenAllAre()
    {
        using var game = new TestRuntime(withContent: false);
        var dropper = new Dropper<Item>([new Item(0, 0), new Item(3, 1), new Item(1, 2)]);
        var picks = Enumerable.Range(0, 400).Select(_ => dropper.Select()!.Index).ToList();
        Assert.DoesNotContain(0, picks);
        // Weights 3 and 1 give the second item three draws in four, about 300 of 400. The range is
        // wide enough that chance alone practically never leaves it.
        Assert.InRange(picks.Count(index => index == 1), 250, 350);

        // With nothing but zero weights the first item is taken; with no items there is none to
        // give.
        Assert.Equal(0, new Dropper<Item>([new Item(0, 0), new Item(0, 1)]).Select()!.Index);
        Assert.Null(new Dropper<Item>([]).Select());
    }

    [Fact]
    public void EnumMembersMapToParameterHashesAndAMismatchWarns()
    {
        using var game = new TestRuntime(withContent: false);
        var controller = new Vantor.Platform.Animation.AnimatorController("Footballer");
        controller.AddFloat("Run").AddTrigger("Kick").AddTrigger("Header").AddTrigger("Fall")
            .AddLayer("Base").AddState("Idle", new Vantor.Platform.Animation.ClipBuilder("Idle", 1).Build());
        var animator = new SceneObject("Body").Add(new Vantor.Platform.Animation.Animator(controller));

        var hashes = AnimatorEnumHasher.GetHashes<Parameter>(animator);
        Assert.Equal(["Run", "Kick", "Header", "Fall"], hashes.Keys);
        Assert.Equal(controller.Parameters.Select(parameter => parameter.Hash), hashes.Values);
        Assert.DoesNotContain(game.Lines, line => line.Level == LogLevel.Warning);

        // A count of 3 against four names only warns; all four are still mapped. Name length
        // serves as the hash, so Kick and Fall share 4, which does no harm because the names are
        // the keys.
        Assert.Equal(4, AnimatorEnumHasher.GetHashes<Parameter>(3, name => name.Length).Count);
        var warning = Assert.Single(game.Lines, line => line.Level == LogLevel.Warning);
        Assert.Contains("Animator Parameter Count 3 doesnt match", warning.Message);
    }

    [Fact]
    public void FollowingKeepsTheOffsetAndOptionallyOwnHeight()
    {
        using var game = new TestRuntime(withContent: false);
        var target = new SceneObject("Target") { LocalPosition = new Vector3(1, 5, 2) };
        var follower = new SceneObject("Follower") { LocalPosition = new Vector3(0, 0.5f, 0) };
        var follow = follower.Add(new FollowTarget { offset = new Vector3(0, 1, -3), ignoreY = true });
        follow.SetTarget(target);
        game.Step(3);
        // Target plus offset is (1, 6, -1), but with ignoreY the follower keeps its own height of
        // 0.5.
        Assert.Equal(new Vector3(1, 0.5f, -1), follower.Position);

        follow.ignoreY = false;
        game.Step();
        Assert.Equal(new Vector3(1, 6, -1), follower.Position);

        target.Destroy();
        game.Step();
        // Moving the destroyed target shows that the follower has let go of it and stays where it
        // was.
        target.LocalPosition = new Vector3(9, 9, 9);
        game.Step(2);
        Assert.Equal(new Vector3(1, 6, -1), follower.Position);

        var spinner = new SceneObject("Spinner").Add(new Rotate { speed = 90, axis = Vector3.UnitY });
        game.Run(1);
        // At scale 0 the second run adds no turn, so the total stays at the 90 degrees of the
        // first.
        Clock.Scale = 0;
        game.Run(1);
        Assert.Equal(90, spinner.Owner.Rotation.Yaw(), 1);
    }

    [Fact]
    public void ALimitedCollectionKeepsTheNewestFirst()
    {
        var markers = new Vantor.MatchEngine.Utilities.LimitedCollection<string?>(5);
        Assert.False(markers.IsAny());
        foreach (var name in new[] { "a", "b", "c" })
        {
            markers.Add(name);
        }

        Assert.Equal(["c", "b", "a"], markers.Members);
        markers.Add("c");
        markers.Add("d");
        markers.Add("e");
        // The sixth Add pushes out the oldest entry, "a". Equal values are kept side by side, so
        // "c" is there twice.
        Assert.Equal(["e", "d", "c", "c", "b"], markers.Members);

        markers.Remove("e");
        Assert.Equal(["d", "c", "c", "b"], markers.Members);
        markers.Remove("b");
        markers.Remove("zzz");
        Assert.Equal(["d", "c", "c"], markers.Members);
        markers.Clear();
        Assert.False(markers.IsAny());

        var kinds = new Vantor.MatchEngine.Utilities.LimitedCollection<Parameter>(5);
        kinds.Add(Parameter.Fall);
        Assert.True(kinds.IsAny());
        // For a value type the unused slots show up as its default, while the string list above
        // shows only what was added.
        Assert.Equal([Parameter.Fall, 0, 0, 0, 0], kinds.Members);
    }

    /// <summary>
    /// ParameterCount closes the enum and gets no hash of its own.
    /// </summary>
    private enum Parameter
    {
        Run,
        Kick,
        Header,
        Fall,
        ParameterCount,
    }

    private sealed record Item(int Rate, int Index) : IDroppable;
}
