using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantor.Platform.Assets;

/// <summary>Reads a value that data files write in a simpler shape, such as a vector as an array of numbers.</summary>
public class DataConverter<TValue, TWritten>(Func<TWritten, TValue> convert) : JsonConverter<TValue>
{
    public override TValue Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            return convert(JsonSerializer.Deserialize<TWritten>(ref reader, options) ?? throw new FormatException());
        }
        catch (Exception exception) when (exception is FormatException or JsonException)
        {
            // Thrown afresh, so that the serializer gives it this field's path rather than the inner value's.
            throw new JsonException(exception.Message);
        }
    }

    public override void Write(Utf8JsonWriter writer, TValue value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Data files are only read.");
}
