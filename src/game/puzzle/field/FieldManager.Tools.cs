namespace Plovandra.Game;

public abstract partial class FieldManager
{
    private const float HammerShake = 0.6f;
    private const float FuseSoundDelay = 0.25f;

    /// <summary>The next press swings the hammer.</summary>
    public bool _isDestroyPieceMode { get; set; }

    /// <summary>The next press sets a bomb down.</summary>
    public bool _placeDynamiteMode { get; private set; }

    public virtual void Update()
    {
        if (!Pointer.WentDown)
        {
            return;
        }

        // A press on the interface is a miss: it puts the tool away and leaves alone whatever lies behind it.
        var isOnField = !Pointer.IsOverUi;
        if (_isDestroyPieceMode)
        {
            if (isOnField)
            {
                TryDestroyPiece();
            }

            PutHammerAway();
        }
        else if (_placeDynamiteMode)
        {
            if (isOnField)
            {
                TryPlaceDynamite();
            }

            BoostersManager.Required.CancelDynamite();
        }
    }

    /// <summary>Strikes what is under the pointer, and says whether anything broke.</summary>
    public virtual bool TryDestroyPiece() => false;

    public virtual void ToggleDestroyPieceMode() => _isDestroyPieceMode = !_isDestroyPieceMode;

    public virtual void TogglePlaceDynamiteMode() => _placeDynamiteMode = !_placeDynamiteMode;

    public void SetDestroyPieceMode(bool isOn) => _isDestroyPieceMode = isOn;

    public void DisablePlaceDynamiteMode() => _placeDynamiteMode = false;

    public void TryPlaceDynamite()
    {
        if (_inputRaycaster.Cast(_groundMask) is not { } hit
            || StorageManager.GameDataMain.GetResource(ResourceType.BombBooster) <= 0f)
        {
            return;
        }

        // A tall cell hides the ground behind it, and it is the cell that the player means.
        var cell = CellUnderPointer() ?? FieldUtils.ClampToCoord(hit.Point);
        if (!FieldUtils.IsInsideField(_field, cell))
        {
            return;
        }

        _placeDynamiteMode = false;
        var view = NextPiecesView.Required.CreateDynamitePieceView(new Vector3(cell.X, 1f, cell.Y));
        PlacePiece(view.Data, cell, view._cells, view._cellsContainer);
        _gameAudio.PlayNextSoundWithDelay(_gameAudio.UseDynamite, FuseSoundDelay, Destruction).Forget();
        view.Node.Destroy();
    }

    /// <summary>Swings the hammer and removes the views as it strikes. The caller changes the model.</summary>
    public async Task HummerDestoyPieceAnimation(IReadOnlyList<CellView> cells)
    {
        foreach (var cell in cells)
        {
            cell.OffCollider();
        }

        var centre = cells.Select(cell => cell.Node.Position).Mean() + (Vector3.UnitY / Math.Max(cells.Count, 1));
        await HummerManager.Required.HummerDestroyPieceAnimation(centre);
        foreach (var cell in cells)
        {
            cell.DestroyCell().Forget();
        }

        VibrationsManager.Instance?.SpawnVibration(VibrationType.PlacePiece);
        ShakeCamera(HammerShake);
    }

    private static void PutHammerAway()
    {
        if (BoostersManager.Instance is { } boosters)
        {
            boosters.CancelHammer();
        }
        else
        {
            MetaFieldManager.Required.EndDestroyMode();
        }
    }

    private void LightDynamite(Node dynamite, Int2 cell)
    {
        if (!FieldUtils.CanPlaceOnCell(_field.At(cell)))
        {
            dynamite.Position += Vector3.UnitY;
        }

        BoostersManager.Required.AnimateDynamite(dynamite, cell);
    }
}
