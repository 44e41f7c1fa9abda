namespace Plovandra.Stage;

/// <summary>Stands in for the store's billing with a sheet that charges nothing.</summary>
public sealed class TestStore(ServiceMood mood, IReadOnlyDictionary<string, StoreListing> listings)
    : IStoreBilling, IStoreController
{
    public const string CannotKeepPayment = "The test store could not keep the payment, and charged nothing.";

    private readonly PendingPurchases _pending = new();
    private IStoreListener? _listener;
    private IReadOnlyCollection<string> _products = [];
    private bool _isBusy;

    public void Initialize(IReadOnlyList<string> consumableIds, IStoreListener listener) => mood.Answer(() =>
    {
        if (mood == ServiceMood.FailsToStart)
        {
            listener.OnInitializeFailed(StoreFailure.PurchasingUnavailable, "The test store is closed.");
            return;
        }

        _listener = listener;
        _products = [.. consumableIds.Where(listings.ContainsKey)];
        _pending.Load(_products);
        listener.OnInitialized(this);
        DeliverPending();
    });

    public StoreProduct? Find(string productId) => listings.GetValueOrDefault(productId)?.Product;

    public void Purchase(StoreProduct product)
    {
        // The second half of a double click must not open a second sheet.
        if (_isBusy)
        {
            return;
        }

        _isBusy = true;
        var isReadLate = IsReadLate();
        if (_pending.Of(product.Id) is { } transactionId)
        {
            AnswerWith(isReadLate ? DeliverPending : () => Deliver(new StorePurchase(product, transactionId)));
        }
        else
        {
            if (isReadLate)
            {
                mood.Answer(DeliverPending);
            }

            ShowSheet(listings[product.Id]);
        }
    }

    public void ConfirmPendingPurchase(StorePurchase purchase) => _pending.Remove(purchase.TransactionId);

    private void ShowSheet(StoreListing listing)
    {
        var product = listing.Product;
        var sheet = ServiceSheet.Open("Test store", "This is a test. Nothing is charged.", height: 760f);
        var row = sheet.Panel.Well(Place.Top(0f, -255f, 850f, 300f));
        row.Icon(listing.Picture, Place.Left(165f, 0f, 280f, 260f));
        row.Text(listing.Title, Texts.Heading.Left, Place.Right(-280f, 50f, 500f, 80f));
        var priceStyle = Texts.Outlined(72f).Left.In(Palette.Gold);
        row.Text($"{product.PriceText} {product.CurrencyCode}", priceStyle, Place.Right(-280f, -45f, 500f, 100f));
        sheet.Ask("Cancel", "Buy", isBought => Settle(product, isBought));
    }

    private void Settle(StoreProduct product, bool isBought)
    {
        if (!isBought)
        {
            AnswerWith(() => _listener?.OnPurchaseFailed(product, StoreFailure.UserCancelled));
        }
        else if (mood == ServiceMood.Fails)
        {
            AnswerWith(() => _listener?.OnPurchaseFailed(product, "The test store declined the payment."));
        }
        else
        {
            var purchase = new StorePurchase(product, NewTransactionId());

            // A store takes no payment that it could lose.
            AnswerWith(_pending.Add(product.Id, purchase.TransactionId)
                ? () => Deliver(purchase)
                : () => _listener?.OnPurchaseFailed(product, CannotKeepPayment));
        }
    }

    private void AnswerWith(Action answer) => mood.Answer(() =>
    {
        _isBusy = false;
        answer();
    });

    // The clock keeps it apart from the payments of earlier runs, whose identifiers came from the same seed.
    private static string NewTransactionId() => $"{Time.DeviceNow.Ticks:x}-{Rng.NewId():N}";

    // A list that could not be read is tried again at every request, since what it holds is owed to the player, and
    // handed over as at the start once it can be read.
    private bool IsReadLate() => !_pending.IsRead && _pending.Load(_products);

    // As a real store does, it hands over at its start what was paid for and never confirmed, and says when that is all.
    private void DeliverPending()
    {
        foreach (var (productId, transactionId) in _pending.All.ToList())
        {
            Deliver(new StorePurchase(listings[productId].Product, transactionId));
        }

        if (_pending.IsRead)
        {
            _listener?.OnPendingPurchasesDelivered();
        }
    }

    private void Deliver(StorePurchase purchase)
    {
        if (_listener?.ProcessPurchase(purchase) == PurchaseResult.Complete)
        {
            _pending.Remove(purchase.TransactionId);
        }
    }
}
