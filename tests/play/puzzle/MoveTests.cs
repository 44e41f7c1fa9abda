/*
 * Covers what happens to a piece from press to landing: its shadow, its glide, the parking place,
 * the dealing of trays, and what a landed piece breaks, yields and scores. Drop plays a piece and
 * goes on, while Throw returns with the piece still in flight, which the cases about interrupted
 * glides rely on. Levels here start with 20 moves, so MovesLeft tells how many pieces were really
 * played.
 */
using static Plovandra.Tests.Board;
using static Plovandra.Tests.Held;

namespace Plovandra.Tests;

public sealed class MoveTests
{
    [Fact]
    public void A_dragged_piece_shows_its_shadow_only_where_it_fits_and_glides_back_from_elsewhere()
    {
        using var game = Playing.Level(field: ["S......."], pieces: [(CellType.Wood, "smallSquare")]);
        var piece = game.Tray[0];
        game.Press(Player.PointOf(piece.Node.Position));
        game.DragTo(Player.DropPoint(piece.Data, (3, 4)));
        // A 2 by 2 piece at (3, 4) marks exactly its four cells, listed by x and then by y.
        Assert.Equal(
            [(3, 4), (3, 5), (4, 4), (4, 5)],
            piece._markedCellsContainer.Children.Where(mark => mark.IsActiveInWorld)
                .Select(mark => FieldUtils.ClampToCoord(mark.Position)));

        // The stone at (0, 0) blocks the piece, so the shadow must vanish and the release must
        // send the piece back at no cost.
        game.DragTo(Player.DropPoint(piece.Data, (0, 0)));
        Assert.False(piece._markedCellsContainer.Active);
        game.Release();
        game.Wait(1f);
        // The dragged cells are a child container, so a distance of zero from the piece's own node
        // means that they are home again.
        Assert.Equal(0f, Vector3.Distance(piece.Node.Position, piece._cellsContainer.Position), 0.01f);
        Assert.Equal(20, Level.MovesLeft);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void A_piece_that_is_seen_squarely_over_a_cell_lands_on_it(int row)
    {
        using var game = Playing.Level();
        var piece = game.Tray[0];
        game.Press(Player.PointOf(piece.Node.Position));
        game.DragTo(Player.DropPoint(piece.Data, (row, row)));
        game.Wait(0.5f);
        // Measures where the tile's top is seen on screen, then shifts the pointer by the gap
        // between that and the cell. The tile is thus over the cell to the eye, whatever its
        // offset from the pointer.
        var tileTop = Player.PointOf(piece._cellsContainer.Position + (Vector3.UnitY * 0.2f));
        game.DragTo(Pointer.Position + Player.PointOf(new Int2(row, row)) - tileTop);
        game.Release();
        game.Wait(0.5f);
        Assert.Equal(CellType.Wood, At(row, row));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(450, 1000)]
    [InlineData(1280, 720)]
    public void A_held_piece_is_seen_within_a_quarter_of_a_cell_of_its_shadow_all_over_the_board(int width, int height)
    {
        using var game = new Player { WindowSize = (width, height) }
            .StartLevel(Playing.Veteran, Playing.MadeUp(pieces: [(CellType.Wood, "bigSquare")]));
        var piece = game.Tray[0];
        game.Press(Player.PointOf(piece.Node.Position));
        // A piece three cells wide fits an 8 by 8 board at origins 0 to 5, so these four are the
        // outermost places.
        foreach (var corner in new Int2[] { (0, 0), (5, 0), (0, 5), (5, 5) })
        {
            game.DragTo(Player.DropPoint(piece.Data, corner));
            game.Wait(0.5f);
            AssertSeenOverShadow(piece);
        }

        game.Release();
    }

    [Fact]
    public void Parking_counts_towards_a_new_tray_and_playing_the_parked_piece_does_not()
    {
        using var game = Playing.Level();
        var parked = game.Tray[0];
        game.Park(parked);
        // The place is already taken, so this second piece stays in the tray: the first remains
        // parked, two are left and no move is spent.
        game.Park(game.Tray[0]);
        Assert.Equal((parked, 2, 20), (Field.AdditionalPiecePrefab, game.Tray.Count, Level.MovesLeft));

        game.Drop(game.Tray[0], at: (0, 0));
        game.Drop(parked, at: (1, 0));
        Assert.Null(Field.AdditionalPiecePrefab);
        // One piece is still in the tray, since the parked one did not come out of it. Playing it
        // empties the tray and deals three more; three pieces played leave 17 of 20 moves.
        game.Drop(Assert.Single(game.Tray), at: (2, 0));
        Assert.Equal((3, 17), (game.Tray.Count, Level.MovesLeft));
        game.AssertViewsMatchTheField();
    }

    [Fact]
    public void A_long_piece_shrinks_into_the_portal_and_is_full_size_again_in_the_hand()
    {
        using var game = Playing.Level(pieces: [(CellType.Wood, "bigI")]);
        var piece = game.Tray[0];
        game.Park(piece);
        game.Wait(1f);
        // The lower bound keeps the piece from shrinking to nothing, the upper one keeps it inside
        // the portal.
        Assert.InRange(MeshView.BoundsUnder(piece._cellsContainer).Extents.X, 0.5f, LevelModels.PortalRadius * 0.88f);

        game.Press(Player.PointOf(piece.Node.Position));
        game.Wait(1f);
        Assert.Equal(1f, piece._cellsContainer.Scale, tolerance: 0.01f);
    }

    [Fact]
    public void Short_first_trays_come_before_the_full_ones()
    {
        using var game = new Player().StartLevel(Playing.Veteran, Playing.MadeUp() with { FirstFiguresCount = [1, 2] });
        List<int> sizes = [];
        for (var x = 0; x < 4; x++)
        {
            // The size is noted before each drop. The tray of one gives 1, the tray of two gives 2
            // and then 1, and the next is a full 3.
            sizes.Add(game.Tray.Count);
            game.Drop(game.Tray[0], at: (x, 0));
        }

        Assert.Equal([1, 2, 1, 3], sizes);
    }

    [Fact]
    public void What_lies_under_and_beside_a_piece_breaks_or_yields_and_counts_as_its_icon_lands()
    {
        using var game = Playing.Level(
            field: ["BGC....B", "I*.....I"], tasks: new() { [ResourceType.Gold] = 9 }, pieces: [(CellType.Stone, "I")]);
        game.Drop(game.Tray[0], at: (0, 0));
        // The piece is down but its icons are still flying, and resources count only when those
        // land.
        Assert.Empty(Level.CollectedResources);

        game.AssertViewsMatchTheField();
        // A second box and a second ice lie at x = 7, out of the piece's reach, so a count of one
        // shows that only its surroundings were hit.
        Assert.All(
            [ResourceType.Box, ResourceType.Ice, ResourceType.Gold, ResourceType.Crystal],
            resource => Assert.Equal(1, Collected(resource)));
        Assert.Equal((CellType.Empty, CellType.GoldMine, CellType.CrystalMine), (At(0, 1), At(1, 1), At(2, 1)));
        Assert.Equal(1, Count(CellType.Crystal));
    }

    [Fact]
    public void Half_of_the_slimes_spread_after_a_move_and_the_task_grows_with_them()
    {
        using var game = Playing.Level(field: ["~..~..~."]);
        // Far from the slimes, so the move itself touches none of them. Half of three is rounded
        // up: two new ones make five.
        game.Drop(game.Tray[0], at: (7, 7));
        Assert.Equal(5, Count(CellType.Slime));
        Assert.Equal("5", Goals.TaskUIViews[1].CurrentTaskInfo.Text);
        game.AssertViewsMatchTheField();
    }

    [Fact]
    public void Each_cell_of_a_cleared_line_counts_for_its_own_resource_and_a_mine_stays()
    {
        using var game = Playing.Level(
            field: ["SSGWWWS."],
            tasks: new() { [ResourceType.Wood] = 9, [ResourceType.Rocks] = 9, [ResourceType.Gold] = 9 });
        game.Drop(game.Tray[0], at: (7, 0));
        game.AssertViewsMatchTheField();
        // Three wood in the row and the dropped block make 4, the three stones make 3, and the
        // mine pays 1 yet stays, leaving 63 of 64 cells empty.
        Assert.Equal(
            (4, 3, 1), (Collected(ResourceType.Wood), Collected(ResourceType.Rocks), Collected(ResourceType.Gold)));
        Assert.Equal((63, CellType.GoldMine), (Count(CellType.Empty), At(2, 0)));
    }

    [Fact]
    public void A_crossing_cell_pays_for_both_lines_and_scores_once()
    {
        using var game = Playing.Level(field: [.. Enumerable.Repeat("W.......", 7), ".WWWWWWW"]);
        game.Drop(game.Tray[0], at: (0, 0));
        game.Settle();
        // The row and the column hold 15 different cells, and the shared one at (0, 0) is
        // collected twice, which makes 16. For points it counts once: 1 for the block placed, then
        // 15 times the multiplier for two lines, at index 1.
        Assert.Equal(16, Collected(ResourceType.Wood));
        Assert.Equal(1 + (15 * game.Content.LevelField.LinesCountMultiplayers[1]), UltaManager.Required._currentPoints);
    }

    [Fact]
    public void A_piece_whose_cell_is_taken_while_it_glides_returns_to_the_tray()
    {
        using var game = Playing.Level();
        var piece = game.Tray[0];
        game.Throw(piece, at: (4, 7));
        var stone = game.Content.Cells.CoreInfoOf(CellType.Stone);
        // Fills the target during the glide, so the landing has to check the cell again. The stone
        // stays, the move is not spent, and the piece can be played elsewhere.
        game.Run(() => Field.PlaceOneSizePiece(stone, (4, 7), setNewInfo: true));
        game.Wait(2f);
        Assert.Equal((CellType.Stone, 20), (At(4, 7), Level.MovesLeft));

        game.Drop(piece, at: (0, 0));
        Assert.Equal(CellType.Wood, At(0, 0));
    }

    [Fact]
    public void A_second_press_on_the_slot_of_a_gliding_piece_does_not_play_it_twice()
    {
        using var game = Playing.Level();
        var piece = game.Tray[0];
        game.Throw(piece, at: (4, 7));
        // The piece has left its slot and is on its way, so this drag from the same slot must not
        // start a second landing.
        game.Throw(piece, at: (0, 0));
        game.AssertViewsMatchTheField();
        Assert.Equal((1, CellType.Wood, 19), (Count(CellType.Wood), At(4, 7), Level.MovesLeft));
    }
}
