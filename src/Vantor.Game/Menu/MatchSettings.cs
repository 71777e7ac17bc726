using Vantor.Platform.Storage;

namespace Vantor.Menu;

/// <summary>
/// The match settings of the set-up screen: time of day, the computer's level and the user's side. Each choice is
/// stored under its key and published here for the pre-match panel.
/// </summary>
public static class MatchSettings
{
    public const string SETTING_AILEVEL = "SETTING_AILEVEL";
    public const string SETTING_DAYTIME = "SETTING_DAYTIME";
    public const string SETTING_SIDE = "SETTING_SIDE";

    /// <summary>The names the three selectors show; the AI level offers the first three levels only.</summary>
    public static readonly string[] DayTimeNames = ["Morning", "Afternoon", "Night"];
    public static readonly string[] AILevelNames = ["Amateur", "SemiPro", "Professional"];
    public static readonly string[] SideNames = ["None", "Home", "Away"];

    static MatchSettings() => Runtime.OnReset(static () => (DAYTIMES, AILEVEL, SIDE) = (0, 0, 0));

    /// <summary>0 Morning, 1 Afternoon, 2 Night.</summary>
    public static int DAYTIMES { get; set; }

    /// <summary>0 Amateur, 1 SemiPro, 2 Professional.</summary>
    public static int AILEVEL { get; set; }

    /// <summary>0 None (played as Home), 1 Home, 2 Away.</summary>
    public static int SIDE { get; set; }

    /// <summary>The stored value a selector starts on: one at or past its choices comes up as the first.</summary>
    public static int Stored(string key)
    {
        var fallback = key == SETTING_AILEVEL ? 4 : key == SETTING_DAYTIME ? 2 : 0;
        var value = SettingsStore.GetInt(key, fallback);
        return value >= 0 && value < 3 ? value : 0;
    }

    public static void Choose(string key, int value)
    {
        switch (key)
        {
            case SETTING_AILEVEL:
                AILEVEL = value;
                break;
            case SETTING_DAYTIME:
                DAYTIMES = value;
                break;
            default:
                SIDE = value;
                break;
        }

        SettingsStore.SetInt(key, value);
    }
}
