using Vantor.Platform.Animation;

namespace Vantor.Tests.Animation;

/// <summary>
/// A small standing figure for animation tests: 21 bones named after their roles, facing +z, with no turn in the
/// bind pose, an animator for the given controller and a component that records the clip events it receives.
/// </summary>
public sealed class TestFigure
{
    public TestFigure(AnimatorController controller, Vector3 position = default)
    {
        Model = new SceneObject("Figure") { LocalPosition = position };
        var hips = Model.AddChild("Hips", new(0, 1, 0));
        var chest = hips.AddChild("Spine", new(0, 0.1f, 0)).AddChild("Chest", new(0, 0.2f, 0));
        chest.AddChild("Neck", new(0, 0.25f, 0)).AddChild("Head", new(0, 0.1f, 0));
        foreach (var (side, x) in new[] { ("Left", -1f), ("Right", 1f) })
        {
            chest.AddChild(side + "Shoulder", new(0.05f * x, 0.2f, 0))
                .AddChild(side + "UpperArm", new(0.12f * x, 0, 0))
                .AddChild(side + "LowerArm", new(0.28f * x, 0, 0))
                .AddChild(side + "Hand", new(0.25f * x, 0, 0));
            hips.AddChild(side + "UpperLeg", new(0.1f * x, -0.05f, 0))
                .AddChild(side + "LowerLeg", new(0, -0.45f, 0))
                .AddChild(side + "Foot", new(0, -0.45f, 0))
                .AddChild(side + "Toes", new(0, -0.05f, 0.15f));
        }

        Skeleton = Model.Add(new Skeleton());
        Skeleton.AddTree(hips);
        Events = Model.Add(new EventRecorder());
        Animator = Model.Add(new Animator(controller));
    }

    public SceneObject Model { get; }

    public Skeleton Skeleton { get; }

    public Animator Animator { get; }

    public EventRecorder Events { get; }

    public SceneObject this[HumanBone role] => Skeleton.Find(role)!;

    /// <summary>The share of a <see cref="TestClips.Shifting"/> clip in the pose.</summary>
    public float Share(HumanBone role) => this[role].LocalPosition.X;

    /// <summary>A bone's heading from its parent's axes, -180 to 180 degrees.</summary>
    public float Yaw(HumanBone role) => Scalar.AngleBetween(0, this[role].LocalRotation.Yaw());
}

/// <summary>Takes clip events by method name, as a game component would.</summary>
public sealed class EventRecorder : Component
{
    public List<string> Calls { get; } = [];

    public void Hit() => Calls.Add("Hit");

    public void Step(string? foot) => Calls.Add($"Step {foot}");

    public void Shout(float loudness) => Calls.Add($"Shout {loudness}");

    public void Whole(ClipEvent clipEvent) => Calls.Add($"Whole {clipEvent.Name} {clipEvent.Time}");

    public void Broken() => throw new InvalidOperationException("The handler broke.");

    public int Count(string call) => Calls.FindAll(item => item == call).Count;
}

/// <summary>Short ways to make the clips the tests need.</summary>
public static class TestClips
{
    /// <summary>
    /// Puts one bone at x = 1 for the whole clip. Every bone used so stands at x = 0 in the bind pose, so its x
    /// reads the clip's share of the pose.
    /// </summary>
    public static AnimationClip Shifting(HumanBone bone, float length = 1, bool loops = true, string? name = null) =>
        new ClipBuilder(name ?? $"Shift {bone}", length, loops).Move(0, bone, Vectors.Right).Build();

    /// <summary>Holds one bone turned to a heading.</summary>
    public static AnimationClip Turning(HumanBone bone, float yaw, float length = 1, bool loops = true) =>
        new ClipBuilder($"Turn {bone} {yaw}", length, loops).Turn(0, bone, 0, yaw).Build();

    public static AnimationClip Still(float length = 1, bool loops = true) => Turning(HumanBone.Hips, 0, length, loops);
}
