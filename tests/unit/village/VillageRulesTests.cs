/*
 * Checks the rules of the village on small maps: how tiles group, what sawmills and production
 * yield, which zone comes next, and how saved forms and grids are fitted to the tiles. Grid turns
 * a map into an array whose y counts up from the bottom row, and ResourceOf gives the grouping and
 * sawmill rules the resource of each type. Numbered draws the resulting groups as text in the
 * layout of the map, so an expected string can be read against its input tile by tile.
 */
using Plovandra.Playtest;

namespace Plovandra.Tests;

/// <summary>Maps are rows from the top down, parted by slashes, in the letters of <see cref="Villages"/>.</summary>
public sealed class VillageRulesTests
{
    private static readonly MetaCellTypeInfo Forest =
        new() { CellType = CellType.Forest, AfkProduceCountPerHour = 10f, MaxAfkCapacity = 25 };

    /// <summary>
    /// Levels of one resource join, as F and f do, but diagonal neighbours do not, and two sawmills
    /// stay apart although ResourceOf calls both wood. The digits also fix the order of the list,
    /// which starts from the left column.
    /// </summary>
    [Theory]
    [InlineData("F./fr", "1./12")]
    [InlineData("f.f/fff", "1.1/111")]
    [InlineData("f./.f", "1./.2")]
    [InlineData("++++/v+v+", "..../1.2.")]
    [InlineData("SS", "12")]
    public void Touching_tiles_of_one_resource_are_a_group(string map, string expected)
    {
        var grid = Grid(map);
        var (_, groups) = SameCellsGroupCalculater.FindConnectedCellTypeGroups(grid, ResourceOf);
        Assert.Equal(expected, Numbered(grid, groups));
    }

    [Fact]
    public void A_new_piece_joins_the_groups_of_its_resource_with_the_one_to_its_right_first()
    {
        // The ids come from the grid before the piece is laid at (1, 0), while the two woods are
        // still separate groups.
        var (ids, _) = SameCellsGroupCalculater.FindConnectedCellTypeGroups(Grid(".r./f.F"), ResourceOf);
        var touched = SameCellsGroupCalculater.TouchedGroups(Grid(".r./ffF"), ids, [(1, 0)], ResourceOf);
        Assert.Equal([ids[2, 0], ids[0, 0]], touched);
    }

    [Theory]
    [InlineData("f.f", "1.2")]
    [InlineData("fff/.f.", "111/.1.")]
    [InlineData("fff/f.f/f.f", "111/1.1/1.1")]
    [InlineData("ffF", "112")]
    [InlineData("...", "...")]
    public void What_the_hammer_leaves_is_split_into_runs_of_one_type_in_whatever_order_it_is_listed(
        string map, string expected)
    {
        var grid = Grid(map);
        // False sorts before true, so the middle of the top row comes last. In fff/f.f/f.f both
        // columns are thus met before the tile that joins them, and must still end as one group.
        var middleLast = grid.Coords().OrderBy(cell => cell == (1, grid.Size.Y - 1));
        Assert.Equal(expected, Numbered(grid, SameCellsGroupCalculater.Split(grid, middleLast)));
    }

    [Theory]
    [InlineData("..../..../..++/ffS+", 1.3f)]
    [InlineData("..../..../..++/rrS+", 1f)]
    [InlineData(".ff./..../..++/..S+", 1.3f)]
    [InlineData("..../..../++../S+ff", 1f)]
    [InlineData("..++/ffS+/..++/..S+", 1.69f)]
    public void Each_sawmill_raises_a_wood_form_in_its_reach_once(string map, float expected)
    {
        var grid = Grid(map);
        var pair = grid.Coords().Where(cell => grid.At(cell) is CellType.Forest or CellType.Mountain);
        // The forms start at 7 so that a multiplier left unset shows up. The pair is the one saved
        // form and stays first; MatchForms adds the mills behind it.
        var forms = VillageGrid.MatchForms(grid, [pair]).ConvertAll(cells => new FormCellsAndMultiplayer(cells, 7f));
        Sawmills.SetMultipliers(grid, forms, ResourceOf, 1.3f);
        Assert.Equal(expected, forms[0].Multiplayer, 0.001f);
        Assert.All(forms.Skip(1), sawmill => Assert.Equal(1f, sawmill.Multiplayer));
    }

    /// <summary>
    /// Half an hour at 10 an hour adds 5 to the stored 3, and ten hours stop at the capacity. A
    /// stored -4 counts as 0, so an hour gives 10 and not 6.
    /// </summary>
    [Theory]
    [InlineData(1f, 3f, 0.5, 8f)]
    [InlineData(1f, 3f, 10.0, 25f)]
    [InlineData(1.5f, 3f, 10.0, 38f)]
    [InlineData(1f, -4f, 1.0, 10f)]
    [InlineData(1f, 3f, -5.0, 3f)]
    public void A_tile_fills_while_the_player_is_away_and_a_clock_set_back_takes_nothing(
        float multiplier, float stored, double hours, float expected) =>
        Assert.Equal(expected, new Production(Forest, multiplier).AfterAbsence(stored, TimeSpan.FromHours(hours)));

    [Theory]
    [InlineData(25, 1.5f)]
    [InlineData(30, 1.69f)]
    [InlineData(30, 2.197f)]
    public void What_a_tile_fills_to_on_screen_it_keeps_while_the_player_is_away(int holds, float multiplier)
    {
        var forest = new MetaCellTypeInfo
        {
            CellType = CellType.Forest,
            AfkProduceCountPerHour = Forest.AfkProduceCountPerHour,
            MaxAfkCapacity = holds,
        };
        var tile = new Production(forest, multiplier);
        // A hundred hours fill each of these tiles to the rounded capacity, such as 51 for 30 *
        // 1.69 = 50.7. An absence capped at the unrounded product would take 0.3 away again.
        var full = tile.AfterTick(0f, seconds: 100 * 3600f);
        Assert.Equal(full, tile.AfterAbsence(full, TimeSpan.FromHours(10)));
        Assert.Equal(full, tile.AfterAbsence(full, TimeSpan.Zero));
    }

    [Theory]
    [InlineData(5, 0.5f, 2)]
    [InlineData(7, 0.5f, 4)]
    [InlineData(25, 0.5f, 12)]
    [InlineData(25, 1.5f, 38)]
    [InlineData(25, 1.69f, 42)]
    public void A_tile_holds_its_multiplied_capacity_with_a_half_rounded_to_the_even_neighbour(
        int holds, float multiplier, int expected)
    {
        var forest = new MetaCellTypeInfo { CellType = CellType.Forest, MaxAfkCapacity = holds };
        Assert.Equal(expected, new Production(forest, multiplier).Capacity);
    }

    [Theory]
    [InlineData(1f, 0f, 0.1f)]
    [InlineData(1.5f, 37.99f, 38f)]
    public void A_tick_adds_its_share_of_the_hour_up_to_the_rounded_capacity(
        float multiplier, float stored, float expected) =>
        Assert.Equal(expected, new Production(Forest, multiplier).AfterTick(stored, seconds: 36f), 0.0001f);

    [Theory]
    [InlineData(0, 4, 1)]
    [InlineData(1, 4, 2)]
    [InlineData(2, 4, 3)]
    [InlineData(3, 4, 4)]
    public void A_tap_on_a_far_zone_climbs_to_the_one_that_borders_open_land(int open, int tapped, int expected)
    {
        // Zone z is the single cell (z - 1, 0), so the cells left unlocked open the zones in
        // order. In the list below, zones 2, 3 and 4 each name the zone before them and zone 1
        // names itself: with one zone open, a tap on 4 climbs past 3 to 2.
        var zones = Enumerable.Range(1, 4).ToDictionary(zone => zone, zone => new List<Int2> { (zone - 1, 0) });
        var field = new CellType[4, 1];
        foreach (var cell in field.Coords().Skip(open))
        {
            field.At(cell) = CellType.LockedMetaCell;
        }

        Assert.Equal(expected, Zones.NextToOpen(field, zones, [1, 1, 2, 3], tapped));
    }

    [Fact]
    public void Saved_forms_are_made_to_agree_with_the_tiles()
    {
        var grid = Grid("++r./S+ff");
        // The first form lies on an empty tile and vanishes. The second mixes two types and keeps
        // only its mountain; the third keeps both forests and loses the cell off the map. The
        // sawmill has no saved form and gets one, listed last.
        Int2[][] saved = [[(3, 1)], [(2, 0), (2, 1)], [(2, 0), (3, 0), (9, 9)]];
        Assert.Equal("331./3322", Numbered(grid, VillageGrid.MatchForms(grid, saved)));
    }

    /// <summary>
    /// The bottom left corner stays put, so growth adds empty tiles above and to the right. A
    /// building lives by its lettered corner: a village cut to one column survives, while plus
    /// signs without a letter are cleared.
    /// </summary>
    [Theory]
    [InlineData("fr/wm", 3, ".../fr./wm.")]
    [InlineData("fff/r++/wv+", 2, "r+/wv")]
    [InlineData(".++/.v+/...", 3, ".++/.v+/...")]
    [InlineData("++./++./...", 3, ".../.../...")]
    public void A_grid_of_another_size_keeps_what_fits(string map, int size, string expected)
    {
        var old = Grid(map);
        var rows = VillageGrid.Resized(VillageGrid.Rows(old.Size.X, cell => new(old.At(cell), 0f)), size, []);
        Assert.Equal(Grid(expected), VillageGrid.Types(rows));
    }

    [Fact]
    public void Fitting_a_grid_drops_the_tiles_that_it_cuts_off_or_clouds_over_and_no_part_of_a_kept_building()
    {
        // Column 2 is cut off with its f and r, and (0, 0) is clouded over. Row 2 goes as well,
        // but its plus signs belong to the village whose corner (0, 1) stays, so they are not
        // listed.
        var old = Grid("++f/v+r/w..");
        var rows = VillageGrid.Rows(old.Size.X, cell => new(old.At(cell), 0f));
        var fitted = VillageGrid.Resized(rows, 2, [(0, 0)]);
        Assert.Equal([(0, 0), (2, 1), (2, 2)], VillageGrid.Dropped(rows, fitted));
    }

    private static CellType[,] Grid(string map) => Villages.Grid(map.Split('/'));

    private static ResourceType ResourceOf(CellType type) => type switch
    {
        CellType.Forest or CellType.ForestLevel2 or CellType.Sawmill => ResourceType.Wood,
        CellType.Mountain => ResourceType.Rocks,
        CellType.Village => ResourceType.Coins,
        _ => ResourceType.None,
    };

    /// <summary>
    /// A cell in no group has index -1 and so takes the dot at position 0. The digits suffice for
    /// nine groups; a tenth would throw.
    /// </summary>
    private static string Numbered(CellType[,] grid, List<List<Int2>> groups)
    {
        return string.Join('/', Enumerable.Range(0, grid.Size.Y).Reverse().Select(Row));

        string Row(int y) => string.Concat(
            Enumerable.Range(0, grid.Size.X).Select(x => ".123456789"[groups.FindIndex(g => g.Contains((x, y))) + 1]));
    }
}
