namespace Vantor.Lab.Commands;

/// <summary>
/// Makes one kind of the game's saves in a given folder over and over until it is killed: the other half of the
/// test that kills a game in the middle of a save. Each save holds a count and values that can be checked against it.
/// </summary>
public sealed class SaveStressCommand : LabCommand
{
    /// <summary>The result line that says the first save is made and the saving goes on.</summary>
    public const string Ready = """{"saving":true}""";

    private readonly Option<string> folder = new("--folder") { Required = true, Description = "The profile folder." };

    private readonly Option<string> kind = new("--kind")
    {
        DefaultValueFactory = _ => "store",
        Description = "What to save: " + string.Join(", ", SaveKind.All.Keys) + ".",
    };

    public override string Name => "save-stress";

    public override string Description => "Save one kind of the game's saves until killed: for the kill test.";

    public override void Define(Command command)
    {
        kind.AcceptOnlyFromAmong([.. SaveKind.All.Keys]);
        command.Options.Add(folder);
        command.Options.Add(kind);
    }

    public override int Run(ParseResult parsed, LabOutput output)
    {
        // Ends by itself should the test that started it die first: when its input closes, or after a minute.
        var watchdog = new Thread(QuitWhenOrphaned) { IsBackground = true };
        watchdog.Start();
        var deadline = Environment.TickCount64 + 60_000;

        // The store must outlive each killed saver, so it is not kept in the shell's throw-away profile.
        Environment.SetEnvironmentVariable(Application.HomeVariable, parsed.GetValue(folder));
        var saves = SaveKind.All[parsed.GetValue(kind)!];
        saves.Reopen();
        saves.Prepare();
        var count = Math.Max(SaveKind.StoredCount(), 0);

        // Said after the first save, so that every kill of a busy machine still falls among saves.
        var said = false;
        while (Environment.TickCount64 < deadline)
        {
            saves.Save(++count);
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
