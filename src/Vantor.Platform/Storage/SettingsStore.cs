namespace Vantor.Platform.Storage;

/// <summary>
/// The key-value store of settings and progress, with integer, float and string values. It is read from the
/// profile folder on first use; changes stay in memory until <see cref="Save"/>, which the game calls after what
/// must not be lost, and which also runs when the game goes to the background. A value read as another type than
/// it was stored as gives the default. Main thread only.
/// </summary>
public static partial class SettingsStore
{
    private static readonly Dictionary<string, Setting> Values = new(StringComparer.Ordinal);
    private static bool loaded;
    private static bool changed;

    public static int GetInt(string key, int fallback = 0) =>
        Find(key) is { Kind: SettingKind.Int } setting ? setting.Int : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Find(key) is { Kind: SettingKind.Float } setting ? setting.Float : fallback;

    public static string GetString(string key, string fallback = "") =>
        Find(key) is { Kind: SettingKind.Text } setting ? setting.Text : fallback;

    /// <summary>Stores a value, replacing whatever the key held, of any type.</summary>
    public static void SetInt(string key, int value) => Set(key, new Setting(SettingKind.Int, Int: value));

    /// <inheritdoc cref="SetInt"/>
    public static void SetFloat(string key, float value) => Set(key, new Setting(SettingKind.Float, Float: value));

    /// <inheritdoc cref="SetInt"/>
    public static void SetString(string key, string value) =>
        Set(key, new Setting(SettingKind.Text, Text: value ?? ""));

    public static bool Has(string key) => Find(key) is not null;

    public static void Delete(string key)
    {
        if (Loaded().Remove(key))
        {
            changed = true;
        }
    }

    /// <summary>Forgets what is in memory, unsaved changes included; the next use reads the file again.</summary>
    internal static void Reset()
    {
        Application.PauseChanged -= SaveWhenHidden;
        Values.Clear();
        (loaded, changed, warnedUnwritable) = (false, false, false);
    }

    private static Setting? Find(string key) => Loaded().TryGetValue(key, out var setting) ? setting : null;

    private static void Set(string key, Setting setting)
    {
        ArgumentNullException.ThrowIfNull(key);
        var values = Loaded();
        if (!values.TryGetValue(key, out var old) || old != setting)
        {
            values[key] = setting;
            changed = true;
        }
    }

    private static Dictionary<string, Setting> Loaded()
    {
        if (!loaded)
        {
            loaded = true;
            Load();

            // Here rather than in Reset: the application's own reset, which comes after, clears its listeners.
            Application.PauseChanged += SaveWhenHidden;
        }

        return Values;
    }

    private static void SaveWhenHidden(bool hidden)
    {
        if (hidden)
        {
            Save();
        }
    }
}
