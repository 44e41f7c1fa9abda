/*
 * Links forms and cells both ways: the grid gives a cell the id of its form, and the dictionary
 * gives an id its cells. Adding or deleting a form must change both, and the record is then
 * rewritten from the dictionary. On loading, the links are rebuilt from the record and the field.
 */
namespace Plovandra.Game;

// A form is the set of cells that one placed piece covers. Every change goes into the record at once, so that any
// save holds tiles and forms that agree.
public sealed partial class MetaFieldManager
{
    private readonly Dictionary<int, FormCellsAndMultiplayer> _formGroupCellPositions = [];
    /// <summary>
    /// 0 marks a cell without a form, so ids start at 1.
    /// </summary>
    private int[,] _formGroupCellIndex = new int[0, 0];

    /// <summary>
    /// The cell must belong to a form: id 0 is not in the dictionary, and the lookup would throw.
    /// </summary>
    private FormCellsAndMultiplayer FormAt(Int2 cell) => _formGroupCellPositions[_formGroupCellIndex.At(cell)];

    private void SetFigureFormsInfoFromData()
    {
        _formGroupCellIndex = new int[_field.Size.X, _field.Size.Y];
        foreach (var cells in VillageGrid.MatchForms(_field, Record.FigureFormsData.Select(f => f.FormCoordinates)))
        {
            AddForm(cells);
        }

        // MatchForms also takes the field into account, so its forms may differ from the stored
        // ones; writing them back makes the record agree.
        SetFigureFormsInfoToData();
    }

    private void SetFigureFormsInfoToData() =>
        Record.FigureFormsData = [.. _formGroupCellPositions.Values.Select(f => new FormPositionsData([.. f.Cells]))];

    private void AddFigureFormToList(List<Int2> placedCells)
    {
        var id = AddForm(placedCells);
        placedCells.ForEach(cell => Log.Info($"Form {id.ToText()} covers {cell}."));
        SetFigureFormsInfoToData();
    }

    private void DeleteFigureFormFromList(int destroyedForm)
    {
        // The cells are cleared first, because their list is read from the entry that the next
        // line removes.
        _formGroupCellPositions[destroyedForm].Cells.ForEach(cell => _formGroupCellIndex.At(cell) = 0);
        _formGroupCellPositions.Remove(destroyedForm);
        SetFigureFormsInfoToData();
    }

    private int AddForm(List<Int2> cells)
    {
        // Takes the highest id plus one: 1, 2 and 5 give 6. With no forms DefaultIfEmpty supplies
        // 0, so the first id is 1.
        var id = _formGroupCellPositions.Keys.DefaultIfEmpty().Max() + 1;
        cells.ForEach(cell => _formGroupCellIndex.At(cell) = id);
        // The list is copied, so later changes to the caller's list do not reach the form.
        _formGroupCellPositions[id] = new FormCellsAndMultiplayer([.. cells], 1f);
        return id;
    }

    private void CalculateResourceCellsMultiplayers() =>
        Sawmills.SetMultipliers(_field, _formGroupCellPositions.Values, ResourceOf, MainMetaConfig.SawmillMultiplier);
}
