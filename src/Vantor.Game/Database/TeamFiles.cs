using Vantor.Data;

namespace Vantor.Database;

/// <summary>Reads the team files that designers edit, one team to a file.</summary>
public static class TeamFiles
{
    /// <summary>The asset folder that holds every team.</summary>
    public const string Folder = "Database";

    /// <summary>Registers each team file of a folder, sub-folders included, under <see cref="Folder"/>.</summary>
    public static void RegisterAll(string directory)
    {
        if (!Directory.Exists(directory))
        {
            return;
        }

        foreach (var path in Directory.EnumerateFiles(directory, "*.json", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(directory, path).Replace('\\', '/');
            var file = $"{Path.GetFileName(directory)}/{name}";
            AssetStore.Register($"{Folder}/{Path.ChangeExtension(name, null)}", () => Read(path, file));
        }
    }

    /// <exception cref="DataException">The file is missing or bad; the message names it and the field.</exception>
    public static TeamEntry Read(string path, string fileName)
    {
        string json;
        try
        {
            json = File.ReadAllText(path);
        }
        catch (IOException exception)
        {
            throw new DataException(fileName, "$", exception.Message);
        }

        return Parse(json, fileName);
    }

    /// <inheritdoc cref="Read"/>
    public static TeamEntry Parse(string json, string fileName)
    {
        var team = DataReader.Parse<TeamEntry>(json, fileName);
        team.Source = fileName;
        foreach (var player in team.Players)
        {
            player.team = team;
        }

        return team;
    }
}
