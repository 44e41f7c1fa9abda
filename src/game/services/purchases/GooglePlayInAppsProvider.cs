namespace Plovandra.Game;

/// <summary>Buys through the store's billing and runs the buyer's action when the payment is confirmed.</summary>
public sealed class GooglePlayInAppsProvider(IStoreBilling billing) : IInAppsProvider, IStoreListener
{
    /// <summary>Stands in for a price that the store has not told.</summary>
    public const string UnknownPrice = "–";

    private readonly Dictionary<string, Action> _onSucess = [];

    // Every payment delivered in this run that the store has not yet been told to forget, oldest first.
    private readonly List<Payment> _payments = [];

    // Every payment that the store has delivered in this run, and so may still hold.
    private readonly HashSet<string> _delivered = [];
    private IStoreController? _controller;

    public bool IsInitialized() => _controller is not null;

    public void Init()
    {
        if (!IsInitialized())
        {
            billing.Initialize([.. InApsIds.InAps.Values], this);
        }
    }

    public string GetPrice(InApsTypes name) => _controller?.Find(InApsIds.InAps[name]) is { } product
        ? $"{product.PriceText} {product.CurrencyCode}"
        : UnknownPrice;

    public void Buy(InApsTypes name, Action onSuccess)
    {
        var productId = InApsIds.InAps[name];
        _onSucess[productId] = onSuccess;
        BuyProduct(productId);
    }

    public void BuyProduct(string productId)
    {
        if (_controller is null)
        {
            Log.Info("BuyProduct: FAIL. IAP is not initialized.");
        }
        else if (_controller.Find(productId) is { IsAvailable: true } product)
        {
            Log.Info($"Purchasing product: {product.Id}");
            _controller.Purchase(product);
        }
        else
        {
            Log.Info("BuyProduct: FAIL. Not initialized or product not found/available.");
        }
    }

    public void OnInitialized(IStoreController storeController) => _controller = storeController;

    public void OnInitializeFailed(StoreFailure reason, string message) =>
        Log.Info($"OnInitializeFailed: FAIL. Reason: {reason} {message}");

    /// <summary>
    /// The goods of granted purchases of these products, one for each mention, are in the record and saved. Their
    /// payments are noted in the same write, which is made at once; once it is on the disk, the payments are reported
    /// and the store may forget them. Until then they stay pending, and the store delivers them again.
    /// </summary>
    public void Confirm(IReadOnlyList<InApsTypes> names)
    {
        var record = StorageManager.GameDataMain;
        List<(string TransactionId, bool IsFirst)> saved = [];
        foreach (var name in names)
        {
            if (_payments.Find(payment => payment.Stage == Stage.Claiming && payment.ProductId == InApsIds.InAps[name])
                is { } payment)
            {
                payment.Stage = Stage.Saved;
                saved.Add((payment.Purchase.TransactionId, !record.IsFirstPaymentLogged));
                record.IsFirstPaymentLogged = true;
            }
        }

        if (saved.Count == 0)
        {
            return;
        }

        if (saved[0].IsFirst)
        {
            StorageManager.SaveGame();
        }

        GrantedPayments.Add(saved);
        World.Current.Preferences.Flush();
        ConfirmWritten();
    }

    /// <summary>
    /// Once the disk holds the goods of what waits, reports each payment that is not yet reported, and lets the store
    /// forget them. A report is noted on the disk before it goes out, so that a payment is never reported twice. The
    /// ledger goes on waiting on the store until a later start of it shows that it has really forgotten them, since a
    /// store confirms in its own time and may fail to.
    /// </summary>
    public void ConfirmWritten()
    {
        var preferences = World.Current.Preferences;
        if (!_payments.Exists(payment => payment.Stage != Stage.Claiming) || _controller is not { } controller
            || !preferences.IsWritten)
        {
            return;
        }

        var saved = _payments.Where(payment => payment.Stage == Stage.Saved).ToList();
        var noted = GrantedPayments.MarkReported([.. saved.Select(payment => payment.Purchase.TransactionId)])
            .ToDictionary(payment => payment.TransactionId, payment => payment.IsFirst);
        foreach (var payment in saved)
        {
            // One noted just now is yet to be reported; one that was noted before was reported in an earlier run.
            payment.Stage = noted.ContainsKey(payment.Purchase.TransactionId) ? Stage.Reporting : Stage.Reported;
            payment.IsFirst = noted.GetValueOrDefault(payment.Purchase.TransactionId);
        }

        if (_payments.Exists(payment => payment.Stage == Stage.Reporting))
        {
            preferences.Flush();
            if (!preferences.IsWritten)
            {
                return;
            }
        }

        var done = _payments.Where(payment => payment.Stage is Stage.Reporting or Stage.Reported).ToHashSet();
        _payments.RemoveAll(done.Contains);
        foreach (var payment in done)
        {
            if (payment.Stage == Stage.Reporting)
            {
                Report(payment);
            }

            controller.ConfirmPendingPurchase(payment.Purchase);
        }
    }

    public PurchaseResult ProcessPurchase(StorePurchase purchase)
    {
        var product = purchase.Product;
        Log.Info($"ProcessPurchase: PASS. Product: {product.Id}");
        _delivered.Add(purchase.TransactionId);
        if (_payments.Exists(payment => payment.Purchase == purchase))
        {
            // The same payment once more, while its goods wait to be claimed or to reach the disk.
            _onSucess.Remove(product.Id);
            return PurchaseResult.Pending;
        }

        if (GrantedPayments.Holds(purchase.TransactionId))
        {
            // Paid out already, in an earlier run: it only waits for the store to hear so.
            _onSucess.Remove(product.Id);
            _payments.Add(new Payment(purchase) { Stage = Stage.Saved });
            ConfirmWritten();
            return PurchaseResult.Pending;
        }

        // A payment that nobody in this run asked for, such as one cut short by a crash, is the shop's offer all the same.
        var grant = _onSucess.Remove(product.Id, out var asked) ? asked : GrantUnasked(product);
        if (grant is null)
        {
            // The player has paid, so the store must keep it until somebody is there to grant it.
            Log.Info("ProcessPurchase: FAIL. OnSuccess: empty dictionary");
            return PurchaseResult.Pending;
        }

        _payments.Add(new Payment(purchase));
        Log.Guard(grant);
        return PurchaseResult.Pending;
    }

    public void OnPendingPurchasesDelivered() => GrantedPayments.Settle(_delivered);

    public void OnPurchaseFailed(StoreProduct product, StoreFailure reason)
    {
        Log.Info($"OnPurchaseFailed: FAIL. Product: {product.Id}, Reason: {reason}");
        _onSucess.Remove(product.Id);
    }

    public void OnPurchaseFailed(StoreProduct product, string description)
    {
        Log.Info($"OnPurchaseFailed: FAIL. Reason: {description} ");
        _onSucess.Remove(product.Id);
    }

    private static Action? GrantUnasked(StoreProduct product) => InApsIds.InAps
        .Where(entry => entry.Value == product.Id)
        .Select(entry => MainManager.Instance?.GrantUnasked(entry.Key))
        .FirstOrDefault();

    private static void Report(Payment payment)
    {
        var analytics = KelvaneAnalyticsManager.Required;
        var product = payment.Purchase.Product;
        analytics.SendCustomEvent(
            "af_purchase", new() { ["af_currency"] = product.CurrencyCode, ["af_revenue"] = product.Price }, false);
        if (payment.IsFirst)
        {
            analytics.SendCustomEvent("unique_pu", [], false);
        }
    }

    /// <summary>Where a payment is on its way from the store's delivery to the store's forgetting it.</summary>
    private enum Stage
    {
        /// <summary>Handed to the game, whose player has not yet claimed its goods.</summary>
        Claiming,

        /// <summary>Its goods and its note in the ledger are saved, perhaps not yet on the disk.</summary>
        Saved,

        /// <summary>Noted as reported, and to be reported once that note is on the disk.</summary>
        Reporting,

        /// <summary>Reported, in this run or an earlier one; the store is yet to hear of it.</summary>
        Reported,
    }

    private sealed class Payment(StorePurchase purchase)
    {
        public StorePurchase Purchase => purchase;

        public string ProductId => purchase.Product.Id;

        public Stage Stage { get; set; }

        public bool IsFirst { get; set; }
    }
}
