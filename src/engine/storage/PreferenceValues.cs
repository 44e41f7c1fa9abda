/*
 * Keeps each preference as a string, an int or the raw JsonElement, and turns the whole set from
 * and to UTF-8 JSON. Parse sorts the values into these forms through ValueOf, a getter checks the
 * form when its key is read, and ToJson writes all three back. The constructor keeps the
 * dictionary it is given, so Preferences hands a copy to its background write.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Plovandra.Engine;

/// <summary>Texts and whole numbers by key, written as one flat JSON object.</summary>
public class PreferenceValues
{
    private static readonly JsonSerializerOptions Options = new()
    {
        AllowDuplicateProperties = false,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    internal PreferenceValues(Dictionary<string, object> entries) => Entries = entries;

    internal Dictionary<string, object> Entries { get; }

    public bool Has(string key) => Entries.ContainsKey(key);

    /// <summary>The empty text when the key is missing.</summary>
    public string GetString(string key) => Get(key, "", "a text");

    /// <summary>0 when the key is missing.</summary>
    public int GetInt(string key) => Get(key, 0, "a whole number");

    internal static PreferenceValues Parse(ReadOnlySpan<byte> json)
    {
        var elements = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(ByteOrderMark.Skip(json), Options)
            ?? throw new InvalidDataException("It is not a JSON object.");
        return new PreferenceValues(elements.ToDictionary(entry => entry.Key, entry => ValueOf(entry.Value)));
    }

    internal byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(Entries, Options);

    /// <summary>
    /// Anything else, such as 1.5 or 3000000000, stays a JsonElement: the next save still writes
    /// it, but GetInt throws on it.
    /// </summary>
    private static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.ToString(),
        JsonValueKind.Number when element.TryGetInt32(out var number) => number,
        _ => element,
    };

    private T Get<T>(string key, T missing, string kind) => Entries.GetValueOrDefault(key) switch
    {
        null => missing,
        T value => value,
        _ => throw new InvalidDataException($"\"{key}\" is not {kind}."),
    };
}
