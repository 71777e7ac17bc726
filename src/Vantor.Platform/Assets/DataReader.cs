using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantor.Platform.Assets;

/// <summary>
/// Reads the JSON that designers edit. Names match in any case, enumerations go by name, vectors are arrays, colours
/// are "#RRGGBB", curves are arrays of keys, and comments are allowed. A field that the type lacks is an error.
/// </summary>
public static class DataReader
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new DataConverter<Vector2, float[]>(n => n is [var x, var y] ? new(x, y) : throw Expected("[x, y]")),
            new DataConverter<Vector3, float[]>(n => n.Length == 3 ? new(n) : throw Expected("[x, y, z]")),
            new DataConverter<Color, string>(Color.FromHex),
            new DataConverter<CurveKey, float[]>(ReadKey),
            new DataConverter<KeyframeCurve, CurveKey[]>(keys => new KeyframeCurve(keys)),
        },
    };

    /// <exception cref="DataException">The file is missing or bad; the message names it and the field.</exception>
    public static T Read<T>(string path)
    {
        try
        {
            return Parse<T>(File.ReadAllText(path), Path.GetFileName(path));
        }
        catch (IOException exception)
        {
            throw new DataException(Path.GetFileName(path), "$", exception.Message);
        }
    }

    /// <inheritdoc cref="Read{T}"/>
    public static T Parse<T>(string json, string fileName)
    {
        try
        {
            var data = JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The file is empty.");
            (data as ICheckedData)?.Check(new DataCheck(fileName));
            return data;
        }
        catch (JsonException exception)
        {
            throw new DataException(fileName, exception.Path ?? "$", exception.Message);
        }
    }

    private static CurveKey ReadKey(float[] numbers) => numbers switch
    {
        [var time, var value] => new(time, value),
        [var time, var value, var slope] => new(time, value, slope, slope),
        [var time, var value, var slopeIn, var slopeOut] => new(time, value, slopeIn, slopeOut),
        _ => throw Expected("[time, value], with one or two slopes after them if wanted"),
    };

    private static FormatException Expected(string shape) => new($"Expected {shape}.");
}
