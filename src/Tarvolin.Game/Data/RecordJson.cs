using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tarvolin.DataSystem;

/// <summary>Turns the balance and save records into compact JSON and back; nothing in either is ever null.</summary>
public static partial class RecordJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        // The records go into files and the bucket, never into a page, so a name of brackets or accents is written as it
        // stands: escaped for a page, each such character took six bytes, and a save grew past what the store takes.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = Generated.Default.WithAddedModifier(ReplaceNullsByDefaults),
    };

    static readonly JsonDocumentOptions DocumentOptions =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// Sets up, on another thread, how both records are read and written, which the first reading would otherwise spend a
    /// tenth of a second on.
    /// </summary>
    public static void PrepareInBackground() => Task.Run(() =>
    {
        // Only settled options keep what they have worked out.
        Options.MakeReadOnly();
        Options.GetTypeInfo(typeof(BalanceData));
        Options.GetTypeInfo(typeof(SaveData));
    });

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, TypeInfo<T>());

    /// <summary>A missing key keeps its default; a text that is no such record gives null.</summary>
    public static T? Parse<T>(string? text) where T : class
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;

        try
        {
            return JsonSerializer.Deserialize(text, TypeInfo<T>());
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>How a record is read and written, as the generated code describes it: no reflection at run time.</summary>
    static JsonTypeInfo<T> TypeInfo<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));

    /// <summary>Whether the text is a JSON object with a number under this key of its own.</summary>
    public static bool HasNumber(string text, string key)
    {
        try
        {
            using var document = JsonDocument.Parse(text, DocumentOptions);
            return document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.Number;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    static void ReplaceNullsByDefaults(JsonTypeInfo type)
    {
        foreach (var field in type.Properties)
        {
            if (field is not { PropertyType.IsValueType: false, Get: { } get, Set: { } set }
                || type.CreateObject is not { } blank)
                continue;

            field.Get = record => get(record) ?? get(blank());
            field.Set = (record, value) => set(record, value is null ? get(record) : WithoutNullEntries(value));
        }
    }

    /// <summary>Positions matter in the arrays, so their gaps are filled; the lists close up.</summary>
    static object WithoutNullEntries(object value)
    {
        if (value is not IList entries)
            return value;

        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i] is not null)
                continue;

            if (value.GetType().GetElementType() is { } arrayEntry)
                entries[i] = Options.GetTypeInfo(arrayEntry).CreateObject?.Invoke();
            else
                entries.RemoveAt(i);
        }

        return value;
    }

    [JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(BalanceData))]
    [JsonSerializable(typeof(SaveData))]
    sealed partial class Generated : JsonSerializerContext;
}
