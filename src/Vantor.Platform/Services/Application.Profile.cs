using System.Reflection;

namespace Vantor.Platform.Services;

public static partial class Application
{
    /// <summary>Names a folder that replaces the profile folder: the lab and tests play in a throw-away one.</summary>
    public const string HomeVariable = "VANTOR_HOME";

    /// <summary>
    /// Where the game keeps the player's settings, its log and crash reports: <c>VANTOR_HOME</c> when set, else a
    /// folder of the game's in the user's standard data folder. Read afresh each time; it may not exist yet.
    /// </summary>
    public static string ProfileFolder
    {
        get
        {
            var home = Environment.GetEnvironmentVariable(HomeVariable);
            if (!string.IsNullOrWhiteSpace(home))
            {
                return Path.GetFullPath(home);
            }

            var data = Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
            return Path.Combine(string.IsNullOrEmpty(data) ? Path.GetTempPath() : data, "Vantor Football");
        }
    }

    /// <summary>The game's version, as the player would quote it.</summary>
    public static string Version { get; } =
        typeof(Application).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            .Split('+')[0] ?? "unknown";
}
