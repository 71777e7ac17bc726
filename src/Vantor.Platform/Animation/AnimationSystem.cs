namespace Vantor.Platform.Animation;

/// <summary>Advances every animator once a frame: state machines, blends, clip events, head look and IK.</summary>
public static partial class AnimationSystem
{
    internal static void Update()
    {
    }

    internal static void Reset()
    {
    }
}
