/*
 * Gathers the parts of an interpolated string passed to Log.Info, which calls Finish only when
 * IsWanted is set.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Vantor.Platform.Services;

/// <summary>An interpolated information line, which is only put together when the log wants it.</summary>
[InterpolatedStringHandler]
public ref struct InfoMessage
{
    private DefaultInterpolatedStringHandler text;

    public InfoMessage(int literalLength, int formattedCount, out bool isWanted)
    {
        // When false, the caller skips the appends, so the expressions in the braces aren't
        // evaluated and their side effects don't happen.
        IsWanted = isWanted = Log.Level <= LogLevel.Info;
        text = isWanted ? new(literalLength, formattedCount, CultureInfo.InvariantCulture) : default;
    }

    internal bool IsWanted { get; }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    internal string Finish() => text.ToStringAndClear();
}
