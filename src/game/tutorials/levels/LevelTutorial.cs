/*
 * Gives level tutorials their shortcuts to the field, goal bar and tray, and helpers that pick
 * cells, lift pieces above the darkening and toggle the witch and settings button.
 */
namespace Plovandra.Game;

/// <summary>A tutorial that a level brings along.</summary>
public abstract class LevelTutorial : Tutorial
{
    protected static GameFieldManager Field => GameFieldManager.Required;

    protected static GoalView GoalView => GameUI.Required.GoalView;

    protected static NextPiecesView Tray => NextPiecesView.Required;

    protected static List<Int3> CellsWhere(Func<CellType, bool> isChosen)
    {
        var field = Field._field;
        // Field cells are (x, y) but markers lie on the ground plane, so cell (2, 5) becomes (2,
        // 0, 5).
        return [.. field.Coords().Where(cell => isChosen(field.At(cell))).Select(cell => new Int3(cell.X, 0, cell.Y))];
    }

    protected static void HighlightPieces(int atMost = int.MaxValue) => TutorialHoleHelper.HighlightObjects(
        World.FindAll<PieceView>().Take(atMost).Select(piece => piece._cellsContainer));

    /// <summary>
    /// Lifts whichever piece World.FindAll yields first; with no pieces, nothing is lifted.
    /// </summary>
    protected static void HighlightCurrentPiece() => HighlightPieces(atMost: 1);

    /// <summary>The witch leaves the HUD while her head speaks in the spotlight.</summary>
    protected static void HideWitchAndSettings() => GoalView.Witch.Active = GoalView.SettingsButton.Active = false;

    protected static void ShowWitch() => GoalView.ShowWitchWithAnimation().Forget();

    protected static void ShowWitchAndSettings()
    {
        ShowWitch();
        GoalView.SettingsButton.Active = true;
    }
}
