using Vantor.Content.Footballer;
using Vantor.Content.Footballer.Model;
using Vantor.Data;
using Vantor.Desktop.Window;
using Vantor.Platform.Animation;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Tests.Footballer;

/// <summary>
/// Pictures of the footballer's clips for judging them: one figure on grass beside a ball, posed at eight moments of
/// a clip and seen from the side (dives, side-steps and the stagger from the front), the eight tiled into one strip. The tile of a
/// kick's hit frame has a red edge.
/// </summary>
public sealed class ClipStrip
{
    public const int Frames = 8;
    private const int TileWidth = 560;
    private const int TileHeight = 640;

    private readonly TestWindow window;
    private readonly Camera camera;
    private readonly SceneObject figure;
    private readonly SceneObject ball;
    private readonly Dictionary<AnimationClip, string> states = [];
    private readonly Animator animator;

    public ClipStrip(TestWindow window)
    {
        this.window = window;
        RenderSettings.RimStrength = MathF.Max(RenderSettings.RimStrength, 0.6f);
        var sun = new SceneObject("Sun") { Rotation = Rotations.FromAngles(45, 140, 0) };
        sun.Add(new Light { Color = Color.FromRgb(0xFFF1DC), Intensity = 1.15f, ShadowStrength = 0.8f });
        var grass = new Material("Lit", "Grass");
        grass.Set("_Color", Color.FromRgb(0x4E7A38));
        new SceneObject("Ground").Add(new MeshRenderer { Mesh = Shapes.Plane(60, 60, 4), Material = grass });
        camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 30, Near = 0.1f, Far = 200 });
        var white = new Material("Lit", "Ball");
        white.Set("_Color", Color.FromRgb(0xF2F2F2));
        ball = new SceneObject("Ball");
        ball.Add(new MeshRenderer { Mesh = Shapes.Sphere(0.11f), Material = white });
        figure = FootballerModel.Create(new FootballerLook
        {
            Kit = FootballerMaterials.Kit(new KitMask(KitPattern.Plain), Color.FromRgb(0xC62828), Color.White),
            Number = 9,
            Name = "Strip",
            Hair = HairStyles.ShortHair,
        });
        animator = figure.Add(new Animator(Preview()));
        animator.Speed = 0;
    }

    /// <summary>Every clip of the footballer's animator, each once, by the state that plays it.</summary>
    public static IEnumerable<(AnimationClip Clip, string State)> Clips()
    {
        var seen = new HashSet<AnimationClip>();
        foreach (var layer in FootballerController.Controller.Layers)
        {
            foreach (var state in layer.States)
            {
                foreach (var clip in state.Motion.Clips)
                {
                    if (seen.Add(clip))
                    {
                        yield return (clip, state.Name);
                    }
                }
            }
        }
    }

    /// <summary>Poses the figure at a time of a clip, in seconds.</summary>
    public void Pose(AnimationClip clip, float seconds)
    {
        animator.Play(states[clip], 0, Math.Clamp(seconds / clip.Length, 0, clip.Loops ? 0.9999f : 1));
        animator.Advance(0);
    }

    public Skeleton Skeleton => figure.Get<Skeleton>();

    /// <summary>Writes the strip of a clip, with the ball where it waits for a kick of this kind.</summary>
    public void Save(AnimationClip clip, string state, string path)
    {
        var hit = clip.Events.Count > 0 ? clip.Events[0].Time : -1;
        var times = new float[Frames];
        for (var i = 0; i < Frames; i++)
        {
            times[i] = clip.Length * i / (clip.Loops ? Frames : Frames - 1);
        }

        if (hit >= 0)
        {
            var nearest = 0;
            for (var i = 1; i < Frames; i++)
            {
                nearest = MathF.Abs(times[i] - hit) < MathF.Abs(times[nearest] - hit) ? i : nearest;
            }

            times[nearest] = hit;
        }

        var front = state.StartsWith("GKJump", StringComparison.Ordinal) ||
            clip.Name.Contains("Side", StringComparison.Ordinal) || state == "Struggle";
        // A dive is watched from a little way over to the side he throws himself.
        var across = !state.StartsWith("GKJump", StringComparison.Ordinal) ? 0
            : state.Contains("Left", StringComparison.Ordinal) ? -0.6f : 0.6f;
        var eye = front ? new Vector3(across, 1.2f, 6.2f) : new Vector3(5.2f, 1.2f, 0.35f);
        camera.Owner.Position = eye;
        camera.Owner.LookAt(front ? new Vector3(across, 1.15f, 0) : new Vector3(0, 1.15f, 0.35f));
        var strip = new byte[TileWidth / 2 * Frames * (TileHeight / 2) * 4];
        for (var i = 0; i < Frames; i++)
        {
            PlaceBall(state, times[i], hit);
            Pose(clip, times[i]);
            window.Step(1);
            Pose(clip, times[i]);
            var image = window.ReadPixels();
            Tile(image, strip, i, times[i] == hit);
        }

        new FrameImage(TileWidth / 2 * Frames, TileHeight / 2, strip).SavePng(path);
    }

    private void PlaceBall(string state, float time, float hit)
    {
        var kind = state.Split('_')[0];
        var (shown, at) = kind switch
        {
            "Pass" or "LongBall" or "Shoot" or "Dribble" => (hit < 0 || time <= hit, new Vector3(0, 0.11f, 0.55f)),
            "Volley" => (time <= hit, new Vector3(0.0f, 1.45f, 0.6f)),
            "Header" => (time <= hit, new Vector3(0.0f, 2.05f, 0.35f)),
            "GroundHeader" => (time <= hit, new Vector3(0.0f, 1.55f, 0.45f)),
            "Throw" or "ThrowInIdle" or "GKHold" => (hit < 0 || time <= hit, new Vector3(0, 1.2f, 0.35f)),

            // Let go of at the start, the ball falls to meet the boot.
            "GKDegage" => (time <= hit, Vector3.Lerp(new(0, 1.2f, 0.35f), new(0, 0.36f, 0.5f), MathF.Pow(time / hit, 2))),
            _ => (false, Vector3.Zero),
        };
        ball.Active = shown;
        ball.Position = at;

        // A keeper's caught ball: his hands are placed on it, as the grip does in a match.
        var grip = state == "GKHold" ? 1 : 0;
        var palm = Rotations.FromAngles(-115, 0, 0);
        animator.SetGoal(LimbGoal.RightHand, at + new Vector3(FootballerBody.GripHalfWidth, 0, -0.02f), grip);
        animator.SetGoal(LimbGoal.LeftHand, at - new Vector3(FootballerBody.GripHalfWidth, 0, 0.02f), grip);
        animator.SetGoalRotation(LimbGoal.RightHand, palm, grip);
        animator.SetGoalRotation(LimbGoal.LeftHand, palm, grip);
    }

    // The window's middle, halved by averaging each square of four pixels.
    private static void Tile(FrameImage image, byte[] strip, int index, bool marked)
    {
        var (left, top) = ((image.Width - TileWidth) / 2, (image.Height - TileHeight) / 2);
        var stride = TileWidth / 2 * Frames;
        for (var y = 0; y < TileHeight / 2; y++)
        {
            for (var x = 0; x < TileWidth / 2; x++)
            {
                var edge = marked && (x < 3 || y < 3 || x >= (TileWidth / 2) - 3 || y >= (TileHeight / 2) - 3);
                var at = ((y * stride) + (index * TileWidth / 2) + x) * 4;
                for (var c = 0; c < 3; c++)
                {
                    var sum = 0;
                    for (var d = 0; d < 4; d++)
                    {
                        var (sx, sy) = (left + (2 * x) + (d & 1), top + (2 * y) + (d >> 1));
                        sum += image.Rgba[(((sy * image.Width) + sx) * 4) + c];
                    }

                    strip[at + c] = edge ? (byte)(c == 0 ? 230 : 30) : (byte)(sum / 4);
                }

                strip[at + 3] = 255;
            }
        }
    }

    // One state per clip: the upper-body clips over the idle on a layer of their own.
    private AnimatorController Preview()
    {
        var controller = new AnimatorController("Strips");
        var body = controller.AddLayer("Body");
        var upper = new List<(AnimationClip, string)>();
        var idle = FootballerController.Controller.Layers[0].FindState("Idle")!.Motion.Clips[0];
        foreach (var (clip, state) in Clips())
        {
            var name = $"{state}/{clip.Name}";
            states[clip] = name;
            body.AddState(name, clip);
        }

        body.DefaultState = body.FindState(states[idle]);
        return controller;
    }
}
