namespace Vantor.Platform.Services;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log, with the exception behind it, if any.</summary>
public readonly record struct LogLine(LogLevel Level, string Message, Exception? Cause)
{
    public override string ToString() => Cause is null ? $"{Level}: {Message}" : $"{Level}: {Message}\n{Cause}";
}
