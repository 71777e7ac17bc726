using System.CommandLine;
using Vantor.Platform.Storage;

namespace Vantor.Lab.Commands;

/// <summary>
/// Saves the settings store in a given folder over and over until it is killed: the other half of the test that
/// kills a game in the middle of a save. Each save holds a count and a payload that can be checked against it.
/// </summary>
public sealed class SaveStressCommand : LabCommand
{
    /// <summary>The result line that says the first save is made and the saving goes on.</summary>
    public const string Ready = """{"saving":true}""";

    private readonly Option<string> folder = new("--folder") { Required = true, Description = "The profile folder." };

    public override string Name => "save-stress";

    public override string Description => "Save the settings store until killed: for the kill test.";

    /// <summary>What the save of a count holds besides it: 200,000 characters, so that a save takes a while.</summary>
    public static string Payload(int count) => string.Create(200_000, count, static (text, seed) =>
    {
        for (var i = 0; i < text.Length; i++)
        {
            text[i] = (char)('a' + ((seed + i) % 26));
        }
    });

    public override void Define(Command command) => command.Options.Add(folder);

    public override int Run(ParseResult parsed, LabOutput output)
    {
        // Ends by itself should the test that started it die first: when its input closes, or after a minute.
        var watchdog = new Thread(QuitWhenOrphaned) { IsBackground = true };
        watchdog.Start();
        var deadline = Environment.TickCount64 + 60_000;

        // The store must outlive each killed saver, so it is not kept in the shell's throw-away profile.
        Environment.SetEnvironmentVariable(Application.HomeVariable, parsed.GetValue(folder));
        Runtime.Reset(1);
        var count = SettingsStore.GetInt("count");

        // Said after the first save, so that every kill of a busy machine still falls among saves.
        var said = false;
        while (Environment.TickCount64 < deadline)
        {
            count++;
            SettingsStore.SetInt("count", count);
            SettingsStore.SetString("payload", Payload(count));
            SettingsStore.SetFloat("half", count / 2f);
            SettingsStore.Save();
            if (!said)
            {
                output.Result(new { saving = true });
                said = true;
            }
        }

        return 1;
    }

    private static void QuitWhenOrphaned()
    {
        Console.In.ReadToEnd();
        Environment.Exit(1);
    }
}
