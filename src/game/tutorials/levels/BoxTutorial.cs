namespace Plovandra.Game;

/// <summary>Marks the boxes of the first level that has some.</summary>
public sealed class BoxTutorial : TapEndedTutorial
{
    public override void SendTutorialEventStep() => SendStep("_boxTutorial");

    protected override void OnStart()
    {
        Field.OnCellPlaced += CheckIceCells;
        TutorialHoleHelper.SpawnHoles(CellsWhere(type => type == CellType.Box), withHighlight: true);
        SendTutorialEventStep();
    }

    protected override void HideAndDestroy()
    {
        TutorialHoleHelper.DestroyHoles();
        base.HideAndDestroy();
    }

    /// <summary>Listens, even after the tutorial has gone, until a piece first lands beside a box.</summary>
    private static void CheckIceCells(Int2 origin, bool[,] shape)
    {
        TutorialHoleHelper.DestroyHoles();
        var field = Field._field;
        if (shape.Coords().Where(cell => shape.At(cell))
            .SelectMany(cell => FieldUtils.GetCellsAround(field, origin + cell))
            .Any(neighbour => field.At(neighbour) == CellType.Box))
        {
            Field.OnCellPlaced -= CheckIceCells;
        }
    }
}
