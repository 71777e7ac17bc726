using Vantor.Content.Footballer.Model;
using Vantor.Data;
using Vantor.Platform.Animation;
using Vantor.Platform.Rendering;

namespace Vantor.Tests.Content.Footballer;

/// <summary>The body's surface: closed, welded, wound outward, skinned to real bones and shaped by the build.</summary>
public sealed class FootballerMeshTests
{
    [Theory]
    [InlineData(Detail.Full, 4000, 4500)]
    [InlineData(Detail.Low, 900, 1000)]
    [InlineData(Detail.Shadow, 300, 450)]
    public void The_body_is_one_closed_outward_surface_within_its_triangle_budget(Detail detail, int fewest, int most)
    {
        using var game = new TestRuntime(withContent: false);
        var body = Body(FootballerModel.Create(Bare), detail);

        Assert.InRange(body.TriangleCount, fewest, most);

        // Welded by position, every edge has exactly two triangles: no holes, no flaps, no stacked loose parts.
        var edges = new Dictionary<(Vector3, Vector3), int>();
        for (var i = 0; i < body.Indices.Length; i += 3)
        {
            for (var e = 0; e < 3; e++)
            {
                var (a, b) = (body.Positions[body.Indices[i + e]], body.Positions[body.Indices[i + (e + 1) % 3]]);
                var key = Compare(a, b) < 0 ? (a, b) : (b, a);
                edges[key] = edges.GetValueOrDefault(key) + 1;
            }
        }

        var open = edges.Count(static edge => edge.Value != 2);
        Assert.True(open == 0, $"{open} of {edges.Count} edges do not have two triangles");

        // Faces wound as the renderer takes them look out: the enclosed volume is positive and a man's.
        var volume = Volume(body);
        Assert.InRange(volume, 0.055f, 0.1f);
    }

    [Theory]
    [InlineData(170, 60)]
    [InlineData(194, 96)]
    public void The_shadow_body_casts_the_figure_s_own_outline(int height, int weight)
    {
        using var game = new TestRuntime(withContent: false);
        var model = FootballerModel.Create(Bare with { Build = BodyBuild.FromRecord(height, weight) });
        var (full, shadow) = (Bounds.Around(Body(model, Detail.Full).Positions),
            Bounds.Around(Body(model, Detail.Shadow).Positions));

        // Head, hands and boots reach as far as the drawn body's, give or take a few texels of the shadow map.
        Assert.True(Vector3.Distance(full.Min, shadow.Min) < 0.03f && Vector3.Distance(full.Max, shadow.Max) < 0.03f,
            $"shadow body {shadow} against the drawn one {full}");
        Assert.InRange(Volume(Body(model, Detail.Shadow)) / Volume(Body(model, Detail.Full)), 0.8f, 1.05f);
    }

    [Fact]
    public void Every_hair_cut_and_beard_has_a_lighter_twin_for_distant_figures()
    {
        using var game = new TestRuntime(withContent: false);
        var graphic = FootballerModel.Create(new FootballerLook()).Get<PlayerGraphic>();
        foreach (var hair in graphic.HairRenderers.Concat(graphic.FacialHairRenderers))
        {
            // From the broadcast camera a figure's hair would otherwise outweigh his whole low-detail body.
            var (full, low) = (hair.Mesh!.Data.TriangleCount, hair.LowDetailMesh!.Data.TriangleCount);
            Assert.True(low * 3 < full && low <= 160, $"{hair.Owner.Name}: {low} triangles far off, {full} near");
            Assert.Equal(FootballerModel.LowDetailDistance, hair.LowDetailDistance);
        }
    }

    [Fact]
    public void Every_cut_turns_over_the_crown_without_a_corner()
    {
        using var game = new TestRuntime(withContent: false);
        var graphic = FootballerModel.Create(new FootballerLook()).Get<PlayerGraphic>();
        foreach (var cut in graphic.HairRenderers)
        {
            // A crest and a spiky cut have corners of their own.
            if (cut.Owner.Name is "Hair Mohawk" or "Hair StylishUnordinaryHair")
            {
                continue;
            }

            // From the front and from his side: a cap closed to one point over the crown showed as a peak.
            var mesh = cut.Mesh!.Data;
            var (front, side) = (Corner(mesh, Vector3.UnitX), Corner(mesh, Vector3.UnitZ));
            Assert.True(front < 20 && side < 20, $"{cut.Owner.Name}: corners of {front:F1}° and {side:F1}° over the crown");
        }
    }

    // The sharpest corner of a cut's outline over the top of the head, degrees, seen along a level direction: the
    // turn at each point of the upper hull of its points within a few centimetres of the highest.
    private static float Corner(MeshData mesh, Vector3 across)
    {
        var points = new List<Vector2>();
        var highest = float.MinValue;
        foreach (var at in mesh.Positions)
        {
            highest = MathF.Max(highest, at.Y);
        }

        foreach (var at in mesh.Positions)
        {
            if (at.Y > highest - 0.03f)
            {
                points.Add(new Vector2(Vector3.Dot(at, across), at.Y));
            }
        }

        points.Sort(static (a, b) => a.X.CompareTo(b.X));
        var hull = new List<Vector2>();
        foreach (var point in points)
        {
            while (hull.Count >= 2 && Cross(hull[^2], hull[^1], point) >= 0)
            {
                hull.RemoveAt(hull.Count - 1);
            }

            hull.Add(point);
        }

        var sharpest = 0f;
        for (var i = 1; i + 1 < hull.Count; i++)
        {
            var (before, after) = (Vector2.Normalize(hull[i] - hull[i - 1]), Vector2.Normalize(hull[i + 1] - hull[i]));
            // Where the outline falls away steeply down the sides it is no longer the crown's.
            if (MathF.Abs(before.Y) < 0.8f && MathF.Abs(after.Y) < 0.8f)
            {
                sharpest = MathF.Max(sharpest, MathF.Acos(Math.Clamp(Vector2.Dot(before, after), -1, 1)) * 180 / MathF.PI);
            }
        }

        return sharpest;
    }

    private static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);

    [Fact]
    public void Every_vertex_follows_up_to_four_named_bones_heaviest_first_whose_shares_add_up_to_one()
    {
        using var game = new TestRuntime(withContent: false);
        var model = FootballerModel.Create(new FootballerLook());
        foreach (var detail in Enum.GetValues<Detail>())
        {
            var body = Body(model, detail);
            for (var i = 0; i < body.Positions.Length; i++)
            {
                var w = body.BoneWeights[i];
                Assert.True(MathF.Abs(w.X + w.Y + w.Z + w.W - 1) < 1e-4f, $"vertex {i} weights {w}");
                // Heaviest first: the renderer skips a point's later bones where their shares are nothing.
                Assert.True(w.X >= w.Y && w.Y >= w.Z && w.Z >= w.W, $"{detail} vertex {i} weights {w} out of order");
                var bones = body.BoneIndices[i];
                Assert.True(bones.A <= (int)HumanBone.RightToes && bones.B <= (int)HumanBone.RightToes
                    && bones.C <= (int)HumanBone.RightToes, $"vertex {i} bones {bones}");
            }
        }
    }

    [Fact]
    public void Weight_thickens_the_waist_and_height_stretches_the_rig()
    {
        using var game = new TestRuntime(withContent: false);
        var light = FootballerModel.Create(new FootballerLook { Build = BodyBuild.FromRecord(180, 66) });
        var heavy = FootballerModel.Create(new FootballerLook { Build = BodyBuild.FromRecord(180, 96) });
        var tall = FootballerModel.Create(new FootballerLook { Build = BodyBuild.FromRecord(200, 88) });

        var (lightVolume, heavyVolume) = (Volume(Body(light, Detail.Full)), Volume(Body(heavy, Detail.Full)));
        Assert.True(heavyVolume > lightVolume * 1.15f, $"volumes {lightVolume} and {heavyVolume}");
        var (lightWaist, heavyWaist) = (WaistWidth(Body(light, Detail.Full)), WaistWidth(Body(heavy, Detail.Full)));
        Assert.True(heavyWaist > lightWaist + 0.02f, $"waists {lightWaist} and {heavyWaist}");

        var head = tall.Get<PlayerGraphic>().Head.Position.Y / light.Get<PlayerGraphic>().Head.Position.Y;
        Assert.Equal(200f / 180f, head, 3);
    }

    [Fact]
    public void In_the_bind_pose_the_skin_lays_the_mesh_where_the_model_stands_and_a_knee_moves_only_the_shin()
    {
        using var game = new TestRuntime(withContent: false);
        var model = FootballerModel.Create(new FootballerLook { Build = BodyBuild.FromRecord(190, 84) });
        model.Place(new Vector3(3, 0, -7), Rotations.FromAngles(0, 90, 0));
        var graphic = model.Get<PlayerGraphic>();
        var skin = graphic.MainRenderer!;
        var body = skin.Mesh!.Data;
        var matrices = new Matrix4x4[skin.Bones.Length];
        skin.ComputeSkinMatrices(matrices);
        for (var i = 0; i < body.Positions.Length; i += 97)
        {
            var placed = Skinned(body, i, matrices);
            // The mesh is drawn at the reference height; the rig's scale brings it to his own.
            var wanted = model.ToWorld(body.Positions[i] * graphic.Build.Scale);
            Assert.True(Vector3.Distance(placed, wanted) < 1e-3f, $"vertex {i} at {placed}, not {wanted}");
        }

        var boot = Lowest(body);
        var crown = Highest(body);
        var (bootBefore, crownBefore) = (Skinned(body, boot, matrices), Skinned(body, crown, matrices));
        model.Get<Skeleton>().Find(HumanBone.RightLowerLeg)!.LocalRotation = Rotations.FromAngles(80, 0, 0);
        skin.ComputeSkinMatrices(matrices);
        Assert.True(Vector3.Distance(Skinned(body, boot, matrices), bootBefore) > 0.3f, "the shin did not swing");
        Assert.True(Vector3.Distance(Skinned(body, crown, matrices), crownBefore) < 1e-4f, "the head moved");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_body_wears_the_cut_and_beard_where_they_hang_from_the_turned_head(bool low)
    {
        using var game = new TestRuntime(withContent: false);
        var model = FootballerModel.Create(new FootballerLook
        {
            Hair = HairStyles.Dreadlocks,
            Beard = FacialHairStyles.LongBeard,
            Build = BodyBuild.FromRecord(194, 90),
        });
        model.Place(new Vector3(-4, 0, 9), Rotations.FromAngles(0, -130, 0));
        var graphic = model.Get<PlayerGraphic>();
        graphic.Head.LocalRotation = Rotations.FromAngles(25, 40, -10);
        model.Get<Skeleton>().Find(HumanBone.Neck)!.LocalRotation = Rotations.FromAngles(-15, 0, 0);
        var skin = graphic.MainRenderer!;
        var worn = (low ? skin.LowDetailMesh! : skin.Mesh!).Data;
        var matrices = new Matrix4x4[skin.Bones.Length];
        skin.ComputeSkinMatrices(matrices);

        // After the body's own vertices come the cut's, then the beard's, each where its own renderer puts it.
        var at = Body(FootballerModel.Create(Bare with { Build = graphic.Build }), low ? Detail.Low : Detail.Full)
            .Positions.Length;
        foreach (var piece in (MeshRenderer[])[graphic.HairRenderers[4], graphic.FacialHairRenderers[2]])
        {
            var own = (low ? piece.LowDetailMesh! : piece.Mesh!).Data;
            for (var i = 0; i < own.Positions.Length; i++, at++)
            {
                var wanted = Vector3.Transform(own.Positions[i], piece.Owner.WorldMatrix);
                var placed = Skinned(worn, at, matrices);
                Assert.True(Vector3.Distance(placed, wanted) < 1e-4f, $"{piece.Owner.Name} {i}: {placed}, not {wanted}");
                Assert.Equal(own.Uvs[i], worn.Uvs[at]);
            }
        }

        Assert.Equal(worn.Positions.Length, at);
    }

    // The body alone: a cut and a beard are worn over it.
    private static FootballerLook Bare => new() { Hair = HairStyles.None };

    public enum Detail
    {
        Full,
        Low,
        Shadow,
    }

    private static MeshData Body(SceneObject model, Detail detail)
    {
        var renderer = model.Get<PlayerGraphic>().MainRenderer!;
        return (detail switch
        {
            Detail.Low => renderer.LowDetailMesh!,
            Detail.Shadow => renderer.ShadowMesh!,
            _ => renderer.Mesh!,
        }).Data;
    }

    private static Vector3 Skinned(MeshData body, int vertex, Matrix4x4[] matrices)
    {
        var (bones, w) = (body.BoneIndices[vertex], body.BoneWeights[vertex]);
        var at = body.Positions[vertex];
        return Vector3.Transform(at, matrices[bones.A]) * w.X + Vector3.Transform(at, matrices[bones.B]) * w.Y
            + Vector3.Transform(at, matrices[bones.C]) * w.Z + Vector3.Transform(at, matrices[bones.D]) * w.W;
    }

    // Of the right foot (+x): the lowest point of the boot's heel side.
    private static int Lowest(MeshData body)
    {
        var best = -1;
        for (var i = 0; i < body.Positions.Length; i++)
        {
            if (body.Positions[i].X > 0 && (best < 0 || body.Positions[i].Y < body.Positions[best].Y))
            {
                best = i;
            }
        }

        return best;
    }

    private static int Highest(MeshData body)
    {
        var best = 0;
        for (var i = 1; i < body.Positions.Length; i++)
        {
            best = body.Positions[i].Y > body.Positions[best].Y ? i : best;
        }

        return best;
    }

    // Front to back through his middle at the navel, clear of the hanging arms.
    private static float WaistWidth(MeshData body)
    {
        var (front, back) = (0f, 0f);
        foreach (var at in body.Positions)
        {
            if (MathF.Abs(at.Y - 1.06f) < 0.03f && MathF.Abs(at.X) < 0.05f)
            {
                (front, back) = (MathF.Max(front, at.Z), MathF.Min(back, at.Z));
            }
        }

        return front - back;
    }

    private static float Volume(MeshData body)
    {
        var sum = 0f;
        for (var i = 0; i < body.Indices.Length; i += 3)
        {
            var (a, b, c) = (body.Positions[body.Indices[i]], body.Positions[body.Indices[i + 1]],
                body.Positions[body.Indices[i + 2]]);
            sum += Vector3.Dot(a, Vector3.Cross(b, c));
        }

        return sum / 6;
    }

    private static int Compare(Vector3 a, Vector3 b) =>
        a.X != b.X ? a.X.CompareTo(b.X) : a.Y != b.Y ? a.Y.CompareTo(b.Y) : a.Z.CompareTo(b.Z);
}
