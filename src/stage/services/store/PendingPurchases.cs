using System.Text;

namespace Plovandra.Stage;

/// <summary>
/// The payments that were made but not yet confirmed, a line each: the product, then the transaction. Like a real
/// store's, the list outlives the run.
/// </summary>
internal sealed class PendingPurchases
{
    private const string FileName = "test-store-pending.txt";

    // A line that is not UTF-8 was written by somebody else, and is kept as it is rather than mended.
    private static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // Oldest first, so that the store delivers them in the order in which they were paid. A line that cannot be read
    // stays as it was, byte for byte, with no payment.
    private List<(byte[] Bytes, (string ProductId, string TransactionId)? Payment)> _lines = [];

    private static IStorage Storage => World.Current.Host.Storage;

    /// <summary>
    /// Whether the list on the disk is known. Until it is, nothing is written over it, since what it holds was paid for.
    /// </summary>
    public bool IsRead { get; private set; }

    public IEnumerable<(string ProductId, string TransactionId)> All =>
        _lines.Select(line => line.Payment).OfType<(string, string)>();

    /// <summary>The transaction of the product's payment that waits to be confirmed, if there is one.</summary>
    public string? Of(string productId) =>
        All.Where(payment => payment.ProductId == productId).Select(payment => payment.TransactionId).FirstOrDefault();

    /// <summary>
    /// Reads the list, and says whether it could. A line that names none of the products is logged and kept, and
    /// delivers nothing.
    /// </summary>
    public bool Load(IReadOnlyCollection<string> products) => IsRead = Try(() =>
    {
        var file = ByteOrderMark.Skip(Storage.Read(FileName) ?? []);
        var lines = new List<(byte[], (string, string)?)>();
        foreach (var range in file.Split((byte)'\n'))
        {
            var line = file[range].TrimEnd((byte)'\r');
            if (!line.IsEmpty)
            {
                lines.Add((line.ToArray(), Read(line, products)));
            }
        }

        _lines = lines;
        foreach (var (line, _) in _lines.Where(line => line.Payment is null))
        {
            var text = Encoding.UTF8.GetString(line);
            Log.Warning($"The test store cannot read the line \"{text}\" of {FileName}, and leaves it as it is.");
        }
    });

    /// <summary>Adds a payment, and says whether the list that keeps it could be written.</summary>
    public bool Add(string productId, string transactionId) =>
        Keep([.. _lines, (Encoding.UTF8.GetBytes($"{productId} {transactionId}"), (productId, transactionId))]);

    /// <summary>Forgets a payment once the list on the disk no longer holds it; until then it is delivered again.</summary>
    public void Remove(string transactionId)
    {
        var kept = _lines.Where(line => line.Payment?.TransactionId != transactionId).ToList();
        if (kept.Count < _lines.Count)
        {
            Keep(kept);
        }
    }

    // A list from before payments had transactions names only the product, which then stands for its transaction.
    private static (string, string)? Read(ReadOnlySpan<byte> bytes, IReadOnlyCollection<string> products)
    {
        string line;
        try
        {
            line = Strict.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }

        return line.Split(' ', 2) switch
        {
            [var product, var transaction] when products.Contains(product) => (product, transaction),
            [var product] when products.Contains(product) => (product, product),
            _ => null,
        };
    }

    // The list in hand changes only with the one on the disk, so that it never says less than the disk holds.
    private bool Keep(List<(byte[] Bytes, (string ProductId, string TransactionId)? Payment)> lines)
    {
        var before = _lines;
        _lines = lines;
        if (IsRead && Try(() => Storage.Write(FileName, Joined())))
        {
            return true;
        }

        _lines = before;
        return false;
    }

    private byte[] Joined() =>
        [.. _lines.SelectMany((line, index) => index == 0 ? line.Bytes : line.Bytes.Prepend((byte)'\n'))];

    private static bool Try(Action useDisk)
    {
        try
        {
            useDisk();
            return true;
        }
        catch (IOException failure)
        {
            Log.Warning($"The test store cannot use {FileName}: {failure.Message}");
            return false;
        }
    }
}
