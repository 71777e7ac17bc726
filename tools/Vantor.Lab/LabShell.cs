namespace Vantor.Lab;

/// <summary>
/// The lab's command line. Each command runs in a throw-away profile (<c>VANTOR_HOME</c> points at a fresh
/// temporary folder, removed afterwards); the log's lines go to standard error, and an error fails the run whatever
/// the command returns.
/// </summary>
public static class LabShell
{
    public static int Run(string[] args, IReadOnlyList<LabCommand> commands, TextWriter? results = null,
        TextWriter? progress = null)
    {
        results ??= Console.Out;
        progress ??= Console.Error;
        var output = new LabOutput(results, progress);
        var root = new RootCommand("Measuring and baking for Vantor Football. Results are JSON lines on stdout.");
        foreach (var lab in commands)
        {
            var command = new Command(lab.Name, lab.Description);
            lab.Define(command);
            command.SetAction(parsed => RunInFreshProfile(lab, parsed, output));
            root.Add(command);
        }

        // Help and parse errors are for people: they stay off the results.
        return root.Parse(args).Invoke(new InvocationConfiguration { Output = progress, Error = progress });
    }

    private static int RunInFreshProfile(LabCommand lab, ParseResult parsed, LabOutput output)
    {
        var profileBefore = Environment.GetEnvironmentVariable(Application.HomeVariable);
        var profile = Directory.CreateTempSubdirectory("vantor-lab-");
        Environment.SetEnvironmentVariable(Application.HomeVariable, profile.FullName);

        var errors = 0;
        void Listen(LogLine line)
        {
            // The log's level already chose the lines: warnings and errors, or every line under VANTOR_LOG=info.
            errors += line.Level == LogLevel.Error ? 1 : 0;
            output.Progress(line.ToString());
        }

        Log.Written += Listen;
        try
        {
            var code = lab.Run(parsed, output);
            if (errors > 0)
            {
                output.Progress($"{lab.Name}: {errors} errors were logged.");
            }

            return code != 0 ? code : errors > 0 ? 1 : 0;
        }
        catch (Exception failure)
        {
            output.Progress($"{lab.Name} failed: {failure}");
            return 1;
        }
        finally
        {
            Log.Written -= Listen;
            Environment.SetEnvironmentVariable(Application.HomeVariable, profileBefore);
            TryDelete(profile);
        }
    }

    private static void TryDelete(DirectoryInfo folder)
    {
        try
        {
            folder.Delete(recursive: true);
        }
        catch (IOException)
        {
            // A file still held open stays behind in the temporary folder, which the system clears.
        }
    }
}
