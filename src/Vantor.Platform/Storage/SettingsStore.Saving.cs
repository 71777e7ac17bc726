namespace Vantor.Platform.Storage;

public static partial class SettingsStore
{
    public const string FileName = "settings.json";

    private const string BackupName = "settings.backup.json";
    private static bool warnedUnwritable;

    /// <summary>The store's file, in the profile folder.</summary>
    public static string FilePath => Path.Combine(Application.ProfileFolder, FileName);

    /// <summary>
    /// Writes the values to the profile folder if they changed since they were read or last saved. Each file is
    /// written aside, flushed to the disk and then renamed over the old one, so that a kill at any moment leaves
    /// the old contents or the new. A folder that can't be written is logged once, and play goes on.
    /// </summary>
    public static void Save()
    {
        if (!loaded || !changed)
        {
            return;
        }

        var folder = Application.ProfileFolder;
        try
        {
            Directory.CreateDirectory(folder);
            var bytes = SettingsFile.Write(Values);
            Replace(Path.Combine(folder, FileName), bytes);

            // A second copy, for the day the first is damaged by something other than us.
            Replace(Path.Combine(folder, BackupName), bytes);
            (changed, warnedUnwritable) = (false, false);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!warnedUnwritable)
            {
                warnedUnwritable = true;
                Log.Warning($"[SettingsStore] The settings could not be saved in {folder} ({exception.Message}). " +
                    "They are kept for this session.");
            }
        }
    }

    private static void Replace(string path, byte[] bytes)
    {
        var written = path + ".new";
        using (var file = new FileStream(written, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        File.Move(written, path, overwrite: true);
    }

    private static void Load()
    {
        var folder = Application.ProfileFolder;
        var path = Path.Combine(folder, FileName);
        var values = ReadFile(path, out var damaged);
        if (damaged)
        {
            var keptAs = SetAside(path);
            var backup = Path.Combine(folder, BackupName);
            values = ReadFile(backup, out var backupDamaged);
            if (backupDamaged)
            {
                SetAside(backup);
            }

            Log.Warning($"[SettingsStore] {path} is damaged; it is kept as {keptAs ?? "it was"}, and " +
                (values is null ? "the settings start afresh." : "the last good copy is used."));
        }

        foreach (var (key, setting) in values ?? [])
        {
            Values[key] = setting;
        }
    }

    /// <summary>The values of a file; null and not damaged when there is no file.</summary>
    private static Dictionary<string, Setting>? ReadFile(string path, out bool damaged)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            damaged = false;
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            damaged = true;
            return null;
        }

        var values = SettingsFile.Read(bytes);
        damaged = values is null;
        return values;
    }

    /// <summary>Renames a damaged file out of the way of the next save, never over an earlier one.</summary>
    private static string? SetAside(string path)
    {
        for (var attempt = 1; attempt < 1000; attempt++)
        {
            var aside = Path.ChangeExtension(path, attempt == 1 ? ".damaged.json" : $".damaged-{attempt}.json");
            if (File.Exists(aside))
            {
                continue;
            }

            try
            {
                File.Move(path, aside);
                return aside;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }

        return null;
    }
}
