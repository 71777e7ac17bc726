using System.Text.Json;

namespace Vantor.Lab;

/// <summary>Where a command reports: one JSON object a line on standard output, progress on standard error.</summary>
public sealed class LabOutput(TextWriter results, TextWriter progress)
{
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = false,
    };

    /// <summary>Writes a record (an anonymous object will do) as one line of JSON.</summary>
    public void Result<T>(T record)
    {
        results.WriteLine(JsonSerializer.Serialize(record, Json));
        results.Flush();
    }

    public void Progress(string message)
    {
        progress.WriteLine(message);
        progress.Flush();
    }
}
