using System.Text;

namespace Plovandra.Stage;

/// <summary>
/// The products that were paid for but not yet granted. Like a real store's, the list outlives the run.
/// </summary>
internal sealed class PendingPurchases
{
    private const string FileName = "test-store-pending.txt";

    private HashSet<string> _ids = [];

    private static IStorage Storage => World.Current.Host.Storage;

    public bool Holds(string productId) => _ids.Contains(productId);

    public void Load() => Try(() =>
        _ids = [.. Encoding.UTF8.GetString(Storage.Read(FileName) ?? [])
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)]);

    public void Set(string productId, bool isPending)
    {
        if (isPending ? _ids.Add(productId) : _ids.Remove(productId))
        {
            Try(() => Storage.Write(FileName, Encoding.UTF8.GetBytes(string.Join('\n', _ids))));
        }
    }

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
