using System.Text;

namespace Plovandra.Stage;

/// <summary>
/// The payments that were made but not yet confirmed, a line each: the product, then the transaction. Like a real
/// store's, the list outlives the run.
/// </summary>
internal sealed class PendingPurchases
{
    private const string FileName = "test-store-pending.txt";

    // Oldest first, so that the store delivers them in the order in which they were paid.
    private List<(string ProductId, string TransactionId)> _payments = [];

    private static IStorage Storage => World.Current.Host.Storage;

    public IEnumerable<(string ProductId, string TransactionId)> All => _payments;

    /// <summary>The transaction of the product's payment that waits to be confirmed, if there is one.</summary>
    public string? Of(string productId) =>
        _payments.Where(payment => payment.ProductId == productId).Select(payment => payment.TransactionId)
            .FirstOrDefault();

    // A list from before payments had transactions names only the product, which then stands for its transaction.
    public void Load() => Try(() =>
        _payments = [.. Encoding.UTF8.GetString(Storage.Read(FileName) ?? [])
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(' ', 2) is [var product, var transaction] ? (product, transaction) : (line, line))]);

    public void Add(string productId, string transactionId)
    {
        _payments.Add((productId, transactionId));
        Save();
    }

    public void Remove(string transactionId)
    {
        if (_payments.RemoveAll(payment => payment.TransactionId == transactionId) > 0)
        {
            Save();
        }
    }

    private void Save() => Try(() => Storage.Write(
        FileName, Encoding.UTF8.GetBytes(string.Join('\n', _payments.Select(payment => $"{payment.ProductId} {payment.TransactionId}")))));

    private static void Try(Action useDisk)
    {
        try
        {
            useDisk();
        }
        catch (IOException failure)
        {
            Log.Warning($"The test store cannot use {FileName}: {failure.Message}");
        }
    }
}
