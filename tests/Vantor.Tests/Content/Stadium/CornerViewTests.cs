using Vantor.Content.Stadium;
using Vantor.MatchEngine;
using Vantor.Platform.Rendering;

namespace Vantor.Tests.Content.Stadium;

public sealed class CornerViewTests
{
    // Play by a near corner: the flag, a few metres in along either line, and a ball just out over the touchline.
    private static readonly (float X, float Z)[] ByNearCorners =
        [(0.5f, 0.5f), (4, 3), (10, 3), (3, 10), (6, -2), (104.5f, 0.5f), (101, 3), (95, 3), (99, -2)];

    // From wherever a mode puts the camera for play by a near corner, as the rig places it, the stands on the near
    // side in front of the play take at most a quarter of the picture, and the ball and a taker just behind it
    // stay inside the picture.
    [Theory]
    [MemberData(nameof(StadiumBuilderTests.GroundsAndModes), MemberType = typeof(StadiumBuilderTests))]
    public void Stands_in_front_of_play_by_a_near_corner_leave_the_picture_to_the_play(StadiumVariant variant,
        string name)
    {
        using var game = new TestRuntime();
        var scene = StadiumBuilder.Build(new SceneObject("Match"), variant);
        // The faces wholly on the near side of the near touchline.
        var faces = Faces(scene, f => f.A.Z < 0 && f.B.Z < 0 && f.C.Z < 0);
        var mode = Mode(name);
        var faults = new List<string>();
        foreach (var (x, z) in ByNearCorners)
        {
            var ball = new Vector3(x, 0.5f, z);
            var step = 1f / 60;
            var (wanted, turn, fov) = mode.Behave(ref step, ball);
            var (eye, look, view) = CameraBounds.Place(wanted, turn, fov, ball, scene.NearCameraLimit,
                scene.NearFrontLimit, scene.Length);
            var share = Share(faces, eye, look, view, Vector3.Distance(eye, ball));
            if (share > 0.25f)
            {
                faults.Add($"the stands fill {share:P0} of the picture for {ball}");
            }

            var taker = ball + new Vector3(x < 52.5f ? -1.5f : 1.5f, 0, -1.5f);
            foreach (var point in (ReadOnlySpan<Vector3>)[ball, taker])
            {
                var across = Across(eye, look, view, point);
                if (MathF.Abs(across) >= 0.9f)
                {
                    faults.Add($"{point} is at {across:0.00} across the picture");
                }
            }
        }

        Assert.True(faults.Count == 0, $"{variant} {name}: {string.Join("; ", faults)}");
    }

    // With the ball on a near corner spot, the stands seen at about the ball's distance or nearer, those behind the
    // flag and those in front of the play, leave most of the picture to the pitch: a stand just behind the flag
    // would fill the picture's edge, and no camera pose can look past what stands that close to the play.
    [Theory]
    [MemberData(nameof(StadiumBuilderTests.GroundsAndModes), MemberType = typeof(StadiumBuilderTests))]
    public void No_stand_crowds_the_flag_when_a_corner_is_taken(StadiumVariant variant, string name)
    {
        using var game = new TestRuntime();
        var scene = StadiumBuilder.Build(new SceneObject("Match"), variant);
        var faces = Faces(scene, _ => true);
        var mode = Mode(name);
        foreach (var x in (ReadOnlySpan<float>)[0.3f, 104.7f])
        {
            var ball = new Vector3(x, 0.11f, 0.3f);
            var step = 1f / 60;
            var (wanted, turn, fov) = mode.Behave(ref step, ball);
            var (eye, look, view) = CameraBounds.Place(wanted, turn, fov, ball, scene.NearCameraLimit,
                scene.NearFrontLimit, scene.Length);
            var share = Share(faces, eye, look, view, Vector3.Distance(eye, ball) + 3);
            Assert.True(share <= 1 / 6f,
                $"{variant} {name}: stands by the play fill {share:P0} of the picture at {ball}");
        }
    }

    // Where a point is across the picture: -1 at its left edge, 1 at its right.
    private static float Across(Vector3 eye, Quaternion turn, float fov, Vector3 point)
    {
        var local = Vector3.Transform(point - eye, Quaternion.Inverse(turn));
        return local.X / local.Z / (MathF.Tan(fov * 0.5f * MathF.PI / 180) * 16 / 9);
    }

    // The share of a 16:9 picture in which a face is seen nearer than the reach.
    private static float Share(List<(Vector3, Vector3, Vector3)> faces, Vector3 eye, Quaternion turn, float fov,
        float reach)
    {
        const int Across = 32, Up = 18;
        var half = MathF.Tan(fov * 0.5f * MathF.PI / 180);
        var hits = 0;
        for (var j = 0; j < Up; j++)
        {
            for (var i = 0; i < Across; i++)
            {
                var u = ((i + 0.5f) / Across * 2 - 1) * half * 16 / 9;
                var v = ((j + 0.5f) / Up * 2 - 1) * half;
                var far = eye + Vector3.Transform(Vector3.Normalize(new Vector3(u, v, 1)), turn) * reach;
                foreach (var (a, b, c) in faces)
                {
                    if (Segments.Crosses(eye, far, a, b, c))
                    {
                        hits++;
                        break;
                    }
                }
            }
        }

        return (float)hits / (Across * Up);
    }

    private static MatchCamera Mode(string name) => name == "Tele"
        ? Vantor.Content.ContentFiles.ReadData<TeleCamera>($"Cameras/{name}.json")
        : Vantor.Content.ContentFiles.ReadData<StadiumCamera>($"Cameras/{name}.json");

    // The stands' faces in the world that a test counts.
    private static List<(Vector3, Vector3, Vector3)> Faces(StadiumScene scene,
        Func<(Vector3 A, Vector3 B, Vector3 C), bool> counts)
    {
        var faces = new List<(Vector3, Vector3, Vector3)>();
        foreach (var renderer in scene.Root.FindChild("Stands")!.FindAllBelow<MeshRenderer>())
        {
            var data = renderer.Mesh!.Data;
            var world = renderer.Owner.WorldMatrix;
            for (var i = 0; i < data.Indices.Length; i += 3)
            {
                var (a, b, c) = (Vector3.Transform(data.Positions[data.Indices[i]], world),
                    Vector3.Transform(data.Positions[data.Indices[i + 1]], world),
                    Vector3.Transform(data.Positions[data.Indices[i + 2]], world));
                if (counts((a, b, c)))
                {
                    faces.Add((a, b, c));
                }
            }
        }

        return faces;
    }
}
