/*
 * Lets a designer paint cells on a square grid of buttons, in one of two modes that the toggle
 * picks. A switch of mode refills the palette, then rebuilds the buttons and arrays and paints
 * them blank, so what was painted before is dropped. A palette button only sets the current type.
 * A click on a cell passes its index and that type to Paint, which updates the array and the
 * button together. The mode is read live, so arrays and buttons match it only once
 * ChangeFieldRedactorState has run.
 */
namespace Plovandra.Game;

/// <summary>
/// Paints a level's start field or the village's zone map on a grid of buttons. A button's index is (row, column), with
/// rows counted upwards; either painted grid goes straight into its configuration's <c>CreateGrid</c>.
/// </summary>
public sealed class StartFieldCustomRedactor : Component
{
    /// <summary>
    /// Blank zone cells get 1, not the 0 of a new array, because the zone buttons' colours are
    /// numbered from 1.
    /// </summary>
    private const int FirstZone = 1;

    private RedactorFieldButton[,] _fieldButtons = { };
    private RedactorMetaFieldButton[,] _metaFieldButtons = { };

    /// <summary>Raised when a new, blank grid is on the screen.</summary>
    public event Action? GridBuilt;

    public required Func<Button> ButtonPrefab { private get; init; }

    public required Func<RedactorFieldButton> FieldButtonPrefab { private get; init; }

    public required Func<RedactorMetaFieldButton> MetaFieldButtonPrefab { private get; init; }

    public required Func<TextField> MetaCellsInputPrefab { private get; init; }

    public required int GameFieldSize { get; init; }

    public required int MetaFieldSize { get; init; }

    public required IReadOnlyList<CellType> CellTypesToRedactor { private get; init; }

    public required IReadOnlyList<int> MetaCellTypesToRedactor { private get; init; }

    public required Label CurrentCellTypeText { private get; init; }

    public required Node ChooseCellTypeButtonsContainer { private get; init; }

    /// <summary>A square whose pivot is its bottom left corner.</summary>
    public required Box FieldRect { get; init; }

    public required Toggle IsMetaFieldToggle { get; init; }

    public required Node MetaCellsParentsContainer { private get; init; }

    public CellType CurrentCellType { get; private set; } = CellType.Box;

    public int CurrentMetaCellType { get; private set; } = FirstZone;

    /// <summary>By (row, column).</summary>
    public CellType[,] _fieldCellTypes { get; private set; } = { };

    /// <summary>By (column, row).</summary>
    public int[,] _metaFieldLockedCellTypes { get; private set; } = { };

    /// <summary>One input for each zone of the palette.</summary>
    public List<TextField> _metaCellsParents { get; } = [];

    private bool IsZoneMode => IsMetaFieldToggle.IsOn;

    public void ChangeFieldRedactorState()
    {
        // The palette comes first, so the current type and its label already suit the mode when
        // GridBuilt is raised.
        SetRedactButtons();
        SetFieldButtons();
    }

    public void ChangeCurrentCellType(CellType cellType)
    {
        CurrentCellType = cellType;
        CurrentCellTypeText.Text = cellType.ToString();
    }

    public void ChangeCurrentMetaCellType(int cellType)
    {
        CurrentMetaCellType = cellType;
        CurrentCellTypeText.Text = cellType.ToText();
    }

    public void ChangeCellCellType(Int2 coord) => Paint(coord, CurrentCellType);

    public void ChangeMetaCellCellType(Int2 coord) => Paint(coord, CurrentMetaCellType);

    /// <summary>
    /// Needs a grid built in game mode: in zone mode the slots of _fieldButtons are null.
    /// </summary>
    public void Paint(Int2 coord, CellType type)
    {
        _fieldCellTypes.At(coord) = type;
        _fieldButtons.At(coord).SetType(type);
    }

    public void Paint(Int2 coord, int zone)
    {
        // The indices are swapped because this array is by (column, row). A click on row 2, column
        // 5 writes [5, 2], while its button stays at [2, 5].
        _metaFieldLockedCellTypes[coord.Y, coord.X] = zone;
        _metaFieldButtons.At(coord).SetType(zone);
    }

    public void ClearField()
    {
        if (!IsZoneMode)
        {
            SetMetaCellsParents();
        }

        // Repaints the existing buttons, so the grid keeps its size and GridBuilt is not raised.
        PaintBlank();
    }

    protected override void OnStart()
    {
        // The inputs are made before the first grid, so a GridBuilt listener already finds one for
        // each zone.
        SetMetaCellsParents();
        ChangeFieldRedactorState();
        IsMetaFieldToggle.Changed += _ => ChangeFieldRedactorState();
    }

    private void SetRedactButtons()
    {
        ChooseCellTypeButtonsContainer.DestroyChildren();
        if (IsZoneMode)
        {
            FillPalette(MetaCellTypesToRedactor, ChangeCurrentMetaCellType, CurrentMetaCellType);
        }
        else
        {
            FillPalette(CellTypesToRedactor, ChangeCurrentCellType, CurrentCellType);
        }
    }

    private void FillPalette<T>(IEnumerable<T> values, Action<T> choose, T current)
    {
        foreach (var value in values)
        {
            var button = ChooseCellTypeButtonsContainer.Spawn(ButtonPrefab());
            button.Node.Find<Label>().First().Text = $"{value}";
            button.AddListener(() => choose(value));
        }

        // Choosing the current value again changes no choice, but puts it on the label, which both
        // modes share. Each mode thus keeps its own choice across a switch.
        choose(current);
    }

    private void SetFieldButtons()
    {
        MetaCellsParentsContainer.Active = IsZoneMode;
        // Old buttons go before new ones are spawned under the same node. Blank painting has to
        // follow the spawning, since it calls the new buttons, and the event comes last so that
        // listeners see a finished grid.
        FieldRect.DestroyChildren();
        SetButtonsPosition();
        PaintBlank();
        GridBuilt?.Invoke();
    }

    private void SetButtonsPosition()
    {
        var n = IsZoneMode ? MetaFieldSize : GameFieldSize;
        _fieldButtons = new RedactorFieldButton[n, n];
        _metaFieldButtons = new RedactorMetaFieldButton[n, n];
        _fieldCellTypes = new CellType[n, n];
        // All four arrays take the size of the current mode, though only one button array is
        // filled. The field's coordinates can therefore drive the loops of both modes.
        _metaFieldLockedCellTypes = new int[n, n];
        foreach (var (i, j) in _fieldCellTypes.Coords())
        {
            // The half steps to the middle of a cell, counted from the bottom left corner. With a
            // width of 400 and n = 8 a cell is 50 wide, so row 2, column 5 lies at (275, 125).
            var position = new Vector3(j + 0.5f, i + 0.5f, 0f) * FieldRect.Size.X / n;
            if (IsZoneMode)
            {
                SetMetaFieldButton(position, i, j);
            }
            else
            {
                SetGameFieldButton(position, i, j);
            }
        }
    }

    private void SetMetaFieldButton(Vector3 butPos, int i, int j)
    {
        var button = _metaFieldButtons[i, j] = FieldRect.Spawn(MetaFieldButtonPrefab());
        button.Node.LocalPosition = butPos;
        button.SetData((i, j), ChangeMetaCellCellType);
    }

    private void SetGameFieldButton(Vector3 butPos, int i, int j)
    {
        var button = _fieldButtons[i, j] = FieldRect.Spawn(FieldButtonPrefab());
        button.Node.LocalPosition = butPos;
        button.SetData((i, j), ChangeCellCellType);
    }

    private void PaintBlank()
    {
        foreach (var coord in _fieldCellTypes.Coords())
        {
            if (IsZoneMode)
            {
                Paint(coord, FirstZone);
            }
            else
            {
                Paint(coord, CellType.Empty);
            }
        }
    }

    private void SetMetaCellsParents()
    {
        // The nodes are destroyed before the list is cleared, as the list is what leads to them
        // here.
        _metaCellsParents.ForEach(input => input.Node.Destroy());
        _metaCellsParents.Clear();
        while (_metaCellsParents.Count < MetaCellTypesToRedactor.Count)
        {
            var input = MetaCellsParentsContainer.Spawn(MetaCellsInputPrefab());
            input.Text = FirstZone.ToText();
            _metaCellsParents.Add(input);
        }
    }
}
