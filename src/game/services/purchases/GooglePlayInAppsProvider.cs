namespace Plovandra.Game;

/// <summary>Buys through the store's billing and runs the buyer's action when the payment is confirmed.</summary>
public sealed class GooglePlayInAppsProvider(IStoreBilling billing) : IInAppsProvider, IStoreListener
{
    /// <summary>Stands in for a price that the store has not told.</summary>
    public const string UnknownPrice = "–";

    private readonly Dictionary<string, Action> _onSucess = [];

    // Handed to the game in this run, but their goods are not yet in a saved record.
    private readonly List<StorePurchase> _granted = [];

    // Their goods are saved, but perhaps not yet on the disk.
    private readonly List<StorePurchase> _toConfirm = [];

    // Noted as reported, and reported once that note is on the disk.
    private readonly List<StorePurchase> _toReport = [];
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
    /// The goods of a granted purchase of the product are in the record and saved. Once that save is on the disk, the
    /// payment is reported and the store may forget it; until then it stays pending, and the store delivers it again.
    /// </summary>
    public void Confirm(InApsTypes name)
    {
        var index = _granted.FindIndex(purchase => purchase.Product.Id == InApsIds.InAps[name]);
        if (index < 0)
        {
            return;
        }

        var purchase = _granted[index];
        _granted.RemoveAt(index);
        var record = StorageManager.GameDataMain;
        var isFirstPayment = !record.IsFirstPaymentLogged;
        if (isFirstPayment)
        {
            record.IsFirstPaymentLogged = true;
            StorageManager.SaveGame();
        }

        GrantedPayments.Add(purchase.TransactionId, isFirstPayment);
        _toConfirm.Add(purchase);
        World.Current.Preferences.Flush();
        ConfirmWritten();
    }

    /// <summary>
    /// Once the disk holds the goods of what waits, reports each payment that is not yet reported, and lets the store
    /// forget them. A report is noted on the disk before it goes out, so that a payment is never reported twice.
    /// </summary>
    public void ConfirmWritten()
    {
        var preferences = World.Current.Preferences;
        if (_toConfirm.Count == 0 || _controller is not { } controller || !preferences.IsWritten)
        {
            return;
        }

        foreach (var purchase in _toConfirm.Where(purchase => GrantedPayments.IsUnreported(purchase.TransactionId)))
        {
            GrantedPayments.MarkReported(purchase.TransactionId);
            _toReport.Add(purchase);
        }

        if (_toReport.Count > 0)
        {
            preferences.Flush();
            if (!preferences.IsWritten)
            {
                return;
            }

            _toReport.ForEach(ReportPayment);
            _toReport.Clear();
        }

        _toConfirm.ForEach(controller.ConfirmPendingPurchase);
        _toConfirm.Clear();
    }

    public PurchaseResult ProcessPurchase(StorePurchase purchase)
    {
        var product = purchase.Product;
        Log.Info($"ProcessPurchase: PASS. Product: {product.Id}");
        if (GrantedPayments.Holds(purchase.TransactionId))
        {
            // Paid out already, in this run or an earlier one: it only waits for the store to hear so.
            _onSucess.Remove(product.Id);
            if (!_toConfirm.Contains(purchase))
            {
                _toConfirm.Add(purchase);
            }

            ConfirmWritten();
            return PurchaseResult.Pending;
        }

        if (_granted.Contains(purchase))
        {
            // The same payment once more, while its goods wait to be claimed.
            _onSucess.Remove(product.Id);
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

        _granted.Add(purchase);
        Log.Guard(grant);
        return PurchaseResult.Pending;
    }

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

    private static void ReportPayment(StorePurchase purchase)
    {
        var analytics = KelvaneAnalyticsManager.Required;
        var product = purchase.Product;
        analytics.SendCustomEvent(
            "af_purchase", new() { ["af_currency"] = product.CurrencyCode, ["af_revenue"] = product.Price }, false);
        if (GrantedPayments.IsFirst(purchase.TransactionId))
        {
            analytics.SendCustomEvent("unique_pu", [], false);
        }
    }
}
