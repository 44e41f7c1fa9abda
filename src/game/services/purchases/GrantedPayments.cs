using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plovandra.Game;

/// <summary>
/// The payments whose goods the save holds, kept beside the record and written with it, so that a payment that the
/// store delivers again, because it never heard of the grant or lost the confirmation, is known as paid out. Each also
/// says whether it has been reported, which happens once its goods are on the disk.
/// </summary>
public static class GrantedPayments
{
    public const string Key = "grantedPayments";

    /// <summary>How many of the latest payments are remembered: far more than a store ever holds back at once.</summary>
    public const int Kept = 200;

    // Before payments were remembered for good, only those not yet confirmed were, under this key, and they had been
    // reported when they were noted.
    private const string OldKey = "unconfirmedPayments";

    private static Preferences Preferences => World.Current.Preferences;

    public static bool Holds(string transactionId) => Read().Any(payment => payment.Id == transactionId);

    /// <summary>Whether the payment has been granted and its goods have not yet been reported.</summary>
    public static bool IsUnreported(string transactionId) =>
        Read().Any(payment => payment.Id == transactionId && !payment.IsReported);

    /// <summary>Whether the payment is the first that the player ever made, reported as such.</summary>
    public static bool IsFirst(string transactionId) =>
        Read().Any(payment => payment.Id == transactionId && payment.IsFirst);

    /// <summary>Notes a payment whose goods have just been saved. It reaches the disk in the same write as they do.</summary>
    public static void Add(string transactionId, bool isFirst)
    {
        var payments = Read();
        if (payments.All(payment => payment.Id != transactionId))
        {
            payments.Add(new Payment(transactionId, isFirst, IsReported: false));
            Write(payments.Count > Kept ? payments[^Kept..] : payments);
        }
    }

    public static void MarkReported(string transactionId) =>
        Write([.. Read().Select(payment => payment.Id == transactionId ? payment with { IsReported = true } : payment)]);

    private static List<Payment> Read()
    {
        try
        {
            var text = Preferences.GetString(Key);
            List<Payment?> payments = text.Length == 0 ? [] : JsonSerializer.Deserialize<List<Payment?>>(text) ?? [];
            var old = Preferences.GetString(OldKey);
            if (old.Length > 0)
            {
                payments.AddRange((JsonSerializer.Deserialize<List<string?>>(old) ?? [])
                    .OfType<string>()
                    .Where(id => payments.All(payment => payment?.Id != id))
                    .Select(id => new Payment(id, IsFirst: false, IsReported: true)));
            }

            return [.. payments.OfType<Payment>().Where(payment => payment.Id is not null)];
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException)
        {
            Log.Warning($"The payments that the save has granted cannot be read, and are forgotten: {failure.Message}");
            return [];
        }
    }

    private static void Write(List<Payment> payments)
    {
        Preferences.Set(Key, JsonSerializer.Serialize(payments));
        Preferences.Remove(OldKey);
    }

    private sealed record Payment(
        [property: JsonPropertyName("id")] string Id,
        [property: JsonPropertyName("first")] bool IsFirst,
        [property: JsonPropertyName("reported")] bool IsReported);
}
