namespace Plovandra.Tests;

public sealed class UltimateTargetsTests : EngineFixture
{
    [Theory]
    // Both columns under a square, the left one first.
    [InlineData(".w.w/w..w/wwww/wwww", "00 01 10 11", 2, 2, "03 12")]
    // A piece that lies along a row needs only that row.
    [InlineData("..../..../www./ww..", "01 11 21", 3, 1, "31")]
    // A star that also completes its row is cleared with it, so its cell gets another.
    [InlineData("w.ww/.www/w.ww/w.ww", "00 01", 1, 2, "02 02")]
    // Boxes at the foot of a column are eaten from the top down.
    [InlineData("w.../w.../..../Bwww/Bwww", "03 04", 1, 2, "02 01 00")]
    // In a row, every run of boxes is eaten from its right end.
    [InlineData("..../..../..../wBB.", "00 30", 4, 1, "30 20 10")]
    // A cross needs its column and then its row, where the column's cell counts as free again.
    [InlineData("..../.w../www./.w..", "01 10 11 12 21", 3, 3, "13 11 31")]
    // A line that is wholly free is left alone.
    [InlineData(".www/.www/.www/.www", "00 01", 1, 2, "")]
    public void Stars_complete_the_lines_through_the_room_that_a_piece_needs(
        string picture, string room, int width, int depth, string targets) =>
        Assert.Equal(
            Sketch.Cells(targets),
            FieldUtils.CellsThatClear(Sketch.Field(picture), Sketch.Cells(room), (width, depth)));

    [Fact]
    public void Random_stars_take_free_cells_only_and_spare_those_of_the_piece_that_fits()
    {
        var field = Sketch.Field("w.B/i../...");
        var targets = FieldUtils.GetRandomEmptyCellsWithoutSomeCells(field, 100, Sketch.Cells("00 10 20"));
        Assert.Equal(Sketch.Cells("01 11 21 12").ToHashSet(), targets.ToHashSet());
        Assert.Equal(2, FieldUtils.GetRandomEmptyCellsWithoutSomeCells(field, 2, []).Count);
    }

    [Fact]
    public void With_no_room_to_be_made_every_star_falls_at_random() =>
        Assert.Equal(
            3, FieldUtils.GetCellsFromUltRows(Sketch.Field(".B./BGB/.B."), Sketch.Piece("I"), 3).Distinct().Count());
}
