using System.Diagnostics;
using Vantor.Lab.Commands;
using Xunit.Abstractions;

namespace Vantor.Tests.Storage;

/// <summary>
/// Kills a saving game two hundred times for each kind of save, and reads the store back after every kill.
/// </summary>
public class KillDuringSaveTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData("store")]
    [InlineData("settings")]
    [InlineData("coins")]
    [InlineData("tournament")]
    public void A_game_killed_while_saving_leaves_the_old_save_or_the_new(string kind)
    {
        using var profile = new ThrowAwayProfile();
        using var runtime = new TestRuntime(withContent: false);
        var saves = SaveKind.All[kind];
        var dice = new Random(7);
        var last = -1;
        var midWrite = 0;
        for (var kill = 0; kill < 200; kill++)
        {
            using (var saver = StartSaver(profile.Folder, kind))
            {
                Thread.Sleep(dice.Next(0, 40));
                saver.Kill();
                saver.WaitForExit();
            }

            // A file written aside and not yet renamed: the kill fell inside a save.
            midWrite += Directory.GetFiles(profile.Folder, "*.new").Length > 0 ? 1 : 0;
            saves.Reopen();
            var count = SaveKind.StoredCount();
            Assert.True(count >= last, $"Kill {kill}: the count went back from {last} to {count}.");
            if (count >= 0 && saves.Check(count) is { } fault)
            {
                Assert.Fail($"Kill {kill}, save {count}: {fault}.");
            }

            last = count;
        }

        output.WriteLine($"{kind}: 200 kills, {midWrite} inside a write, {last} saves.");
        Assert.DoesNotContain(runtime.Lines, line => line.Message.Contains("damaged"));
        Assert.True(last > 200, $"Only {last} saves were made.");
        Assert.True(midWrite >= 20, $"Only {midWrite} of the kills fell inside a write.");
    }

    /// <summary>The lab's saver, once it has made its first save and goes on saving.</summary>
    private static Process StartSaver(string folder, string kind)
    {
        var lab = Path.Combine(AppContext.BaseDirectory, "Vantor.Lab.dll");
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { lab, "save-stress", "--folder", folder, "--kind", kind },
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
