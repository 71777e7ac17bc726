namespace Vantor.Platform.Physics;

/// <summary>The one physics scene: bodies, colliders, the swept ball and trigger zones.</summary>
public static partial class PhysicsWorld
{
    /// <summary>One physics step of <see cref="Clock.Step"/> game seconds, with its contact and trigger callbacks.</summary>
    internal static void Step()
    {
    }

    internal static void Reset()
    {
    }
}
