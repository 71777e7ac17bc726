using System.CommandLine;
using Vantor.Platform.Storage;

namespace Vantor.Lab.Commands;

/// <summary>
/// Saves the settings store in the profile folder over and over until it is killed: the other half of the test
/// that kills a game in the middle of a save. Each save holds a count and a payload that can be checked against it.
/// </summary>
public static class SaveStressCommand
{
    public const string Ready = "{\"saving\":true}";

    public static Command Create()
    {
        var command = new Command("save-stress", "Save the settings store until killed: for the kill test.");
        command.SetAction(_ => Run());
        return command;
    }

    /// <summary>What the save of a count holds besides it: 200,000 characters, so that a save takes a while.</summary>
    public static string Payload(int count) => string.Create(200_000, count, static (text, seed) =>
    {
        for (var i = 0; i < text.Length; i++)
        {
            text[i] = (char)('a' + ((seed + i) % 26));
        }
    });

    private static int Run()
    {
        // Ends by itself should the test that started it die first: when its input closes, or after a minute.
        var watchdog = new Thread(QuitWhenOrphaned) { IsBackground = true };
        watchdog.Start();
        var deadline = Environment.TickCount64 + 60_000;

        Runtime.Reset(1);
        var count = SettingsStore.GetInt("count");
        Console.Out.WriteLine(Ready);
        Console.Out.Flush();
        while (Environment.TickCount64 < deadline)
        {
            count++;
            SettingsStore.SetInt("count", count);
            SettingsStore.SetString("payload", Payload(count));
            SettingsStore.SetFloat("half", count / 2f);
            SettingsStore.Save();
        }

        return 1;
    }

    private static void QuitWhenOrphaned()
    {
        Console.In.ReadToEnd();
        Environment.Exit(1);
    }
}
