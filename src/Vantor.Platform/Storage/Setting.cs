namespace Vantor.Platform.Storage;

/// <summary>One stored value, with the type it was stored as.</summary>
internal readonly record struct Setting(SettingKind Kind, int Int = 0, float Float = 0, string Text = "");

internal enum SettingKind
{
    Int,
    Float,
    Text,
}
