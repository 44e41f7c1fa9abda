/*
 * Turns maps of characters into village fields and writes them into save records, together with
 * stocks, carried pieces and progress. Draw unlocks zones, lays the map on the field and derives
 * the forms and piece counts from it, while Stock and Carry fill in the rest. Ripen works on the
 * tiles already in the record, so it has to follow Draw, which sets their amounts to zero. Draw
 * and Grid both read characters through TypeAt.
 */
namespace Plovandra.Playtest;

/// <summary>Villages to put into a save record, drawn as maps whose bottom left character is cell (0, 0).</summary>
public static class Villages
{
    private const int MidGameZones = 7;

    /// <summary>
    /// A character missing here makes the lookup in TypeAt throw, so a new kind of tile needs its
    /// entry before a map can use it.
    /// </summary>
    private static readonly Dictionary<char, CellType> Legend = new()
    {
        ['.'] = CellType.Empty,
        ['+'] = CellType.BuildingPart,
        ['v'] = CellType.Village,
        ['V'] = CellType.VillageLevel2,
        ['f'] = CellType.Forest,
        ['F'] = CellType.ForestLevel2,
        ['r'] = CellType.Mountain,
        ['R'] = CellType.MountainLevel2,
        ['w'] = CellType.FieldOfWheat,
        ['W'] = CellType.FieldOfWheatLevel2,
        ['m'] = CellType.MetalMines,
        ['M'] = CellType.MetalMinesLevel2,
        ['S'] = CellType.Sawmill,
        ['Y'] = CellType.Smithy,
        ['T'] = CellType.MiniCity,
        ['N'] = CellType.Mine,
        ['A'] = CellType.Farm,
    };

    /// <summary>The island once the tutorial is over, with a handful of zones open and half built on.</summary>
    public static void MidGame(GameDataForSave record)
    {
        record.Draw(
            MidGameZones,
            "..............",
            "..............",
            "..............",
            "..............",
            "...ff..rr.....",
            "..fff...r.....",
            "..FF...rrm....",
            "..FF.++..m....",
            "..w..v+.......",
            "..ww....ww....",
            "...w....Ww....",
            "..............",
            "..............",
            "..............");
        record.Stock(level: 18, coins: 1240f, cubes: 14f, goods: 180f);
        record.Carry(
            (CellType.Forest, "L"), (CellType.Mountain, "TSmall"), (CellType.Village, "smallSquare"),
            (CellType.FieldOfWheat, "S"), (CellType.MetalMines, "smallI"), (CellType.Forest, "oneBlock"),
            (CellType.FieldOfWheat, "bigI"));
    }

    /// <summary>The whole island open and built on, with every kind of tile.</summary>
    public static void FullyBuilt(GameDataForSave record)
    {
        record.Draw(
            GameDataForSave.ZoneCount,
            "ffFFFFrrRRRRmm",
            "fFFFFFrrRRNMMm",
            "fF++FFrrrRRMMM",
            "ffS+Fff++rrYMM",
            "fffFFffV+TTmmm",
            "ww++ffTT++TTrr",
            "wwv+WW++V+++rr",
            "wAWWWWV+wwv+RR",
            "wwWWA++WWwFFRN",
            "WWwwwv+WAwFFff",
            "WWmmffwWWF++Ff",
            "rmMYfFF++FS+Ff",
            "rrMMfFFV+wwFFf",
            "rrRRffFwwwwfff");
        record.Stock(level: 64, coins: 18450f, cubes: 36f, goods: 2600f);
        record.Carry((CellType.Forest, "L"), (CellType.Farm, "oneBlock"), (CellType.Sawmill, "smallSquare"));
    }

    extension(GameDataForSave record)
    {
        /// <summary>Opens the first zones and draws on them. Each run of equal tiles is one form.</summary>
        public void Draw(int openZones, params string[] map)
        {
            var config = Player.Shipped.Village;
            // Zones are opened by number: with openZones at 7, those numbered 7 or less leave the
            // locked list. The next line picks the locked cells by the same bound, and the two
            // must agree.
            record.RemainedLockedZones.RemoveAll(zone => zone <= openZones);
            var locked = config.LockedCellsFieldConfig.LockedCellsGroups.Where(cell => cell.index > openZones);
            var drawn = VillageGrid.Rows(config.FieldSize, cell => new(TypeAt(map, cell), 0f));
            record.FieldRows = VillageGrid.Resized(drawn, config.FieldSize, [.. locked.Select(cell => cell.position)]);

            var field = VillageGrid.Types(record.FieldRows);
            // Only cells whose footprint is themselves alone are matched to forms. Building parts
            // and larger footprints are left out, or a building would be taken for placed pieces.
            var plain = field.Coords().Where(cell => field.At(cell) != CellType.BuildingPart
                && VillageGrid.Footprint(field, cell).Count == 1);
            var forms = VillageGrid.MatchForms(field, SameCellsGroupCalculater.Split(field, plain));
            record.FigureFormsData = forms.ConvertAll(cells => new FormPositionsData([.. cells]));
            // The counts stay at 1 even when no form is found, because a placed count of 0 is what
            // StartVillageTutorial uses to begin the tutorial.
            record.PlacedInMetaPiecesCount = record.GotPiecesCount = Math.Max(forms.Count, 1);

            // An exit that lies in the future has produced nothing, so the village opens without its idle income.
            record.LastExitTime = DateTime.MaxValue.ToDateText();
        }

        // Adds to whatever the inventory already holds, so calling it twice carries both sets.
        public void Carry(params (CellType Type, string Form)[] pieces) =>
            record.InventoryFigures.AddRange(pieces.Select(piece => new FormAndCellTypeData(piece.Form, piece.Type)));

        /// <summary>Fills every producing tile to a share of what it holds.</summary>
        public void Ripen(float share)
        {
            var field = VillageGrid.Types(record.FieldRows);
            // Tiles that yield no resource are skipped and keep the amount they have.
            var tiles = Player.Shipped.Cells.MetaCellsConfigs.Where(tile => tile.AfkResourceType != ResourceType.None);
            foreach (var tile in tiles)
            {
                foreach (var cell in field.Coords().Where(cell => field.At(cell) == tile.CellType))
                {
                    // Writes straight into the record's rows. The amount is replaced, not added
                    // to: a share of 0.6 on a capacity of 50 leaves 30, whatever was there before.
                    record.FieldRows.At(cell) = new(tile.CellType, share * tile.MaxAfkCapacity);
                }
            }
        }

        // Wood gets the goods as given and the others a fraction or multiple: 180 goods make 180
        // wood, 144 rocks, 234 food and 54 metal.
        private void Stock(int level, float coins, float cubes, float goods)
        {
            record.IsTutorialCompleted = true;
            record.CurMaxLevel = level;
            record.SetResource(ResourceType.Coins, coins);
            record.SetResource(ResourceType.MagicCube, cubes);
            record.SetResource(ResourceType.Wood, goods);
            record.SetResource(ResourceType.Rocks, goods * 0.8f);
            record.SetResource(ResourceType.Food, goods * 1.3f);
            record.SetResource(ResourceType.Metal, goods * 0.3f);
        }
    }

    /// <summary>A map as a grid of its own size.</summary>
    public static CellType[,] Grid(params string[] map)
    {
        // The first line sets the width. A longer line below is cut off, a shorter one makes the
        // lookup throw, and at least one line is needed.
        var grid = new CellType[map[0].Length, map.Length];
        foreach (var cell in grid.Coords())
        {
            grid.At(cell) = TypeAt(map, cell);
        }

        return grid;
    }

    /// <summary>
    /// Rows count up from the last line: in a map of 14 lines, y = 5 reads map[^6], the ninth from
    /// the top. Cells above or to the right of the map are empty, so a small map fills the field's
    /// bottom left corner.
    /// </summary>
    private static CellType TypeAt(string[] map, Int2 cell) =>
        cell.Y < map.Length && cell.X < map[0].Length ? Legend[map[^(cell.Y + 1)][cell.X]] : CellType.Empty;
}
