namespace Plovandra.Game;

public sealed partial class MainManager
{
    private readonly List<PaidOffer> _unclaimedOffers = [];

    public void BuyMetaResource(ResourceOfferData data) =>
        Buy(data.Type, new Dictionary<ResourceType, int> { [data.Resource] = data.ResourceCount });

    public void BuyBundleOffer(SpecialOfferData data) => Buy(data.Type, data.Resources);

    public void BuyPiece(int cost)
    {
        var owed = FloatingResourcesManager.Instance?.Owed(ResourceType.Coins) ?? 0f;
        if (Record.GetResource(ResourceType.Coins) - owed < cost)
        {
            return;
        }

        Record.AddResource(ResourceType.Coins, -cost);
        if (MetaFieldManager.Instance is { } village)
        {
            MetaTabsPanel.Required.OpenRule();
            village.GenerateAndOpenLootbox(null);
            MetaUI.Required.CountersPanelView.SetGold(Record.GetResource(ResourceType.Coins));
        }
        else
        {
            Record.UncollectedLootboxes++;
            StorageManager.SaveGame();
        }
    }

    /// <summary>Grants what a purchase brings and saves it at once, with what its icons in the village still carry.</summary>
    public void ClaimOfferRewards(IReadOnlyDictionary<ResourceType, int> rewards, Vector2 startPoint) =>
        ClaimOfferRewards(rewards, startPoint, offersMovesAgain: true);

    /// <summary>
    /// Takes a payment that reached the game with nobody waiting for it, such as one that a crash cut short, as the
    /// shop's offer for its product. Its reward dialog waits until the player can see it.
    /// </summary>
    public Action? GrantUnasked(InApsTypes product) => RewardsOf(product) is { } rewards
        ? () => _unclaimedOffers.Add(new PaidOffer(product, rewards, IsAsked: false))
        : null;

    private void ClaimOfferRewards(IReadOnlyDictionary<ResourceType, int> rewards, Vector2 startPoint, bool offersMovesAgain)
    {
        foreach (var (type, count) in rewards)
        {
            if (MetaFieldManager.Instance is { } village)
            {
                GrantInVillage(village, type, count, startPoint);
            }
            else
            {
                PaidGoods.Grant(Record, type, count);
            }
        }

        PaidGoods.Note(rewards);
        GameUI.Instance?.GameBoostersButtons.UpdateCounters(Record);
        if (offersMovesAgain)
        {
            GameUI.Instance?.ShowOutOfMovesDialog();
        }

        StorageManager.SaveGame();
    }

    private static IInAppsProvider? Store => InAppsManager.Instance?.InAppsProvider;

    private void Buy(InApsTypes product, IReadOnlyDictionary<ResourceType, int> rewards) =>
        InAppsManager.Required.InAppsProvider.Buy(product, () =>
        {
            LeaveShop();
            ShowOfferRewardDialog(new PaidOffer(product, rewards, IsAsked: true));
        });

    private void ShowOfferRewardDialog(PaidOffer offer)
    {
        Log.Info("Buy offer");
        _unclaimedOffers.Add(offer);
        RequestClaim(offer);
    }

    private static void LeaveShop()
    {
        if (MetaTabsPanel.Instance is { } tabs)
        {
            tabs.OpenRule();
        }
        else
        {
            DialogsManager.Required.CloseAllDialogs();
        }
    }

    private static bool IsBooster(ResourceType type) => type
        is ResourceType.HammerBooster or ResourceType.BombBooster
        or ResourceType.ShuffleBooster or ResourceType.RotateBooster;

    /// <summary>
    /// Each icon adds its share as it lands, as every village flight does; the claim's save already holds them all.
    /// </summary>
    private static void FlyToInventory(ResourceType type, int count, Vector2 start, Vector3 end) =>
        FloatingResourcesManager.Required.FromPointToPointAnimation(
            count,
            type,
            start.WithZ(0f),
            end,
            AddShopItemsInInventory,
            isRemoveResources: false,
            actionAfterEndAnimation: true,
            changesStock: true).Forget();

    private static void AddBoostersToInventory(Vector2 start, ResourceType type, int count) =>
        FlyToInventory(type, count, start, MetaUI.Required.PlayButton.Node.Position);

    private static void AddShopItemsInInventory(ResourceType type, float needCount)
    {
        Record.AddResource(type, needCount);
        MetaUI.Instance?.CountersPanelView.SetResourceCount(type, Record.GetResource(type));
    }

    private void GrantInVillage(MetaFieldManager village, ResourceType type, int count, Vector2 start)
    {
        switch (type)
        {
            case ResourceType.Health:
                SetHealthCount(Record.HealthCount + count);
                UpdateHealthTimerUI();
                break;
            case ResourceType.Coins:
                FlyToInventory(type, count, start, MetaUI.Required.CountersPanelView.GetCoinsIconPosition);
                break;
            case ResourceType.MagicCube:
                AddShopItemsInInventory(type, count);
                break;
            case ResourceType.Lootbox:
                for (var i = 0; i < count; i++)
                {
                    village.GenerateAndOpenLootbox(null);
                }

                break;
            case var _ when IsBooster(type):
                AddBoostersToInventory(start, type, count);
                break;
        }
    }

    private void RequestClaim(PaidOffer offer)
    {
        var start = (MetaUI.Instance?._mainCanvas ?? GameUI.Instance?._mainCanvas)?.Position.XY() ?? default;
        var data = new OfferRewardDialog.Data { ClickDefaultClaim = Claim, OfflineResources = offer.Rewards };
        DialogsManager.Required.ShowDialogWithData(new DialogWithData(typeof(OfferRewardDialog), data));

        void Claim()
        {
            if (_unclaimedOffers.Remove(offer))
            {
                MarkBought(offer);

                // Only a purchase made for moves brings the offer of moves back.
                ClaimOfferRewards(offer.Rewards, start, offersMovesAgain: offer.IsAsked);
                Store?.Confirm([offer.Product]);
            }
        }
    }

    // Closing all dialogs can sweep away a reward that has been paid for, and one that came by itself waits for the
    // village or a level, where the player can see it.
    private void ShowLostOfferAgain()
    {
        if (_unclaimedOffers.Count > 0 && DialogsManager.Instance is { IsDialogActive: false }
            && (MetaUI.Instance is not null || GameUI.Instance is not null))
        {
            RequestClaim(_unclaimedOffers[0]);
        }
    }

    private void CreditUnclaimedOffers()
    {
        if (_unclaimedOffers.Count == 0)
        {
            return;
        }

        foreach (var offer in _unclaimedOffers)
        {
            MarkBought(offer);
            foreach (var (type, count) in offer.Rewards)
            {
                PaidGoods.Grant(Record, type, count);
            }

            PaidGoods.Note(offer.Rewards);
        }

        // One write for them all, which names every payment beside its goods.
        StorageManager.SaveGame();
        Store?.Confirm([.. _unclaimedOffers.Select(offer => offer.Product)]);
        _unclaimedOffers.Clear();
    }

    // The special offer is sold once, and counts as sold only together with its goods.
    private static void MarkBought(PaidOffer offer) =>
        Record.IsSpecialOfferBought |= offer.Product == InApsTypes.Special;

    private IReadOnlyDictionary<ResourceType, int>? RewardsOf(InApsTypes product) =>
        shopOffers.SpecialOffers.Concat(shopOffers.BundleOffers).FirstOrDefault(offer => offer.Type == product)?.Resources
        ?? shopOffers.ResourceOffers.Where(pack => pack.Type == product)
            .Select(pack => new Dictionary<ResourceType, int> { [pack.Resource] = pack.ResourceCount })
            .FirstOrDefault();

    /// <summary>A purchase that the store has delivered, what it grants, and whether a tap in this run asked for it.</summary>
    private sealed record PaidOffer(InApsTypes Product, IReadOnlyDictionary<ResourceType, int> Rewards, bool IsAsked);
}
