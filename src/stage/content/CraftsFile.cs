/*
 * Computes each recipe's bonus from the production rates in the cells or the sawmill multiplier in
 * the village, and refuses a file whose "bonusPercent" differs. Both must therefore be loaded
 * first, and changing a rate there can make a recipe here invalid.
 */
namespace Plovandra.Stage;

/// <summary>Reads <c>crafts.json</c>, and holds each recipe to the bonus that it shows.</summary>
public static class CraftsFile
{
    private const float Percent = 100f;

    /// <summary>
    /// Other names are refused, but none of these is required, so a building may go without a
    /// recipe.
    /// </summary>
    private static readonly CellType[] Buildings =
        [CellType.Sawmill, CellType.Smithy, CellType.Mine, CellType.Farm, CellType.MiniCity];

    public static MetaCraftsConfig Read(ContentValue root, CellsList cells, MainMetaConfig village) =>
        new([.. root.Map((type, recipe) => ReadRecipe(recipe, cells.Tile(type), cells, village), Buildings).Values]);

    private static MetaCraftInfo ReadRecipe(
        ContentValue recipe, MetaCellTypeInfo building, CellsList cells, MainMetaConfig village)
    {
        var piece = cells.Tile(recipe["piece"].Name(village.CellsToSpawn));
        var isSawmill = FieldUtils.IsSawmillCell(building.CellType);
        recipe["piece"].Require(
            isSawmill || piece.AfkResourceType == building.AfkResourceType,
            $"the bonus is measured against this piece, so it must produce {building.AfkResourceType} too");
        // A building that makes 30 an hour against a piece's 20 has factor 1.5, hence a bonus of
        // 50. Whole accepts nothing below 0, so a bonus that rounds to less cannot pass.
        var factor = isSawmill
            ? village.SawmillMultiplier
            : building.AfkProduceCountPerHour / piece.AfkProduceCountPerHour;
        var bonus = Maths.Round((factor - 1f) * Percent);
        recipe["bonusPercent"].Require(recipe["bonusPercent"].Whole() == bonus, $"the real bonus is {bonus.ToText()}");
        return new MetaCraftInfo
        {
            ResultPrefab = CellTemplates.For(building.CellType),
            ResultCellTypeInfo = building,
            CraftName = building.CellName,
            Description = recipe["description"].Text(),
            BonusPercents = bonus,
            BonusResource = isSawmill ? ResourceType.Wood : building.AfkResourceType,
            NeededCell = piece.CellType,
            NeededResources = CellsFile.Cost(recipe["cost"]),
        };
    }
}
