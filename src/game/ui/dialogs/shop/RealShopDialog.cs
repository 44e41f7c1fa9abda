/*
 * Builds its cards from offersConfig when the request arrives, and hands each choice to a callback
 * of that request. Buying does not close the shop; ClickClose does. In the village, where IsCore
 * is false, SetData also hides the settings button of the village and ClickClose shows it again.
 * In a level neither of them touches it.
 */
namespace Plovandra.Game;

/// <summary>The shop of both scenes. Its cards only report what was chosen; the purchase is the opener's.</summary>
public sealed class RealShopDialog(ShopOffersConfig offersConfig) : DialogBase<RealShopDialog.Data>
{
    public required Label BalanceText { get; init; }

    public required Node SpecialOffersSection { get; init; }

    public required Node SpecialOffersContainer { get; init; }

    public required Node BundleOffersContainers { get; init; }

    public required Node ResourceOffersContainer { get; init; }

    public required Node BuyPieceContainer { get; init; }

    public required Func<RealShopResourceOffer> ResourceOfferPrefab { get; init; }

    /// <summary>What only the level's shop shows.</summary>
    public required Node CoreState { get; init; }

    public required ScrollView ScrollRect { get; init; }

    public override Task Show(Action onClose)
    {
        // Request throws until the data is set, so SetData has to come before Show. The position
        // is set before the base class starts to show the dialog.
        if (Request.ScrollToBottom)
        {
            ScrollRect.NormalizedPosition = -Vector2.UnitY;
        }

        return base.Show(onClose);
    }

    public void BuyOffer(SpecialOfferData offer) => Request.BuyOffer(offer);

    public void BuyResource(ResourceOfferData offer) => Request.BuyResource(offer);

    public void BuyPieceForCoins()
    {
        // Sent before the callback runs, so it counts taps on the card, whether or not a purchase
        // follows.
        KelvaneAnalyticsManager.Required.SendCustomEvent("shop_open", new() { ["Random piece"] = 1 }, false);
        Request.BuyPieceForCoins(offersConfig.BuyPieceForCoinsCost);
    }

    public void ClickClose()
    {
        HideByButton();
        Request.ClickClose?.Invoke();
        // Undoes what SetData did for the village; a level never hid the button.
        if (!Request.IsCore)
        {
            SetVillageSettingsShown(true);
        }
    }

    protected override void SetData(Data data)
    {
        // Once a special offer is bought, the section goes and none of its cards is built. The
        // bundles below are not affected.
        if (StorageManager.GameDataMain.IsSpecialOfferBought)
        {
            SpecialOffersSection.Active = false;
        }
        else
        {
            AddOffers(offersConfig.SpecialOffers, SpecialOffersContainer);
        }

        AddOffers(offersConfig.BundleOffers, BundleOffersContainers);
        foreach (var pack in offersConfig.ResourceOffers)
        {
            ResourceOffersContainer.Spawn(ResourceOfferPrefab()).SetData(pack, BuyResource);
        }

        // A level shows its balance and stops here. The rest is for the village: it hides the
        // level's part and adds the card that sells a piece for coins.
        if (data.IsCore)
        {
            BalanceText.Text = data.Balance.ToText();
            return;
        }

        CoreState.Active = false;
        SetVillageSettingsShown(false);
        BuyPieceContainer.Spawn(offersConfig.BuyPieceForCoinsOffer())
            .SetData(offersConfig.BuyPieceForCoinsCost, BuyPieceForCoins);
    }

    /// <summary>
    /// Without a MetaUI the assignment is skipped.
    /// </summary>
    private static void SetVillageSettingsShown(bool isShown) => MetaUI.Instance?.SettingsButton.Node.Active = isShown;

    /// <summary>
    /// Special offers and bundles share this path, so both end in Request.BuyOffer.
    /// </summary>
    private void AddOffers(IEnumerable<SpecialOfferData> offers, Node container)
    {
        foreach (var offer in offers)
        {
            container.Spawn(offer.Prefab()).SetData(offer, BuyOffer);
        }
    }

    public sealed record Data
    {
        public Action? ClickClose { get; init; }

        /// <summary>
        /// Read only when IsCore is true.
        /// </summary>
        public int Balance { get; init; }

        /// <summary>Whether the shop is opened in a level.</summary>
        public bool IsCore { get; init; }

        /// <summary>
        /// Gets the cost in coins, the same configured number that the card shows.
        /// </summary>
        public required Action<int> BuyPieceForCoins { get; init; }

        public required Action<SpecialOfferData> BuyOffer { get; init; }

        public required Action<ResourceOfferData> BuyResource { get; init; }

        public bool ScrollToBottom { get; init; }
    }
}
