namespace Vantor.Platform.Rendering;

/// <summary>What applies to all drawing: the quality level, global shader values, fog, sky and ambient light.</summary>
public static partial class RenderSettings
{
    internal static void Reset()
    {
    }
}
