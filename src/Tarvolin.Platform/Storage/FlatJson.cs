using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tarvolin.Platform;

/// <summary>One JSON object whose values are integers and texts: the form of all the small files in the data folder.</summary>
static class FlatJson
{
    /// <summary>Null when the text is no JSON object; values of any other kind are left out.</summary>
    public static Dictionary<string, object>? Parse(string? json) => Parse(json, out _);

    /// <summary>As the other, and says whether anything was left out.</summary>
    public static Dictionary<string, object>? Parse(string? json, out bool leftOut)
    {
        leftOut = false;
        if (json is null)
            return null;

        try
        {
            using var document = JsonDocument.Parse(json);
            var values = new Dictionary<string, object>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.String)
                    values[member.Name] = member.Value.GetString()!;
                else if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out var number))
                    values[member.Name] = number;
                else
                    leftOut = true;
            }

            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static Dictionary<string, string>? ParseTexts(string? json) =>
        Parse(json)?.Where(pair => pair.Value is string).ToDictionary(pair => pair.Key, pair => (string)pair.Value);

    public static byte[] Write<T>(IEnumerable<KeyValuePair<string, T>> values, bool indented = true)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Indented = indented, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var json = new Utf8JsonWriter(buffer, options))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, value as string);
            }

            json.WriteEndObject();
        }

        return [.. buffer.WrittenSpan, (byte)'\n'];
    }
}
