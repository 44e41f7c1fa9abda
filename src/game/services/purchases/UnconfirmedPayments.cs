using System.Text.Json;

namespace Plovandra.Game;

/// <summary>
/// The payments whose goods the save holds but which the store has not yet been told to forget, kept beside the record
/// and written with it. A store delivers such a payment again after a crash or a full disk; this list says it is paid
/// out already.
/// </summary>
public static class UnconfirmedPayments
{
    public const string Key = "unconfirmedPayments";

    private static Preferences Preferences => World.Current.Preferences;

    public static bool Holds(string transactionId) => Read().Contains(transactionId);

    /// <summary>Notes a payment whose goods have just been saved. It reaches the disk in the same write as they do.</summary>
    public static void Add(string transactionId)
    {
        var ids = Read();
        if (ids.Add(transactionId))
        {
            Write(ids);
        }
    }

    public static void Remove(string transactionId)
    {
        var ids = Read();
        if (ids.Remove(transactionId))
        {
            Write(ids);
        }
    }

    private static HashSet<string> Read()
    {
        try
        {
            var text = Preferences.GetString(Key);
            return text.Length == 0 ? [] : JsonSerializer.Deserialize<HashSet<string>>(text) ?? [];
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException)
        {
            Log.Warning($"The payments that wait for the store cannot be read, and are forgotten: {failure.Message}");
            return [];
        }
    }

    private static void Write(HashSet<string> ids)
    {
        if (ids.Count > 0)
        {
            Preferences.Set(Key, JsonSerializer.Serialize(ids));
        }
        else
        {
            Preferences.Remove(Key);
        }
    }
}
