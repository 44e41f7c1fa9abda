/*
 * Shows one spotlight with the pieces and chosen cells lifted, then undoes it all and destroys
 * itself at the first placement.
 */
namespace Plovandra.Game;

/// <summary>One hint about a new kind of cell, which stays until the first move.</summary>
public sealed class MechanicOneStepTutorial(SpotlightAnimConfig animConfig, bool isHighlightUnplacedCells = true)
    : LevelTutorial
{
    protected override void OnStart()
    {
        Field.OnCellPlaced += HideAndDestroy;
        GoalView.Witch.Active = GoalView.Node.Active = false;
        ShowCentreSpotlight(animConfig);
        HighlightPieces();
        // With the flag true every cell is chosen, whatever its type; with it false, only those
        // that CanPlaceOnCell accepts.
        TutorialHoleHelper.SpawnHoles(
            CellsWhere(type => isHighlightUnplacedCells || FieldUtils.CanPlaceOnCell(type)), withHighlight: true);
    }

    private void HideAndDestroy(Int2 origin, bool[,] shape)
    {
        GoalView.Node.Active = true;
        Spotlight.HideSpotlight().Forget();
        ShowWitch();
        Field.OnCellPlaced -= HideAndDestroy;
        TutorialHoleHelper.DestroyHoles();
        Node.Destroy();
    }
}
