namespace Vantor.Platform.Storage;

/// <summary>The key-value store of settings and progress, with integer, float and string values.</summary>
public static partial class SettingsStore
{
    internal static void Reset()
    {
    }
}
