/*
 * Shows one piece and carries it from its home to a field. SetData has to come first: it spawns a
 * view and a shadow for each filled cell and records the home pose in Drag. From then on Update
 * pulls the cells' container towards the target in Drag, unless an animation has switched that
 * pull off, while presses, drags and drops are passed on to DragManager. PlacePieceAsync ends the
 * piece's life by giving its cell views to the field, or sends it home.
 */
namespace Plovandra.Game;

/// <summary>A piece as it is seen and dragged, until a field takes its cells over.</summary>
public sealed class PieceView : Component, IPerFrame, IPressHandler
{
    private const float ColliderHeight = 0.2f;
    private const float ShadowAlpha = 0.75f;

    private static readonly PerRun<Int2> DraggedSize = new(() => default);

    /// <summary>
    /// Kept so that a drag which is accepted can stop the pop-in, which scales the same container.
    /// </summary>
    private Tween? _appearing;

    /// <summary>The size of the shape that is being dragged.</summary>
    public static Int2 CurrentPieceMaxSize { get => DraggedSize.Value; set => DraggedSize.Value = value; }

    public required Collider _collider { get; init; }

    /// <summary>The parent of the cell views: the part that moves and scales.</summary>
    public required Node _cellsContainer { get; init; }

    public required Node _markedCellsContainer { get; init; }

    public float _colliderSize { get; init; } = 1.65f;

    public PieceData Data
    {
        get => field ?? throw new InvalidOperationException("The piece view has not been filled yet.");
        private set;
    }

    public ViewGrid<CellView> _cells { get; private set; } = new((0, 0));

    public DragState Drag { get; } = new();

    public void SetData(PieceData data, float initialScale)
    {
        var size = data.Cells.Size;
        Node.Name = data.Type.CellType + data.FormName;
        // Has to be set before the loop below, because building the cells reads the type, seeds
        // and shape from here.
        Data = data;
        _cells = new ViewGrid<CellView>(size);
        _collider.Size = new Vector3(_colliderSize, ColliderHeight, _colliderSize);
        foreach (var element in data.FilledCells)
        {
            CreateCellAndMarkedCellView(element);
        }

        // Longer pieces are shrunk by the root of their longer side: one cell keeps initialScale,
        // while a bar of four gets half of it. The home scale below is read after this, so it
        // includes the shrinking.
        _cellsContainer.Scale = initialScale / MathF.Sqrt(Math.Max(size.X, size.Y));
        _markedCellsContainer.Active = false;
        Drag.Home = _cellsContainer.Position;
        Drag.HomeScale = _cellsContainer.LocalScale;
        Drag.HeadHome();
    }

    public Task AppearAsync()
    {
        // Update would otherwise pull the scale towards its own target and fight the tween, which
        // overshoots by a tenth before it settles. The pull resumes on completion.
        Drag.IsLerpingDisabled = true;
        _cellsContainer.Scale = 0f;
        _appearing = new Sequence(this)
            .Pause(0.1f)
            .Then(_cellsContainer.ScaleTo(Drag.HomeScale * 1.1f, 0.2f))
            .Then(_cellsContainer.ScaleTo(Drag.HomeScale, 0.2f))
            .OnComplete(() => Drag.IsLerpingDisabled = false);
        return _appearing.Ended;
    }

    /// <summary>Starts from nothing, and lets the pull towards its target grow it.</summary>
    public Task AppearFromInventoryAsync()
    {
        _cellsContainer.Scale = 0f;
        return Task.CompletedTask;
    }

    public void OnStartDrag()
    {
        if (DragManager.OnStartDrag(this))
        {
            _appearing?.Kill();
        }
    }

    public void OnDrag() => DragManager.OnDragPiece(this);

    public void OnDrop() => DragManager.OnDrop(this);

    /// <summary>Glides to its cell and hands itself over, or goes home if the field no longer takes it.</summary>
    public async Task PlacePieceAsync(FieldManager cellManager)
    {
        var config = ConfigsManager.Required.DragConfig;
        // Dividing the distance by the speed makes a far piece glide longer, not faster.
        var seconds = Vector3.Distance(_cellsContainer.Position, Drag.FinalPos) / config.MoveBeforeDropAnimationSpeed;
        await new Sequence(this)
            .Then(_cellsContainer.MoveTo(Drag.FinalPos, seconds, config.MoveBeforeDropAnimationCurve.At))
            .With(_cellsContainer.ScaleTo(1f, seconds));
        if (IsDestroyed)
        {
            return;
        }

        // Asked again after the glide, since the field may have changed while this method was
        // waiting.
        if (cellManager.CanLand(Data, Drag.CurrentCoord))
        {
            _cellsContainer.Position = Drag.FinalPos;
            // The field must receive the views before the node is destroyed, while they still
            // exist.
            cellManager.PlacePiece(Data, Drag.CurrentCoord, _cells, _cellsContainer);
            Node.Destroy();
        }
        else
        {
            DragManager.SendHome(this);
        }
    }

    /// <summary>Turns the piece's grids to match a view that has made a quarter turn clockwise.</summary>
    public void Rotate90Clockwise()
    {
        // The old size and shape are needed until the views have been moved, so Data is changed
        // last. In a 2 by 3 grid, element (0, 2) goes to (2, 1) of a 3 by 2 one. Fresh grids are
        // assigned, which leaves the shared shape untouched.
        var size = Data.Cells.Size;
        var turned = new ViewGrid<CellView>((size.Y, size.X));
        foreach (var element in Data.FilledCells)
        {
            turned[PieceUtils.TurnedClockwise(element, size)] = _cells[element];
        }

        _cells = turned;
        Data.Cells = PieceUtils.Rotate90Clockwise(Data.Cells);
        Data.CellGuids = PieceUtils.Rotate90Clockwise(Data.CellGuids);
    }

    public void Update()
    {
        if (Drag.IsDragging)
        {
            OnDrag();
        }

        if (!Drag.IsLerpingDisabled)
        {
            DragManager.LerpToFinal(_cellsContainer, Drag.FinalPos, Drag.FinalScale);
        }
    }

    void IPressHandler.OnPress()
    {
        if (!Pointer.IsOverUi)
        {
            OnStartDrag();
        }
    }

    void IPressHandler.OnRelease(bool isClick) => OnDrop();

    protected override void OnDestroy()
    {
        // No release will come for a piece that is taken out of the player's hand.
        if (Drag.IsDragging)
        {
            DragManager.IsDraggingPiece = false;
        }
    }

    private void CreateCellAndMarkedCellView(Int2 element)
    {
        var table = PiecesViewTable.Required;
        var type = Data.Type.CellType;
        var isOneBuilding = FieldUtils.IsVillageCell(type) || FieldUtils.IsSawmillCell(type);
        // A village or sawmill of several cells is one building: element (0, 0) shows it, and the
        // other filled cells show only a building part.
        var shownType = isOneBuilding && element != default ? CellType.BuildingPart : type;
        // The grid's y runs along the world's z. View and shadow share this place, so they line
        // up.
        var place = new Vector3(element.X, 0f, element.Y) + FieldManager.HalfCoord + DragManager.CalculateShift(Data);

        var cell = _cellsContainer.Spawn(table.CellsViewList.GetCellByType(shownType)());
        cell.SetSeed(Data.CellGuids.At(element));
        cell.Node.LocalPosition = place;
        _cells[element] = cell;

        var shadow = _markedCellsContainer.Spawn(table.MarkedCell());
        shadow.Tint = Data.Type.MarkCellColor with { A = ShadowAlpha };
        shadow.Node.LocalPosition = place;
    }
}
