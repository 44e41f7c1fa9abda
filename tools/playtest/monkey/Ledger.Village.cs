using System.Globalization;

namespace Plovandra.Playtest;

// What the village reports of its trade: what its tiles yield, and what zones, upgrades and crafts cost.
public sealed partial class Ledger
{
    private readonly HashSet<MetaCraftDialog> _craftSheets = [];
    private DialogBase? _doublingOffer;
    private float _collectionMultiplier = 1f;

    /// <summary>To be called after every frame, as the offers that double a collection and the craft sheets come up.</summary>
    private void WatchVillage()
    {
        _collectionMultiplier = 1f;
        switch (DialogsManager.Instance?.CurrentDialog)
        {
            case (RetentionDialog or CollectAllDialog) and var offer:
                _doublingOffer = offer;
                break;
            case MetaCraftDialog sheet when _craftSheets.Add(sheet):
                BookCraftsOf(sheet);
                break;
        }
    }

    private void BookVillage(string key, object? value)
    {
        switch (key, value)
        {
            case ("resource_collect", string collected):
                // The report tells what the tiles held; an ad's doubling, if any, comes on top.
                var (amount, type) = (collected.Split(' ')[0], collected.Split(' ')[1]);
                var paid = (int)(float.Parse(amount, CultureInfo.InvariantCulture) * _collectionMultiplier);
                Gain(Enum.Parse<ResourceType>(type), paid);
                break;
            case ("zone_unlocked", int zone):
                Gain(ResourceType.MagicCube, -MetaFieldManager.Required.LockedCellGroups[zone].Count);
                break;
            case ("block_placed", _):
                _pieces--;
                break;
            case ("block_upgrade", _):
                // The sheet that showed the price is the one whose button was pressed.
                Spend(World.FindAll<UpgradeTileDialog>().Single().Price);
                break;
        }
    }

    /// <summary>A finished ad pays what the offer on the screen before it promised, in the same frame.</summary>
    private void AdFinished() => _collectionMultiplier = _doublingOffer switch
    {
        RetentionDialog => MetaFieldManager.RewardedAdMultiplier,
        CollectAllDialog => MetaFieldManager.Required.MainMetaConfig.CollectWithAdsMultiplier,
        _ => 1f,
    };

    /// <summary>A recipe costs what it lists once its button acts, which the sheet's own action does first.</summary>
    private void BookCraftsOf(MetaCraftDialog sheet)
    {
        var recipes = _player.Content.Crafts.Crafts;
        var rows = sheet.CraftsContainer.Find<MetaCraft>().ToList();
        Inspection.Require(rows.Count == recipes.Count, $"The craft sheet lists {rows.Count} of {recipes.Count} recipes.");
        foreach (var (row, recipe) in rows.Zip(recipes))
        {
            row.CraftButton.AddListener(() => Spend(recipe.NeededResources));
        }
    }

    private void Spend(IReadOnlyDictionary<ResourceType, int> price)
    {
        foreach (var (type, amount) in price)
        {
            Gain(type, -amount);
        }
    }
}
