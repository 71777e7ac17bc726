using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Vantor.Platform.Services;

/// <summary>
/// Keeps the log's lines in rolling files in the profile folder's "logs": one a day, a new one past 1 MiB, the last
/// seven kept. It writes what <see cref="Log"/> lets through: warnings and errors, and every line under
/// <c>VANTOR_LOG=info</c>. Each line reaches the file as it is written, so a crash loses none.
/// </summary>
public static class LogFile
{
    private static Logger? file;

    /// <summary>The folder of the files while <see cref="Start"/> holds them open, for a crash report to name.</summary>
    public static string? Folder { get; private set; }

    /// <summary>Called once by the program at launch. A folder that can't be written is reported.</summary>
    public static void Start()
    {
        if (file is not null)
        {
            return;
        }

        var folder = Path.Combine(Application.ProfileFolder, "logs");
        try
        {
            Directory.CreateDirectory(folder);
            file = new LoggerConfiguration()
                .MinimumLevel.Verbose()
                .WriteTo.File(
                    Path.Combine(folder, "vantor-.log"),
                    outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}{Exception}",
                    fileSizeLimitBytes: 1 << 20,
                    rollingInterval: RollingInterval.Day,
                    rollOnFileSizeLimit: true,
                    retainedFileCountLimit: 7)
                .CreateLogger();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The log is not kept: {folder} can't be written ({exception.Message}).");
            return;
        }

        Folder = folder;
        Log.Written += Write;
    }

    /// <summary>Closes the file, as the program ends.</summary>
    public static void Stop()
    {
        Log.Written -= Write;
        file?.Dispose();
        (file, Folder) = (null, null);
    }

    private static void Write(LogLine line)
    {
        var level = line.Level switch
        {
            LogLevel.Info => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };

        // The message goes in as a value, so that braces in it are kept as they are.
        file?.Write(level, line.Cause, "{Line:l}", line.Message);
    }
}
