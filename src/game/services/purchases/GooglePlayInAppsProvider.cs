namespace Plovandra.Game;

/// <summary>Buys through the store's billing and runs the buyer's action when the payment is confirmed.</summary>
public sealed class GooglePlayInAppsProvider(IStoreBilling billing) : IInAppsProvider, IStoreListener
{
    /// <summary>Stands in for a price that the store has not told.</summary>
    public const string UnknownPrice = "–";

    private readonly Dictionary<string, Action> _onSucess = [];

    // Granted in this run, but their goods are not yet in a saved record.
    private readonly Dictionary<string, StoreProduct> _granted = [];

    // Their goods are saved, but perhaps not yet on the disk.
    private readonly List<StoreProduct> _toConfirm = [];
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
    /// The goods of a granted purchase are in the record and saved. Once that save is on the disk, the store forgets the
    /// purchase; until then it stays pending, and a later run is delivered it again. The payment is counted here, once
    /// its goods are kept, so that a purchase delivered again after a crash is not counted twice.
    /// </summary>
    public void Confirm(InApsTypes name)
    {
        if (_granted.Remove(InApsIds.InAps[name], out var product))
        {
            var record = StorageManager.GameDataMain;
            var isFirstPayment = !record.IsFirstPaymentLogged;
            if (isFirstPayment)
            {
                record.IsFirstPaymentLogged = true;
                StorageManager.SaveGame();
            }

            _toConfirm.Add(product);
            World.Current.Preferences.Flush();
            ReportPayment(product, isFirstPayment);
            ConfirmWritten();
        }
    }

    /// <summary>Confirms what waited for the disk, once the disk holds it.</summary>
    public void ConfirmWritten()
    {
        if (_toConfirm.Count > 0 && _controller is { } controller && World.Current.Preferences.IsWritten)
        {
            _toConfirm.ForEach(controller.ConfirmPendingPurchase);
            _toConfirm.Clear();
        }
    }

    public PurchaseResult ProcessPurchase(StoreProduct product)
    {
        Log.Info($"ProcessPurchase: PASS. Product: {product.Id}");
        if (_granted.ContainsKey(product.Id))
        {
            // The same payment once more, while its goods wait to be claimed.
            _onSucess.Remove(product.Id);
            return PurchaseResult.Pending;
        }

        if (!_onSucess.Remove(product.Id, out var grant))
        {
            // The player has paid, so the store must keep it until somebody is there to grant it.
            Log.Info("ProcessPurchase: FAIL. OnSuccess: empty dictionary");
            return PurchaseResult.Pending;
        }

        _granted[product.Id] = product;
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

    private static void ReportPayment(StoreProduct product, bool isFirstPayment)
    {
        var analytics = KelvaneAnalyticsManager.Required;
        analytics.SendCustomEvent(
            "af_purchase", new() { ["af_currency"] = product.CurrencyCode, ["af_revenue"] = product.Price }, false);
        if (isFirstPayment)
        {
            analytics.SendCustomEvent("unique_pu", [], false);
        }
    }
}
