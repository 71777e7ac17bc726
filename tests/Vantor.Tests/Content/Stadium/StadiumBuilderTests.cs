using Vantor.Content.Stadium;
using Vantor.MatchEngine;
using Vantor.Platform.Rendering;

namespace Vantor.Tests.Content.Stadium;

public sealed class StadiumBuilderTests
{
    public static TheoryData<StadiumVariant> Variants() => [.. Enum.GetValues<StadiumVariant>()];

    [Theory]
    [MemberData(nameof(Variants))]
    public void The_goals_stand_on_the_goal_lines_at_their_true_size(StadiumVariant variant)
    {
        using var game = new TestRuntime(withContent: false);
        var scene = StadiumBuilder.Build(new SceneObject("Match"), variant);
        foreach (var (goal, lineX) in (ReadOnlySpan<(string, float)>)[("Home goal", 0), ("Away goal", 105)])
        {
            var frame = scene.Root.FindChild($"{goal}/Frame")!.Get<MeshRenderer>();
            var box = frame.WorldBounds;

            // Posts 12 cm round outside a 7.32 m mouth, the crossbar's top 2.44 m plus its thickness up.
            Assert.Equal(GoalBuilder.MouthWidth + 2 * GoalBuilder.PostDiameter, box.Size.Z, 2);
            Assert.Equal(GoalBuilder.MouthHeight + GoalBuilder.PostDiameter, box.Max.Y, 2);
            Assert.Equal(34, box.Center.Z, 2);

            // The posts sit on the goal line, which lies just outside the field like the match's goal frames.
            var outward = lineX == 0 ? -1 : 1;
            Assert.Equal(lineX + outward * GoalBuilder.PostDiameter / 2, box.Center.X, 2);
        }
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void No_stand_or_roof_comes_between_the_broadcast_camera_and_the_pitch(StadiumVariant variant)
    {
        using var game = new TestRuntime(withContent: false);
        var scene = StadiumBuilder.Build(new SceneObject("Match"), variant);
        var blockers = Blockers(scene);

        // The match's own camera rig at halfway, and the same height further along.
        foreach (var eye in (ReadOnlySpan<Vector3>)[new(52.5f, 18, -32), new(20, 18, -32), new(85, 18, -32)])
        {
            for (var x = -1f; x <= 106; x += 7.5f)
            {
                for (var z = -1f; z <= 69; z += 7)
                {
                    var target = new Vector3(x, 1, z);
                    foreach (var (a, b, c, name) in blockers)
                    {
                        Assert.False(Segments.Crosses(eye, target, a, b, c),
                            $"{variant}: {eye} to {target} is blocked by {name} at {a}");
                    }
                }
            }
        }
    }

    [Fact]
    public void The_five_grounds_differ_in_size_and_crowd()
    {
        using var game = new TestRuntime(withContent: false);
        var seen = new List<(int Spectators, float Height)>();
        foreach (var variant in Enum.GetValues<StadiumVariant>())
        {
            var scene = StadiumBuilder.Build(new SceneObject(variant.ToString()), variant);
            var top = 0f;
            foreach (var renderer in scene.Root.FindChild("Stands")!.FindAllBelow<MeshRenderer>())
            {
                top = MathF.Max(top, renderer.WorldBounds.Max.Y);
            }

            seen.Add((scene.Crowd.Spectators, top));
        }

        // From the town ground to the great bowl, each holds more and stands taller than the one before.
        for (var i = 1; i < seen.Count; i++)
        {
            Assert.True(seen[i].Spectators > seen[i - 1].Spectators, $"crowds {string.Join(", ", seen)}");
            Assert.True(seen[i].Height >= seen[i - 1].Height, $"heights {string.Join(", ", seen)}");
        }
    }

    // A ground of screens hangs a ribbon of them on its far stand's front wall, and each large ground dresses the
    // fronts of its far stand's upper tiers: every face lies against a wall, and none floats past a bowl's curved
    // corner.
    [Theory]
    [MemberData(nameof(Variants))]
    public void The_faces_on_the_far_stand_hang_on_its_walls(StadiumVariant variant)
    {
        using var game = new TestRuntime(withContent: false);
        var scene = StadiumBuilder.Build(new SceneObject("Match"), variant);
        var faces = scene.Root.FindChild("Boards")!.Get<MeshRenderer>().Mesh!.Data;
        var stands = Blockers(scene);
        var (onFrontWall, higher) = (0, 0);
        for (var i = 0; i < faces.Indices.Length; i += 3)
        {
            var centre = (faces.Positions[faces.Indices[i]] + faces.Positions[faces.Indices[i + 1]]
                + faces.Positions[faces.Indices[i + 2]]) / 3;
            if (centre.Z < 68 + Boards.Distance + 1)
            {
                continue;
            }

            if (centre.Y < Boards.RibbonTop)
            {
                onFrontWall++;
            }
            else
            {
                higher++;
            }

            var behind = centre + new Vector3(0, 0, 0.3f);
            Assert.True(stands.Exists(t => Segments.Crosses(centre, behind, t.Item1, t.Item2, t.Item3)),
                $"{variant}: a face at {centre} with no wall behind it");
        }

        Assert.Equal(BoardSet.Of(variant).Screen, onFrontWall > 0);
        Assert.Equal(variant >= StadiumVariant.Riverside, higher > 0);
    }

    public static TheoryData<StadiumVariant, string> GroundsAndModes()
    {
        var cases = new TheoryData<StadiumVariant, string>();
        foreach (var variant in Enum.GetValues<StadiumVariant>())
        {
            foreach (var mode in Vantor.Content.Scenes.MatchScene.CameraModes)
            {
                cases.Add(variant, mode);
            }
        }

        return cases;
    }

    // Wherever the ball goes, out of play over a line too, the pose each mode settles on, drawn in by the ground's
    // limit as the rig draws it, sees it: no camera sits in a stand or behind a roof, and no bench hides the ball.
    // Nor does one stand behind the near stand, which would put the back of the stand across the bottom of the
    // picture: along the stand a camera stands over its rows.
    [Theory]
    [MemberData(nameof(GroundsAndModes))]
    public void Every_camera_mode_sees_the_ball_anywhere_on_the_pitch(StadiumVariant variant, string name)
    {
        using var game = new TestRuntime();
        var scene = StadiumBuilder.Build(new SceneObject("Match"), variant);
        var blockers = Blockers(scene);
        MatchCamera mode = name == "Tele"
            ? Vantor.Content.ContentFiles.ReadData<TeleCamera>($"Cameras/{name}.json")
            : Vantor.Content.ContentFiles.ReadData<StadiumCamera>($"Cameras/{name}.json");
        var nearStand = scene.Root.FindChild("Stands/Near stand")!.Get<MeshRenderer>().WorldBounds;
        var step = 1f / 60;
        for (var x = -3f; x <= 108; x += 7.4f)
        {
            for (var z = -3f; z <= 71; z += 6.15f)
            {
                // A ball goes out over one line, not diagonally beyond a corner flag into the curve of the stands.
                if ((x < 0 || x > 105) && (z < 0 || z > 68))
                {
                    continue;
                }

                var ball = new Vector3(x, 0.5f, z);
                var (wanted, turn, fov) = mode.Behave(ref step, ball);
                var (eye, _, _) = CameraBounds.Place(wanted, turn, fov, ball, scene.NearCameraLimit,
                    scene.NearFrontLimit, scene.Length);
                if (eye.X > nearStand.Min.X && eye.X < nearStand.Max.X)
                {
                    var ground = eye with { Y = 0.01f };
                    Assert.True(blockers.Exists(t => t.Item4 == "Near stand" && Segments.Crosses(eye, ground, t.Item1,
                        t.Item2, t.Item3)), $"{variant} {name}: {eye} for {ball} stands behind the near stand");
                }

                foreach (var (a, b, c, part) in blockers)
                {
                    Assert.False(Segments.Crosses(eye, ball, a, b, c), $"{variant} {name}: {eye} to {ball} crosses {part} at {a}");
                }
            }
        }
    }

    private static List<(Vector3, Vector3, Vector3, string)> Blockers(StadiumScene scene)
    {
        var blockers = new List<(Vector3, Vector3, Vector3, string)>();
        var renderers = scene.Root.FindChild("Stands")!.FindAllBelow<MeshRenderer>();
        renderers.Add(scene.Root.FindChild("Dugouts")!.Get<MeshRenderer>()!);
        foreach (var renderer in renderers)
        {
            var data = renderer.Mesh!.Data;
            var world = renderer.Owner.WorldMatrix;
            for (var i = 0; i < data.Indices.Length; i += 3)
            {
                blockers.Add((Vector3.Transform(data.Positions[data.Indices[i]], world),
                    Vector3.Transform(data.Positions[data.Indices[i + 1]], world),
                    Vector3.Transform(data.Positions[data.Indices[i + 2]], world), renderer.Owner.Name));
            }
        }

        return blockers;
    }
}
