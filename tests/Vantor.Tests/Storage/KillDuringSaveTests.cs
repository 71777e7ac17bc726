using System.Diagnostics;
using Vantor.Lab.Commands;
using Xunit.Abstractions;

namespace Vantor.Tests.Storage;

/// <summary>
/// Kills the game two hundred times in the middle of each kind of its saves, and reads every store back after every
/// kill. The four kinds save side by side, each in a folder of its own, and are killed together.
/// </summary>
public class KillDuringSaveTests(ITestOutputHelper output)
{
    private const int Kills = 200;

    [Fact]
    public void A_game_killed_while_saving_leaves_the_old_save_or_the_new()
    {
        using var profile = new ThrowAwayProfile();
        using var runtime = new TestRuntime(withContent: false);
        var kinds = SaveKind.All.Keys.ToArray();
        var folders = kinds.Select(kind => Directory.CreateDirectory(profile.PathOf(kind)).FullName).ToArray();
        var last = kinds.Select(_ => -1).ToArray();
        var midWrite = new int[kinds.Length];
        var dice = new Random(7);
        for (var kill = 0; kill < Kills; kill++)
        {
            var savers = kinds.Select((kind, k) => StartSaver(folders[k], kind)).ToArray();
            try
            {
                foreach (var saver in savers)
                {
                    WaitUntilSaving(saver);
                }

                Thread.Sleep(dice.Next(0, 40));
            }
            finally
            {
                foreach (var saver in savers)
                {
                    saver.Kill();
                    saver.WaitForExit();
                    saver.Dispose();
                }
            }

            for (var k = 0; k < kinds.Length; k++)
            {
                // A file written aside and not yet renamed: the kill fell inside a save.
                midWrite[k] += Directory.GetFiles(folders[k], "*.new").Length > 0 ? 1 : 0;
                Environment.SetEnvironmentVariable(Application.HomeVariable, folders[k]);
                var saves = SaveKind.All[kinds[k]];
                saves.Reopen();
                var count = SaveKind.StoredCount();
                Assert.True(count >= last[k], $"{kinds[k]}, kill {kill}: the count went back from {last[k]} to {count}.");
                if (count >= 0 && saves.Check(count) is { } fault)
                {
                    Assert.Fail($"{kinds[k]}, kill {kill}, save {count}: {fault}.");
                }

                last[k] = count;
            }
        }

        for (var k = 0; k < kinds.Length; k++)
        {
            output.WriteLine($"{kinds[k]}: {Kills} kills, {midWrite[k]} inside a write, {last[k]} saves.");
            Assert.True(last[k] > Kills, $"{kinds[k]}: only {last[k]} saves were made.");
            Assert.True(midWrite[k] >= Kills / 10, $"{kinds[k]}: only {midWrite[k]} kills fell inside a write.");
        }

        Assert.DoesNotContain(runtime.Lines, line => line.Message.Contains("damaged"));
    }

    /// <summary>The lab's saver of one kind of save, in a folder of its own.</summary>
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

        return Process.Start(start)!;
    }

    /// <summary>Returns once the saver has made its first save and goes on saving.</summary>
    private static void WaitUntilSaving(Process saver)
    {
        var said = saver.StandardOutput.ReadLine();
        Assert.True(said == SaveStressCommand.Ready, $"The saver said '{said}'.");
    }
}
