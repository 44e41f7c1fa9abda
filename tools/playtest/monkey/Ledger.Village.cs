namespace Plovandra.Playtest;

// What the village reports of its trade: what its tiles yield, and what zones, upgrades and crafts cost.
public sealed partial class Ledger
{
    private void BookVillage(string key, object? value)
    {
        switch (key, value)
        {
            case ("resource_collect", string collected):
                var (amount, type) = (collected.Split(' ')[0], collected.Split(' ')[1]);
                Gain(Enum.Parse<ResourceType>(type), int.Parse(amount, System.Globalization.CultureInfo.InvariantCulture));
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
            case ("block_craft", string built):
                Spend(_player.Content.Crafts.Crafts
                    .Single(craft => craft.ResultCellTypeInfo.CellType.ToString() == built).NeededResources);
                break;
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
