using System.Diagnostics;
using Vantor.Lab.Commands;
using Vantor.Platform.Storage;

namespace Vantor.Tests.Storage;

public class KillDuringSaveTests
{
    [Fact]
    public void A_game_killed_while_saving_leaves_the_old_settings_or_the_new()
    {
        using var profile = new ThrowAwayProfile();
        using var runtime = new TestRuntime(withContent: false);
        var dice = new Random(7);
        var last = -1;
        for (var kill = 0; kill < 200; kill++)
        {
            using (var saver = StartSaver(profile.Folder))
            {
                Thread.Sleep(dice.Next(0, 40));
                saver.Kill();
                saver.WaitForExit();
            }

            Runtime.Reset(1);
            // -1 until a first save has been made.
            var count = SettingsStore.GetInt("count", -1);
            Assert.True(count >= last, $"Kill {kill}: the count went back from {last} to {count}.");
            if (count >= 0)
            {
                Assert.True(SettingsStore.GetString("payload") == SaveStressCommand.Payload(count), $"Kill {kill}");
                Assert.Equal(count / 2f, SettingsStore.GetFloat("half"));
            }

            last = count;
        }

        Assert.DoesNotContain(runtime.Lines, line => line.Message.Contains("damaged"));
        Assert.True(last > 200, $"Only {last} saves were made.");
    }

    /// <summary>The lab's saver, once it has made its first save and goes on saving.</summary>
    private static Process StartSaver(string folder)
    {
        var lab = Path.Combine(AppContext.BaseDirectory, "Vantor.Lab.dll");
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { lab, "save-stress", "--folder", folder },
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
        };

        // The lab makes a throw-away profile for every run, which a killed run leaves behind: keep it in ours.
        var temporary = Directory.CreateDirectory(Path.Combine(folder, "lab")).FullName;
        foreach (var variable in (string[])["TMPDIR", "TMP", "TEMP"])
        {
            start.Environment[variable] = temporary;
        }

        var saver = Process.Start(start)!;
        var said = saver.StandardOutput.ReadLine();
        if (said != SaveStressCommand.Ready)
        {
            saver.Kill();
            Assert.Fail($"The saver said '{said}'.");
        }

        return saver;
    }
}
