namespace Vantor.Platform.Services;

/// <summary>The game's log. Whoever keeps or shows lines listens to <see cref="Written"/>.</summary>
public static class Log
{
    /// <summary>The least level that is written; <c>VANTOR_LOG=info</c> lowers it at launch.</summary>
    public static LogLevel Level { get; set; } =
        Enum.TryParse<LogLevel>(Environment.GetEnvironmentVariable("VANTOR_LOG"), ignoreCase: true, out var level)
            ? level
            : LogLevel.Warning;

    public static event Action<LogLine>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Formats nothing and allocates nothing while information lines are switched off.</summary>
    public static void Info(ref InfoMessage message)
    {
        if (message.IsWanted)
        {
            Write(LogLevel.Info, message.Finish());
        }
    }

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message, Exception? cause = null) => Write(LogLevel.Error, message, cause);

    public static void Error(Exception cause) => Write(LogLevel.Error, cause.Message, cause);

    /// <summary>Runs a callback, and logs what it throws so that the frame can go on.</summary>
    public static void Guard(Action callback) => Guard(callback, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    private static void Write(LogLevel level, string message, Exception? cause = null)
    {
        if (level >= Level)
        {
            Written?.Invoke(new LogLine(level, message, cause));
        }
    }
}
