namespace Plovandra.Game;

public sealed partial class MainManager
{
    private readonly List<IReadOnlyDictionary<ResourceType, int>> _unclaimedOffers = [];

    public void BuyMetaResource(ResourceOfferData data) => InAppsManager.Required.InAppsProvider.Buy(data.Type, () =>
    {
        LeaveShop();
        ShowOfferRewardDialog(new Dictionary<ResourceType, int> { [data.Resource] = data.ResourceCount });
    });

    public void BuyBundleOffer(SpecialOfferData data) => InAppsManager.Required.InAppsProvider.Buy(data.Type, () =>
    {
        LeaveShop();
        Record.IsSpecialOfferBought |= data.Type == InApsTypes.Special;
        ShowOfferRewardDialog(data.Resources);
    });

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

    public void ShowOfferRewardDialog(IReadOnlyDictionary<ResourceType, int> rewards)
    {
        Log.Info("Buy offer");
        _unclaimedOffers.Add(rewards);
        RequestClaim(rewards);
    }

    public void ClaimOfferRewards(IReadOnlyDictionary<ResourceType, int> rewards, Vector2 startPoint)
    {
        foreach (var (type, count) in rewards)
        {
            if (MetaFieldManager.Instance is { } village)
            {
                GrantInVillage(village, type, count, startPoint);
            }
            else
            {
                Credit(type, count);
            }
        }

        GameUI.Instance?.GameBoostersButtons.UpdateCounters(Record);
        GameUI.Instance?.ShowOutOfMovesDialog();
        StorageManager.SaveGame();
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

    private static void Credit(ResourceType type, int count)
    {
        if (type == ResourceType.Health)
        {
            Record.HealthCount += count;
        }
        else if (type == ResourceType.Lootbox)
        {
            Record.UncollectedLootboxes += count;
        }
        else if (type is ResourceType.Coins or ResourceType.MagicCube || IsBooster(type))
        {
            Record.AddResource(type, count);
        }
    }

    private static void FlyToInventory(ResourceType type, int count, Vector2 start, Vector3 end) =>
        FloatingResourcesManager.Required.FromPointToPointAnimation(
            count,
            type,
            start.WithZ(0f),
            end,
            AddShopItemsInInventory,
            isRemoveResources: false,
            actionAfterEndAnimation: true).Forget();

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

    private void RequestClaim(IReadOnlyDictionary<ResourceType, int> rewards)
    {
        var start = (MetaUI.Instance?._mainCanvas ?? GameUI.Instance?._mainCanvas)?.Position.XY() ?? default;
        var data = new OfferRewardDialog.Data { ClickDefaultClaim = Claim, OfflineResources = rewards };
        DialogsManager.Required.ShowDialogWithData(new DialogWithData(typeof(OfferRewardDialog), data));

        void Claim()
        {
            if (_unclaimedOffers.Remove(rewards))
            {
                ClaimOfferRewards(rewards, start);
            }
        }
    }

    // Closing all dialogs can sweep away a reward that has been paid for.
    private void ShowLostOfferAgain()
    {
        if (_unclaimedOffers.Count > 0 && DialogsManager.Instance is { IsDialogActive: false })
        {
            RequestClaim(_unclaimedOffers[0]);
        }
    }

    private void CreditUnclaimedOffers()
    {
        foreach (var (type, count) in _unclaimedOffers.SelectMany(rewards => rewards))
        {
            Credit(type, count);
        }

        _unclaimedOffers.Clear();
    }
}
