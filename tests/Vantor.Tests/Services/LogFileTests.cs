/*
 * Checks the log file from start to stop, the fallback when its folder cannot be made, and where
 * the profile folder lies. ThrowAwayProfile decides the profile folder for as long as it lives, so
 * it is set up before the log starts. Lines are read back from the one file in the profile's logs
 * folder.
 */
using Vantor.Tests.Storage;

namespace Vantor.Tests.Services;

public class LogFileTests
{
    [Theory]
    [InlineData(LogLevel.Warning, false)]
    [InlineData(LogLevel.Info, true)]
    public void The_file_keeps_what_the_log_level_lets_through(LogLevel level, bool keepsInfo)
    {
        using var profile = new ThrowAwayProfile();
        using var runtime = new TestRuntime(withContent: false);
        Log.Level = level;

        LogFile.Start();
        // The braces come without arguments and must reach the file as they are, not be taken for
        // places to fill.
        Log.Info("Kick-off at {0}");
        Log.Warning("Bucket not found {PlayerPass}");
        Log.Error("The ball left the world.", new InvalidOperationException("Out of bounds"));
        // The log is stopped before it is read, so that the file is finished by then.
        LogFile.Stop();
        runtime.ExpectError("The ball left the world.");

        // Single also fails the test if there is no log file or more than one.
        var text = File.ReadAllText(Directory.GetFiles(profile.PathOf("logs"), "vantor-*.log").Single());
        // Only the info line depends on the level; the warning and the error pass in both cases.
        Assert.Equal(keepsInfo, text.Contains("INF Kick-off at {0}"));
        Assert.Contains("WRN Bucket not found {PlayerPass}", text);
        Assert.Contains("ERR The ball left the world.", text);
        Assert.Contains("System.InvalidOperationException: Out of bounds", text);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_and_the_game_goes_on()
    {
        using var parent = new ThrowAwayProfile();
        File.WriteAllText(parent.PathOf("a file"), "");
        using var profile = new ThrowAwayProfile(Path.Combine(parent.Folder, "a file", "profile"));
        using var runtime = new TestRuntime(withContent: false);

        LogFile.Start();
        Log.Warning("Still here.");

        // A null folder is the sign that no file is kept; the warning above must still go through
        // without throwing.
        Assert.Null(LogFile.Folder);
        Assert.Contains(runtime.Lines, line => line.Message.StartsWith("The log is not kept"));
        LogFile.Stop();
    }

    [Fact]
    public void The_profile_folder_is_the_home_variable_or_the_users_data_folder()
    {
        // The block ends the first profile before the second begins, so neither case sees the
        // other's setting.
        using (var profile = new ThrowAwayProfile())
        {
            Assert.Equal(profile.Folder, Application.ProfileFolder);
        }

        using (new ThrowAwayProfile(""))
        {
            var data = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            Assert.Equal(Path.Combine(data, "Vantor Football"), Application.ProfileFolder);
        }
    }
}
