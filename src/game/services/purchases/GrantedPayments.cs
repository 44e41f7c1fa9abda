using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plovandra.Game;

/// <summary>
/// The payments whose goods the save holds, kept beside the record and written with it, so that a payment that the
/// store delivers again, because it never heard of the grant or lost the confirmation, is known as paid out. Each also
/// says whether it has been reported, which happens once its goods are on the disk, and whether the store may still
/// deliver it: it may until a start of the store has delivered all it holds without it.
/// </summary>
public static class GrantedPayments
{
    public const string Key = "grantedPayments";

    /// <summary>
    /// How many of the latest confirmed payments are remembered: far more than a store ever holds back at once. One
    /// that the store may still deliver is remembered however many come after it.
    /// </summary>
    public const int Kept = 200;

    // Before payments were remembered for good, only those not yet confirmed were, under this key, and they had been
    // reported when they were noted.
    private const string OldKey = "unconfirmedPayments";

    private static Preferences Preferences => World.Current.Preferences;

    public static bool Holds(string transactionId) => Read().Any(payment => payment.Id == transactionId);

    /// <summary>
    /// Notes payments whose goods have just been saved, the first payment of the player's first among them if the
    /// flag says so. They reach the disk in the same write as their goods do.
    /// </summary>
    public static void Add(IReadOnlyList<(string TransactionId, bool IsFirst)> granted)
    {
        var payments = Read();
        var known = payments.Select(payment => payment.Id).ToHashSet();
        payments.AddRange(granted
            .Where(payment => known.Add(payment.TransactionId))
            .Select(payment => new Payment(payment.TransactionId, payment.IsFirst, IsReported: false, IsPending: true)));
        Write(payments);
    }

    /// <summary>
    /// Notes as reported those of the payments that are not yet, and returns them, each with whether it was the
    /// player's first. A payment is reported only once this note is on the disk.
    /// </summary>
    public static List<(string TransactionId, bool IsFirst)> MarkReported(IReadOnlyCollection<string> transactionIds)
    {
        List<(string TransactionId, bool IsFirst)> noted = [];
        var ids = transactionIds.ToHashSet();
        var payments = Read();
        for (var index = 0; index < payments.Count; index++)
        {
            if (payments[index] is { IsReported: false } payment && ids.Contains(payment.Id))
            {
                payments[index] = payment with { IsReported = true };
                noted.Add((payment.Id, payment.IsFirst));
            }
        }

        if (noted.Count > 0)
        {
            Write(payments);
        }

        return noted;
    }

    /// <summary>The store no longer holds these payments, so only the latest of them need remembering.</summary>
    public static void MarkConfirmed(IReadOnlyCollection<string> transactionIds)
    {
        var ids = transactionIds.ToHashSet();
        var payments = Read();
        if (payments.Any(payment => payment.IsPending && ids.Contains(payment.Id)))
        {
            Write([.. payments.Select(payment => ids.Contains(payment.Id) ? payment with { IsPending = false } : payment)]);
        }
    }

    /// <summary>
    /// The store has delivered all that it still holds, which were these: every other payment that waited on it has
    /// been forgotten there, whether this run or an earlier one told it to.
    /// </summary>
    public static void Settle(IReadOnlySet<string> held) => MarkConfirmed(
        [.. Read().Where(payment => payment.IsPending && !held.Contains(payment.Id)).Select(payment => payment.Id)]);

    private static List<Payment> Read()
    {
        try
        {
            var text = Preferences.GetString(Key);
            List<Payment?> payments = text.Length == 0 ? [] : JsonSerializer.Deserialize<List<Payment?>>(text) ?? [];
            var old = Preferences.GetString(OldKey);
            if (old.Length > 0)
            {
                var known = payments.Select(payment => payment?.Id).ToHashSet();
                payments.AddRange((JsonSerializer.Deserialize<List<string?>>(old) ?? [])
                    .OfType<string>()
                    .Where(known.Add)
                    .Select(id => new Payment(id, IsFirst: false, IsReported: true, IsPending: false)));
            }

            return [.. payments.OfType<Payment>().Where(payment => payment.Id is not null)];
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException)
        {
            Log.Warning($"The payments that the save has granted cannot be read, and are forgotten: {failure.Message}");
            return [];
        }
    }

    // The oldest confirmed payments beyond the bound are let go; every one that the store may still deliver stays.
    private static void Write(List<Payment> payments)
    {
        var confirmed = payments.Count(payment => !payment.IsPending);
        var forgotten = payments.Where(payment => !payment.IsPending).Take(Math.Max(0, confirmed - Kept)).ToHashSet();
        Preferences.Set(Key, JsonSerializer.Serialize(payments.Where(payment => !forgotten.Contains(payment))));
        Preferences.Remove(OldKey);
    }

    // A payment noted before the store's confirmation was remembered has none, and counts as confirmed.
    private sealed record Payment(
        [property: JsonPropertyName("id")] string Id,
        [property: JsonPropertyName("first")] bool IsFirst,
        [property: JsonPropertyName("reported")] bool IsReported,
        [property: JsonPropertyName("pending")] bool IsPending);
}
