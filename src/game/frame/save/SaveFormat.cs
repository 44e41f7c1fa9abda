/*
 * Turns a GameDataForSave into JSON text and back, with one set of options for both directions.
 * Private converters give resource maps and grid cells their stored shapes. After parsing, Read
 * rebuilds both resource maps against a fresh record, so the result has the keys that the rest of
 * the game looks up directly.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plovandra.Game;

/// <summary>The save record as JSON text.</summary>
public static class SaveFormat
{
    /// <summary>
    /// A repeated property, or a null where the type forbids it, raises JsonException instead of
    /// slipping into the record.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new MapConverter<float>(), new MapConverter<bool>(), new CellConverter() },
    };

    public static string Write(GameDataForSave record) => JsonSerializer.Serialize(record, Options);

    /// <summary>A missing member takes its fresh value, and an unknown one is ignored.</summary>
    /// <exception cref="JsonException">The text is not a record.</exception>
    public static GameDataForSave Read(string text)
    {
        // The JSON text "null" parses without error, so it is turned into the same exception as
        // malformed text.
        var record = JsonSerializer.Deserialize<GameDataForSave>(text, Options)
            ?? throw new JsonException("The record is null.");
        var fresh = new GameDataForSave();
        record.ResourcesCount = Completed(record.ResourcesCount, fresh.ResourcesCount);
        record.SeenResource = Completed(record.SeenResource, fresh.SeenResource);
        return record;
    }

    /// <summary>
    /// The fresh map decides the keys: a stored {Wood: 5} becomes Wood 5 plus the other nine stock
    /// resources at 0, and a stored key that fresh lacks is dropped. GetResource would throw on a
    /// missing key.
    /// </summary>
    private static Dictionary<ResourceType, T> Completed<T>(
        Dictionary<ResourceType, T> stored, Dictionary<ResourceType, T> fresh) =>
        fresh.ToDictionary(entry => entry.Key, entry => stored.GetValueOrDefault(entry.Key, entry.Value));

    /// <summary>
    /// Stores a map as an object holding a list, as in {"_serializedList":[{"Key":1,"Value":5}]};
    /// an object without the list reads as an empty map.
    /// </summary>
    private sealed class MapConverter<T> : JsonConverter<Dictionary<ResourceType, T>>
    {
        public override Dictionary<ResourceType, T> Read(
            ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            Dictionary<ResourceType, T> map = [];
            foreach (var (key, value) in JsonSerializer.Deserialize<Stored>(ref reader, options)?.Entries ?? [])
            {
                // Entries are array elements, so the ban on duplicate properties does not catch a
                // repeated resource.
                if (!map.TryAdd(key, value))
                {
                    throw new JsonException($"The resource {key} is listed twice.");
                }
            }

            return map;
        }

        public override void Write(
            Utf8JsonWriter writer, Dictionary<ResourceType, T> value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Stored([.. value]), options);

        private sealed record Stored(
            [property: JsonPropertyName("_serializedList")] KeyValuePair<ResourceType, T>[] Entries);
    }

    /// <summary>
    /// Stores a cell as {"x":3,"y":4}; a missing coordinate reads as 0.
    /// </summary>
    private sealed class CellConverter : JsonConverter<Int2>
    {
        public override Int2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var (x, y) = JsonSerializer.Deserialize<Stored>(ref reader, options);
            return new Int2(x, y);
        }

        public override void Write(Utf8JsonWriter writer, Int2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Stored(value.X, value.Y), options);

        private readonly record struct Stored(
            [property: JsonPropertyName("x")] int X, [property: JsonPropertyName("y")] int Y);
    }
}
