/*
 * Gathers data from the record, the configs and the field for the dialogs of the village, and
 * wires up their callbacks. Show reports whether a dialog was let in, and ShowOverField then also
 * stops the player from acting on the field. The profile and the avatar editor lead to each other
 * through their callbacks.
 */
namespace Plovandra.Game;

// The dialogs that the village's buttons open.
public sealed partial class MetaUI
{
    private const int WeeksBest = 123;

    /// <summary>
    /// Sets both the order of the overview's rows and which resources can have one; a resource not
    /// listed here gets no row even if it was seen.
    /// </summary>
    private static readonly ResourceType[] OverviewRows =
        [ResourceType.Coins, ResourceType.Wood, ResourceType.Rocks, ResourceType.Food];

    public void OpenCraftsDialog() => ShowOverField<MetaCraftDialog>(new MetaCraftDialog.Data
    {
        Crafts = ConfigsManager.Required.MetaCraftsConfig.Crafts,
        Craft = Field.Craft,
    });

    public void OpenLootboxDialog(PieceData rewardingPiece) =>
        ShowOverField<LootboxDialog>(new LootboxDialog.Data { RewardingPiece = rewardingPiece });

    /// <summary>
    /// The avatar's index is not checked here. It relies on SetAvatar, which OnStart calls to clamp
    /// the stored value into the list.
    /// </summary>
    public void OpenProfile() => ShowOverField<ProfileDialog>(new ProfileDialog.Data
    {
        Wins = Record.FirstAttemptWinLevelsCount,
        Levels = Record.CurMaxLevel,
        WeeksBest = WeeksBest,
        BuiltCells = Record.PlacedInMetaPiecesCount,
        PlayerName = Record.PlayerName,
        AvatarSprite = AvatarsConfig.PossibleAvatars[Record.ProfileAvatar],
        ClickEditAvatar = OpenEditAvatar,
    });

    /// <summary>
    /// Closing calls OpenProfile, which reads the record afresh, so the profile comes back with the
    /// avatar that SetAvatar stored.
    /// </summary>
    public void OpenEditAvatar() => Show<EditAvatarDialog>(new EditAvatarDialog.Data
    {
        PlayerName = Record.PlayerName,
        ClickClose = OpenProfile,
        ClickChangeAvatar = SetAvatar,
        PossibleAvatars = AvatarsConfig.PossibleAvatars,
        CurrentAvatar = Record.ProfileAvatar,
    });

    public void OpenResources()
    {
        var income = Field.GetAllResourceInfoForDialog();
        // Without a single income entry nothing opens, whatever the stock is.
        if (income.Count > 0)
        {
            ShowOverField<OverviewDialog>(new OverviewDialog.Data
            {
                Resources = [.. OverviewRows.Select(Row)],
                ShowResource = Record.SeenResource,
            });
        }

        // A resource without income gets 0, and the casts drop fractions: a stock of 57.9 with no
        // income entry gives 57 and 0.
        OverviewResourceInfo Row(ResourceType resource) =>
            new(resource, (int)Record.GetResource(resource), (int)income.GetValueOrDefault(resource));
    }

    /// <returns>Whether the shop will show; the rule and build panels give way to it only then.</returns>
    public bool OpenShop(bool onPiece)
    {
        var willShow = Show<RealShopDialog>(new RealShopDialog.Data
        {
            ClickClose = MetaTabsPanel.Required.OpenRule,
            BuyResource = MainManager.Required.BuyMetaResource,
            BuyOffer = MainManager.Required.BuyBundleOffer,
            BuyPieceForCoins = MainManager.Required.BuyPiece,
            ScrollToBottom = onPiece,
        });
        if (willShow)
        {
            // Both panels are hidden whichever was open. OpenRule sets them again through
            // OpenRuleState when the shop closes.
            RuleState.Active = BuildState.Active = false;
        }

        return willShow;
    }

    public void OpenSettings()
    {
        // The field is locked only if the dialog will show, as a refused one has no closing step
        // to unlock it.
        if (SettingsManager.Required.ShowMetaSettingsDialog())
        {
            Field.SetInteraction(false);
        }
    }

    private static bool Show<TDialog>(object data) =>
        DialogsManager.Required.ShowDialogWithData(new DialogWithData(typeof(TDialog), data));

    private static void ShowOverField<TDialog>(object data)
    {
        // As with the settings, a dialog that was not let in must not leave the field blocked.
        if (Show<TDialog>(data))
        {
            Field.CanInteractWithField(false);
        }
    }
}
