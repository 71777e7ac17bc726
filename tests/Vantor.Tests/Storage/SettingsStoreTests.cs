/*
 * Checks that settings survive restarts, wrong types, damaged files and a folder that cannot be
 * written. Each test points the profile at a temporary folder, changes settings through the static
 * SettingsStore, and calls Restart to drop what is in memory, so that later reads come from disk.
 * The profile is declared before the runtime, and is therefore disposed after it. Tests that plant
 * a file do so before they first touch the store.
 */
using Vantor.Platform.Storage;

namespace Vantor.Tests.Storage;

public class SettingsStoreTests
{
    /// <summary>What a restart of the game does to the store: everything in memory is gone.</summary>
    private static void Restart() => Runtime.Reset(1);

    [Fact]
    public void Saved_values_come_back_after_a_restart_as_their_own_types()
    {
        using var profile = new ThrowAwayProfile();
        using var runtime = new TestRuntime(withContent: false);
        SettingsStore.SetInt("PlayerCoins", int.MinValue);
        SettingsStore.SetFloat("MusicVolume", 0.1f);
        // JSON has no number for infinity, so this value needs a form of its own in the file.
        SettingsStore.SetFloat("Odd", float.NegativeInfinity);
        // Letters outside ASCII, quotes, a line break and a format placeholder each have to pass
        // through writing and reading unchanged.
        SettingsStore.SetString("TournamentUserTeam", "Ærø \"Rovers\"\n{0}");
        SettingsStore.SetInt("Gone", 3);
        SettingsStore.Delete("Gone");
        SettingsStore.Save();

        Restart();

        Assert.Equal(int.MinValue, SettingsStore.GetInt("PlayerCoins"));
        Assert.Equal(0.1f, SettingsStore.GetFloat("MusicVolume"));
        Assert.Equal(float.NegativeInfinity, SettingsStore.GetFloat("Odd"));
        Assert.Equal("Ærø \"Rovers\"\n{0}", SettingsStore.GetString("TournamentUserTeam"));
        Assert.False(SettingsStore.Has("Gone"));
        Assert.Contains("\"PlayerCoins\": -2147483648", File.ReadAllText(SettingsStore.FilePath));
    }

    [Fact]
    public void Changes_not_saved_are_lost_unless_the_game_goes_to_the_background()
    {
        using var profile = new ThrowAwayProfile();
        using var runtime = new TestRuntime(withContent: false);
        SettingsStore.SetInt("CurrentGoals", 2);
        Restart();
        Assert.False(SettingsStore.Has("CurrentGoals"));

        SettingsStore.SetInt("CurrentGoals", 3);
        // Going to the background saves by itself; without it the 3 would be lost like the 2
        // above.
        Application.NotifyPaused(true);
        Restart();

        Assert.Equal(3, SettingsStore.GetInt("CurrentGoals"));
    }

    [Fact]
    public void A_value_read_as_another_type_gives_the_default()
    {
        using var profile = new ThrowAwayProfile();
        // A is not whole, B and D are strings and F is a number, so each misses the type asked
        // for. E is a whole number, which still reads as a float.
        File.WriteAllText(
            profile.PathOf(SettingsStore.FileName),
            """{ "ints": { "A": 1.5, "B": "7", "C": 4 }, "floats": { "D": "fast", "E": 2 }, "strings": { "F": 5 } }""");
        using var runtime = new TestRuntime(withContent: false);
        // Set in memory only: the type rule must hold for values that never went through the file
        // too.
        SettingsStore.SetFloat("G", 0.5f);

        Assert.Equal(-1, SettingsStore.GetInt("A", -1));
        Assert.Equal(-1, SettingsStore.GetInt("B", -1));
        Assert.Equal(4, SettingsStore.GetInt("C", -1));
        Assert.Equal(-1, SettingsStore.GetFloat("D", -1));
        Assert.Equal(2f, SettingsStore.GetFloat("E", -1));
        Assert.Equal("none", SettingsStore.GetString("F", "none"));
        Assert.Equal(-1, SettingsStore.GetInt("G", -1));
        Assert.Equal("none", SettingsStore.GetString("C", "none"));
        // A wrong type is answered with the default and without a word in the log.
        Assert.Empty(runtime.Lines);
    }

    [Theory]
    [InlineData("""{ "ints": { "PlayerCoins": 40""")]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "ints": 12 }""")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_used(string damage)
    {
        using var profile = new ThrowAwayProfile();
        using var runtime = new TestRuntime(withContent: false);
        SettingsStore.SetInt("PlayerCoins", 4950);
        // The only save before the damage, so a single save must already leave 4950 in the backup
        // as well.
        SettingsStore.Save();
        File.WriteAllText(SettingsStore.FilePath, damage);

        Restart();

        Assert.Equal(4950, SettingsStore.GetInt("PlayerCoins"));
        Assert.Contains(runtime.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains("damaged"));
        var aside = profile.PathOf("settings.damaged.json");
        Assert.Equal(damage, File.ReadAllText(aside));

        SettingsStore.SetInt("PlayerCoins", 4900);
        SettingsStore.Save();
        Restart();
        Assert.Equal(4900, SettingsStore.GetInt("PlayerCoins"));
        // Saving again must not touch the file set aside, which may be all that is left of the
        // player's data.
        Assert.Equal(damage, File.ReadAllText(aside));
    }

    [Fact]
    public void With_both_copies_damaged_the_settings_start_afresh_and_both_are_kept()
    {
        using var profile = new ThrowAwayProfile();
        // The two texts differ so that each file set aside can be traced to the copy it came from.
        File.WriteAllText(profile.PathOf(SettingsStore.FileName), "{");
        File.WriteAllText(profile.PathOf("settings.backup.json"), "}");
        using var runtime = new TestRuntime(withContent: false);

        Assert.Equal(5000, SettingsStore.GetInt("PlayerCoins", 5000));
        SettingsStore.SetInt("PlayerCoins", 10);
        SettingsStore.Save();

        Assert.Equal("{", File.ReadAllText(profile.PathOf("settings.damaged.json")));
        Assert.Equal("}", File.ReadAllText(profile.PathOf("settings.backup.damaged.json")));
        // The restart shows that the files written after the damage are sound: 10 is read back,
        // not a default.
        Restart();
        Assert.Equal(10, SettingsStore.GetInt("PlayerCoins"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_once_and_play_goes_on()
    {
        // Disposed last, after the inner profile has put the home variable back to this folder;
        // this one then restores the value from before the test.
        using var parent = new ThrowAwayProfile();
        File.WriteAllText(parent.PathOf("a file"), "");

        // Beneath a plain file: no folder can be made there, whoever runs the test.
        using var profile = new ThrowAwayProfile(Path.Combine(parent.Folder, "a file", "profile"));
        using var runtime = new TestRuntime(withContent: false);

        SettingsStore.SetInt("PlayerCoins", 4950);
        SettingsStore.Save();
        SettingsStore.SetInt("PlayerCoins", 4900);
        SettingsStore.Save();
        // The third attempt to save, after the two above. All of them fail, yet only one warning
        // may appear, and the value stays readable from memory.
        Application.NotifyPaused(true);

        Assert.Equal(4900, SettingsStore.GetInt("PlayerCoins"));
        Assert.Single(runtime.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains("not be saved"));
    }
}
