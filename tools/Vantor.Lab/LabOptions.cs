namespace Vantor.Lab;

/// <summary>The options that the commands playing the game share, so that they read alike on every command.</summary>
public static class LabOptions
{
    /// <summary>The seed of the game's random streams; required where no default is given.</summary>
    public static Option<ulong> Seed(string description, ulong? byDefault = null)
    {
        var option = new Option<ulong>("--seed") { Description = description, Required = byDefault is null };
        if (byDefault is { } value)
        {
            option.DefaultValueFactory = _ => value;
        }

        return option;
    }

    /// <summary>The folder a run writes its files to.</summary>
    public static Option<string> OutFolder() => new("--out") { Required = true, Description = "Folder for the files." };

    /// <summary>The folder the option names, made if it is missing, as a full path.</summary>
    public static string MadeFolder(this ParseResult parsed, Option<string> option) =>
        Directory.CreateDirectory(parsed.GetValue(option)!).FullName;
}
