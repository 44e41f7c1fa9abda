/*
 * Gives tests short names for the state of the level in play. Each property looks the object up
 * again through its Required instance, so nothing is cached when one level replaces another. The
 * Player extensions drive the game by dragging, charge the ultimate bar, and compare the shown
 * cells with the field array once everything has come to rest.
 */
namespace Plovandra.Tests;

/// <summary>The running level, as its tests look at it.</summary>
internal static class Board
{
    public static GameFieldManager Field => GameFieldManager.Required;

    public static GameData Level => GameEntryPoint.Required._gameData;

    public static GoalView Goals => GameUI.Required.GoalView;

    /// <summary>
    /// Takes x first, then y. Of the row strings a test hands to Playing.Level, the last is y = 0,
    /// so a lone row lies at y = 0.
    /// </summary>
    public static CellType At(int x, int y) => Field._field[x, y];

    public static int Count(CellType type) => FieldUtils.CellsWhere(Field._field, found => found == type).Count;

    public static int Collected(ResourceType resource) => Level.CollectedResources.GetValueOrDefault(resource);

    public static Action<GameDataForSave> Stocked(int boosters) =>
        save => Array.ForEach(Enum.GetValues<BoosterType>(), booster => save.SetResource(booster.Stock, boosters));

    extension(Player game)
    {
        public void Park(PieceView piece) =>
            game.Drag(Player.PointOf(piece.Node.Position), Player.PointOf(Field.AdditionalPieceContainer.Position));

        /// <summary>Lets go of a piece over a cell, and returns while it is still gliding there.</summary>
        public void Throw(PieceView piece, Int2 at) =>
            game.Drag(Player.PointOf(piece.Node.Position), Player.DropPoint(piece.Data, at));

        public void ChargeUltimate()
        {
            // Adds the full requirement at once, then waits for the button, as it can be tapped
            // only when it is reachable.
            game.Run(() => UltaManager.Required.AddUltimatePoints(game.Content.LevelField.NeededUltimatePoints));
            game.WaitUntil(() => Player.CanReach(Goals.UltimateButton));
            game.Wait(0.4f);
        }

        /// <summary>At rest, each cell shows its own type at its own place, and nothing else shows.</summary>
        public void AssertViewsMatchTheField()
        {
            game.Settle();
            game.Wait(1.5f);
            var views = FieldContainers.Required.FieldContainer.Find<CellView>().ToList();
            var filled = FieldUtils.CellsWhere(Field._field, type => type != CellType.Empty);
            // Equal counts rule out leftover views; the loop then ties each filled cell to the
            // view stored for it.
            Assert.Equal(filled.Count, views.Count);
            Assert.All(filled, cell =>
            {
                var view = Assert.Single(views, found => found == Field._cells[cell]);
                // The field's y runs along the world's Z axis.
                var place = new Vector3(cell.X, UltaManager.LandingHeight, cell.Y);
                Assert.Equal(At(cell.X, cell.Y), view.CellType);
                Assert.Equal(1f, view.Node.Scale, 0.001f);
                Assert.DoesNotContain(view.Node.Descendants(), part => Vector3.Distance(place, part.Position) > 0.001f);
            });
        }
    }
}
