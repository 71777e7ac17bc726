using Vantor.Content.Stadium;
using Vantor.MatchEngine;
using Vantor.Platform.Rendering;

namespace Vantor.Tests.Content.Stadium;

public sealed class BenchAreaTests
{
    private const float Length = 105, Width = 68;

    public static TheoryData<StadiumVariant> Variants() => [.. Enum.GetValues<StadiumVariant>()];

    // The benches and tunnel stand on the near side, where the teams walk off, between the boards and the stand,
    // rising over the boards only above their height; the technical areas are painted flat on the grass from a
    // metre off the touchline to the boards, round each bench; and nothing stands in front of the tunnel's mouth.
    // Distances out from the near touchline are read as the far side's z, so the checks read the same either side.
    [Theory]
    [MemberData(nameof(Variants))]
    public void The_benches_stand_behind_the_boards_in_their_painted_areas_clear_of_the_tunnel(
        StadiumVariant variant)
    {
        using var game = new TestRuntime(withContent: false);
        var scene = StadiumBuilder.Build(new SceneObject("Match"), variant);
        var (boards, stand) = (Width + Boards.Distance, Width + StadiumBuilder.SideDistance);
        var paint = new List<Vector3>();
        var structure = new List<Vector3>();
        var triangles = new List<(Vector3, Vector3, Vector3)>();
        foreach (var name in (ReadOnlySpan<string>)["Dugouts", "Dugout shells"])
        {
            if (scene.Root.FindChild(name)?.Get<MeshRenderer>() is not { } renderer)
            {
                continue;
            }

            var data = renderer.Mesh!.Data;
            var world = renderer.Owner.WorldMatrix;
            for (var i = 0; i < data.Positions.Length; i++)
            {
                var near = Vector3.Transform(data.Positions[i], world);
                Assert.True(near.Z < 0, $"{variant}: {near} is not on the near side");
                var at = near with { Z = Width - near.Z };
                var flat = at.Y < 0.05f && data.Normals[i].Y > 0.99f && at.Z < boards;
                (flat ? paint : structure).Add(at);
            }

            Vector3 Far(int index) => Vector3.Transform(data.Positions[index], world) * new Vector3(1, 1, -1)
                + new Vector3(0, 0, Width);
            for (var i = 0; i < data.Indices.Length; i += 3)
            {
                triangles.Add((Far(data.Indices[i]), Far(data.Indices[i + 1]), Far(data.Indices[i + 2])));
            }
        }

        foreach (var at in structure)
        {
            Assert.True(at.Z <= stand + 0.3f, $"{variant}: {at} is inside the stand");
            Assert.True(at.Z >= boards + 0.25f || at.Y > Boards.Height + 0.1f,
                $"{variant}: {at} stands in the boards or in front of them");
        }

        foreach (var middle in (ReadOnlySpan<float>)[Length / 2 - BenchAreas.BenchOffset,
            Length / 2 + BenchAreas.BenchOffset])
        {
            var bench = structure.FindAll(p => MathF.Abs(p.X - middle) < 9);
            var area = paint.FindAll(p => MathF.Abs(p.X - middle) < 11);
            Assert.NotEmpty(bench);
            Assert.NotEmpty(area);
            Assert.True(area.Min(p => p.X) < bench.Min(p => p.X) && area.Max(p => p.X) > bench.Max(p => p.X),
                $"{variant}: the area at {middle} does not reach past both ends of its bench");
            Assert.InRange(area.Min(p => p.Z), Width + BenchAreas.AreaFront - PitchBuilder.LineWidth, Width + BenchAreas.AreaFront);
            Assert.InRange(area.Max(p => p.Z), boards - 0.3f, boards);
        }

        // Sight lines from in front of the boards to the mouth, short of the dark face just inside it.
        for (var x = -1.8f; x <= 1.8f; x += 0.6f)
        {
            for (var y = 0.3f; y <= 2.4f; y += 0.35f)
            {
                var (from, to) = (new Vector3(Length / 2 + x, y, Width + 3), new Vector3(Length / 2 + x, y,
                    boards + 0.6f));
                Assert.DoesNotContain(triangles, t => Segments.Crosses(from, to, t.Item1, t.Item2, t.Item3));
            }
        }
    }

    // The main cameras look down on the benches from the stand behind them. Where a dugout is under glass, the
    // seats show through it: the tops of most seat backs (the cushions lie behind them) are in sight of each pose,
    // past the dugouts' ribs, walls and roofs, for a ball by either bench. The old grounds' roofs are solid.
    [Theory]
    [InlineData(StadiumVariant.Riverside)]
    [InlineData(StadiumVariant.CrownPark)]
    [InlineData(StadiumVariant.GrandBowl)]
    public void The_seats_show_through_a_glass_dugout_from_the_main_cameras(StadiumVariant variant)
    {
        using var game = new TestRuntime();
        var seat = Color.FromRgb(0x13C47A);
        var scene = StadiumBuilder.Build(new SceneObject("Match"), variant, homeColour: seat, awayColour: seat);
        var renderer = scene.Root.FindChild("Dugouts")!.Get<MeshRenderer>()!;
        var (data, world) = (renderer.Mesh!.Data, renderer.Owner.WorldMatrix);
        var solid = new List<(Vector3, Vector3, Vector3)>();
        var tops = new List<Vector3>();
        for (var i = 0; i < data.Indices.Length; i += 3)
        {
            var (a, b, c) = (data.Indices[i], data.Indices[i + 1], data.Indices[i + 2]);
            var (pa, pb, pc) = (Vector3.Transform(data.Positions[a], world), Vector3.Transform(data.Positions[b],
                world), Vector3.Transform(data.Positions[c], world));
            solid.Add((pa, pb, pc));
            if (data.Colors[a] == seat && data.Colors[b] == seat && data.Colors[c] == seat && data.Normals[a].Y > 0.99f)
            {
                tops.Add((pa + pb + pc) / 3 + new Vector3(0, 0.02f, 0));
            }
        }

        Assert.NotEmpty(tops);
        foreach (var name in (ReadOnlySpan<string>)["Broadcast", "Stadium", "StadiumHigh"])
        {
            var mode = Vantor.Content.ContentFiles.ReadData<StadiumCamera>($"Cameras/{name}.json");
            foreach (var x in (ReadOnlySpan<float>)[Length / 2 - BenchAreas.BenchOffset,
                Length / 2 + BenchAreas.BenchOffset])
            {
                var step = 1f / 60;
                var ball = new Vector3(x, 0.5f, 1);
                var (wanted, turn, fov) = mode.Behave(ref step, ball);
                var (eye, _, _) = CameraBounds.Place(wanted, turn, fov, ball, scene.NearCameraLimit,
                    scene.NearFrontLimit, scene.Length);
                var bench = tops.FindAll(p => MathF.Abs(p.X - x) < 9);
                var seen = bench.FindAll(p => !solid.Exists(t => Segments.Crosses(eye, p, t.Item1, t.Item2, t.Item3)));
                Assert.True(seen.Count * 3 >= bench.Count,
                    $"{variant} {name}: {seen.Count} of {bench.Count} seat tops at {x} are in sight of {eye}");
            }
        }
    }
}
