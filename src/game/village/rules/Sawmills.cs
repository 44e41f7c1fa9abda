namespace Plovandra.Game;

/// <summary>The bonus that sawmills give to the wood forms near them.</summary>
public static class Sawmills
{
    private const int CellCount = 4;

    private static readonly Int2[] Offsets =
    [
        (-2, 3), (-1, 3), (0, 3), (1, 3), (1, 2), (1, 1), (1, 0), (-2, 0), (-1, 0), (0, 0), (-2, 1), (-2, 2),
    ];

    /// <summary>The cells that a sawmill reaches from its anchor, inside the field or not.</summary>
    public static IEnumerable<Int2> Reach(Int2 anchor) => Offsets.Select(offset => anchor + offset);

    /// <summary>Gives every form its multiplier: the bonus once for each sawmill that reaches its wood.</summary>
    public static void SetMultipliers(
        CellType[,] field,
        IReadOnlyCollection<FormCellsAndMultiplayer> forms,
        Func<CellType, ResourceType> resourceOf,
        float bonus)
    {
        List<HashSet<Int2>> reaches =
        [
            .. forms
                .Where(form => form.Cells.Count == CellCount && FieldUtils.IsSawmillCell(field.At(form.Cells[0])))
                .Select(static sawmill => Reach(sawmill.Cells[0]).ToHashSet()),
        ];
        foreach (var form in forms)
        {
            var wood = form.Cells.FindAll(
                cell => !FieldUtils.IsSawmillCell(field.At(cell)) && resourceOf(field.At(cell)) == ResourceType.Wood);
            form.Multiplayer = reaches.Where(reach => reach.Overlaps(wood)).Aggregate(1f, (total, _) => total * bonus);
        }
    }
}
