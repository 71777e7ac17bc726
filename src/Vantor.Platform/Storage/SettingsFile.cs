/*
 * Converts the settings dictionary to UTF-8 JSON bytes and back, without touching the disk;
 * SettingsStore does the reading, renaming and backup around it. Write and Read walk the same
 * three kinds and take the section names from SectionName, so the two sides can't drift apart.
 * WriteValue and ReadValue are a pair in the same way: a form added to one needs its match in the
 * other. A null from Read makes the store set the file aside as damaged and turn to its backup,
 * whereas a single unreadable value costs only that value.
 */
using System.Globalization;
using System.Text.Json;

namespace Vantor.Platform.Storage;

/// <summary>
/// The store's file: JSON that a person can read, one section per type so that a value comes back as the type it
/// was saved as. Floats that JSON has no number for are kept as text.
/// </summary>
/// <example><code>{ "format": 1, "ints": { "PlayerCoins": 5000 }, "floats": { "MusicVolume": 0.8 } }</code></example>
internal static class SettingsFile
{
    private const int Format = 1;

    public static byte[] Write(Dictionary<string, Setting> values)
    {
        using var buffer = new MemoryStream();
        // The writer buffers its output, so it must be disposed, which flushes it, before the
        // stream is copied out below.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("format", Format);
            foreach (var kind in (ReadOnlySpan<SettingKind>)[SettingKind.Int, SettingKind.Float, SettingKind.Text])
            {
                json.WriteStartObject(SectionName(kind));
                // Sorting by ordinal key makes equal contents give equal bytes, whatever order the
                // keys were set in.
                foreach (var (key, setting) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
                {
                    if (setting.Kind == kind)
                    {
                        WriteValue(json, key, setting);
                    }
                }

                json.WriteEndObject();
            }

            json.WriteEndObject();
        }

        return buffer.ToArray();
    }

    /// <summary>The values of a file's bytes, or null when they are not a whole store file.</summary>
    /// <remarks>A value of the wrong type for its section is left out: it reads as its default.</remarks>
    public static Dictionary<string, Setting>? Read(byte[] bytes)
    {
        try
        {
            // Empty or cut-off input throws JsonException here, which ends as null below.
            using var document = JsonDocument.Parse(bytes);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            var values = new Dictionary<string, Setting>(StringComparer.Ordinal);
            foreach (var kind in (ReadOnlySpan<SettingKind>)[SettingKind.Int, SettingKind.Float, SettingKind.Text])
            {
                if (!root.TryGetProperty(SectionName(kind), out var section))
                {
                    // A missing section counts as empty, so a file with only "ints" still loads.
                    continue;
                }

                if (section.ValueKind != JsonValueKind.Object)
                {
                    return null;
                }

                foreach (var entry in section.EnumerateObject())
                {
                    if (ReadValue(kind, entry.Value) is { } setting)
                    {
                        // Assigning rather than adding lets a repeated key pass: the last one
                        // wins, so a key in both "ints" and "strings" comes back as text.
                        values[entry.Name] = setting;
                    }
                }
            }

            return values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string SectionName(SettingKind kind) => kind switch
    {
        SettingKind.Int => "ints",
        SettingKind.Float => "floats",
        _ => "strings",
    };

    private static void WriteValue(Utf8JsonWriter json, string key, Setting setting)
    {
        switch (setting.Kind)
        {
            case SettingKind.Int:
                json.WriteNumber(key, setting.Int);
                break;
            // WriteNumber throws on NaN and the infinities, so this guarded case must stay ahead
            // of the plain Float one.
            case SettingKind.Float when float.IsFinite(setting.Float):
                json.WriteNumber(key, setting.Float);
                break;
            case SettingKind.Float:
                json.WriteString(key, setting.Float.ToString(CultureInfo.InvariantCulture));
                break;
            default:
                json.WriteString(key, setting.Text);
                break;
        }
    }

    private static Setting? ReadValue(SettingKind kind, JsonElement value)
    {
        // A number that doesn't fit an int, such as 1.5 or 3000000000 under "ints", fails its
        // guard and falls through to null.
        return (kind, value.ValueKind) switch
        {
            (SettingKind.Int, JsonValueKind.Number) when value.TryGetInt32(out var number) =>
                new Setting(kind, Int: number),
            (SettingKind.Float, JsonValueKind.Number) when value.TryGetSingle(out var number) =>
                new Setting(kind, Float: number),
            (SettingKind.Float, JsonValueKind.String) when float.TryParse(
                    value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) =>
                new Setting(kind, Float: number),
            (SettingKind.Text, JsonValueKind.String) => new Setting(kind, Text: value.GetString()!),
            _ => null,
        };
    }
}
