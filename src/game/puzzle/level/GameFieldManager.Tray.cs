namespace Plovandra.Game;

public sealed partial class GameFieldManager
{
    private const int TraySize = 3;

    private List<PieceData> _nextBlocks = [];
    private Queue<int> _firstPiecesCounts = [];
    private Queue<CellTypeInfo> _currentGuaranteedFirstCells = [];
    private int _placedPiecesAmount;

    /// <summary>A piece has gone into the reserve slot, which may have brought a new tray.</summary>
    public event Action? OnPieceParked;

    /// <summary>The reserve slot.</summary>
    public required Node AdditionalPieceContainer { get; init; }

    /// <summary>The piece that is parked in the reserve slot.</summary>
    public PieceView? AdditionalPiecePrefab { get => field.IfAlive(); private set; }

    /// <summary>The pieces that can be played: the parked one first, and then the tray's.</summary>
    public IReadOnlyList<PieceData> CurrentPieces =>
        AdditionalPiecePrefab is { } parked ? [parked.Data, .. _nextBlocks] : _nextBlocks;

    public void GenerateNewPieces()
    {
        var size = _firstPiecesCounts.TryPeek(out var first) && first is > 0 and < TraySize
            ? _firstPiecesCounts.Dequeue()
            : TraySize;

        // The slots that a short tray leaves empty count as played.
        _placedPiecesAmount += TraySize - size;
        _nextBlocks =
            [.. Enumerable.Range(0, size).Select(_ => PieceUtils.GetNewCorePiece(_currentGuaranteedFirstCells))];
        NextPiecesView.Required.SetData(_nextBlocks);
    }

    public bool AdditionalPieceContainerUnderPiece() =>
        AdditionalPiecePrefab is null && _inputRaycaster.InputPosAdditionalContainer() is not null;

    public void SetPieceInAdditionalContainer(PieceView view)
    {
        var inHand = view._cellsContainer.Position;
        view.Node.SetParent(AdditionalPieceContainer);
        view.Drag.Home = view.Node.Position = AdditionalPieceContainer.Position;
        view._cellsContainer.Position = inHand;
        view.Drag.HeadHome();

        AdditionalPiecePrefab = view;
        TakeFromTray(view.Data);
        OnPieceParked?.Invoke();
    }

    public bool CanPlaceAnyPiece() => CurrentPieces.Any(piece => PieceUtils.CanPlacePiece(_field, piece));

    /// <summary>The cells that the first piece that fits would cover, or null when none does.</summary>
    public List<Int2>? CanPlaceAnyPieceForUltimate() => CurrentPieces
        .Select(piece => PieceUtils.CanPlacedPiece(_field, piece))
        .FirstOrDefault(cells => cells is not null);

    public PieceData GetRandomCurrentPieceData() => Rng.Pick(CurrentPieces);

    public void DestroyCurrentPieces()
    {
        NextPiecesView.Required.DestroyPieces();
        NextPiecesView.Required.DestroyAdditionalPiece();
    }

    private void UseUp(PieceData piece)
    {
        if (AdditionalPiecePrefab?.Data == piece)
        {
            AdditionalPiecePrefab = null;
        }
        else
        {
            TakeFromTray(piece);
        }
    }

    private void TakeFromTray(PieceData piece)
    {
        _nextBlocks.Remove(piece);
        if (++_placedPiecesAmount % TraySize == 0)
        {
            GenerateNewPieces();
        }
    }
}
