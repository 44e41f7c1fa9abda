/*
 * Checks the puzzle's rules for placing pieces, finding full lines, drawing by weight and turning
 * shapes. Fields are drawn with Sketch, whose last row of text is y = 0, and a list such as "12
 * 21" names the cells (1, 2) and (2, 1).
 */
namespace Plovandra.Tests;

public sealed class FieldRulesTests
{
    /// <summary>
    /// Despite the names, "I" runs along x and "Ihorizontal" along y. Ice, crystal and slime give
    /// way at once, wood only when clearing is allowed, box and gold mine in neither case. The plus
    /// fits among blocked corners because only its filled cells count.
    /// </summary>
    [Theory]
    [InlineData(".../.../...", "I", 0, 2, true, true)]
    [InlineData(".../.../...", "I", 1, 0, false, false)]
    [InlineData(".../.../...", "Ihorizontal", 2, 0, true, true)]
    [InlineData(".../.../...", "Ihorizontal", 0, 1, false, false)]
    [InlineData(".../.../...", "oneBlock", -1, 0, false, false)]
    [InlineData(".../.../ico", "I", 0, 0, true, true)]
    [InlineData(".../.../.w.", "I", 0, 0, false, true)]
    [InlineData(".../.../.B.", "I", 0, 0, false, false)]
    [InlineData(".../.../.G.", "I", 0, 0, false, false)]
    [InlineData("B.L/.../G.w", "plus", 0, 0, true, true)]
    public void A_piece_fits_inside_the_field_on_cells_that_give_way(
        string picture, string form, int x, int y, bool fits, bool fitsOnceCleared)
    {
        var (field, piece) = (Sketch.Field(picture), Sketch.Piece(form));
        Assert.Equal(fits, FieldUtils.CanPlacePiece(field, piece, (x, y)));
        Assert.Equal(fitsOnceCleared, FieldUtils.CanDestroyCellsAndPlacePiece(field, piece, (x, y)));
    }

    [Fact]
    public void The_search_for_a_place_reaches_the_far_corner()
    {
        // Only the 2 × 2 block at (1, 1) is free, so the square has one place, and the three cells
        // in a row that "I" needs are nowhere.
        var field = Sketch.Field("w../w../www");
        Assert.Equal(Sketch.Cells("11 12 21 22"), PieceUtils.CanPlacedPiece(field, Sketch.Piece("smallSquare")));
        Assert.Null(PieceUtils.CanPlacedPiece(field, Sketch.Piece("I")));
    }

    /// <summary>
    /// A gold mine fills a line, while box, ice, crystal, slime or a locked cell spoils it. In the
    /// cross, cell 11 comes twice, once for its row and once for its column.
    /// </summary>
    [Theory]
    [InlineData(".../.../wsw", "00 10 20")]
    [InlineData(".../.../wGw", "00 10 20")]
    [InlineData(".s./wsw/.s.", "01 11 21 10 11 12")]
    [InlineData("sws/.../...", "02 12 22")]
    [InlineData("..w/..G/..s", "20 21 22")]
    [InlineData("wBw/wiw/.L.", "")]
    [InlineData("wcw/wow/...", "")]
    public void Full_lines_are_rows_and_then_columns_with_nothing_breakable_or_locked(string picture, string cells) =>
        Assert.Equal(Sketch.Cells(cells), FieldUtils.FullLines(Sketch.Field(picture)).SelectMany(line => line));

    /// <summary>
    /// The order is above, right, below, left. At (2, 2) the first two are outside, which leaves 21
    /// and then 12.
    /// </summary>
    [Fact]
    public void Neighbours_come_clockwise_from_above_and_stop_at_the_edge()
    {
        var field = Sketch.Field(".../.../...");
        Assert.Equal(Sketch.Cells("12 21 10 01"), FieldUtils.GetCellsAround(field, (1, 1)));
        Assert.Equal(Sketch.Cells("21 12"), FieldUtils.GetCellsAround(field, (2, 2)));
    }

    /// <summary>
    /// The running sums are 0, 3, 3, 4, 4 and the first one above the draw wins, so 3 goes to index
    /// 3. A draw of 4, the whole total, must stay there and not slip to the weightless last entry.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(2.99f, 1)]
    [InlineData(3f, 3)]
    [InlineData(4f, 3)]
    public void A_draw_never_falls_on_an_entry_without_weight(float drawn, int index) =>
        Assert.Equal(index, WeightedDraw.IndexAt(WeightedDraw.RunningSums([0f, 3f, 0f, 1f, 0f]), drawn));

    /// <summary>
    /// Here a sum equal to the draw is enough: with sums 1, 1, 4 a draw of 1 gives index 0. With
    /// sums 0, 2, 4 a draw of 0 still passes over the weightless first entry.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 0f, 3f }, 1f, 0)]
    [InlineData(new[] { 1f, 0f, 3f }, 1.5f, 2)]
    [InlineData(new[] { 1f, 0f, 3f }, 4f, 2)]
    [InlineData(new[] { 0f, 2f, 2f }, 0f, 1)]
    [InlineData(new[] { 0f, 2f, 2f }, 2f, 1)]
    public void A_cell_shows_the_decor_whose_running_sum_the_draw_reaches_first(
        float[] weights, float drawn, int shown) =>
        Assert.Equal(shown, WeightedDraw.IndexReaching(WeightedDraw.RunningSums(weights), drawn));

    [Fact]
    public void Turning_a_shape_moves_its_cells_as_a_quarter_yaw_moves_its_view()
    {
        var piece = Sketch.Piece("L");
        IEnumerable<Vector3> Places() => piece.FilledCells
            .Select(cell => new Vector3(cell.X + 0.5f, 0f, cell.Y + 0.5f) + DragManager.CalculateShift(piece));
        // Centring can leave cell centres on halves, and doubling makes them whole so that they
        // compare exactly.
        static Int2 Doubled(Vector3 place) => FieldUtils.ClampToCoord(place * 2f);

        // ToHashSet fixes the turned places before the piece changes; Places then reads the new
        // cells and works out their shift afresh.
        var seen = Places().Select(place => Doubled(Vector3.Transform(place, Maths.Euler(0f, 90f, 0f)))).ToHashSet();
        piece.Cells = PieceUtils.Rotate90Clockwise(piece.Cells);

        Assert.Equal(seen, Places().Select(Doubled).ToHashSet());
    }
}
