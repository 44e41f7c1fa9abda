/*
 * Shows the pieces on offer and the state of the reserve slot's portal. SetData clears the slots
 * and spawns one view in each, and CreateDynamitePieceView reuses the same spawning code through a
 * temporary container. Puffs are picked by slot number, with the number after the last slot
 * standing for the reserve. Update recolours the portal on each frame while its collider is
 * enabled.
 */
namespace Plovandra.Game;

/// <summary>The tray of pieces below the field, and the portal of the reserve slot beside it.</summary>
public sealed class NextPiecesView : Component, IPerFrame, ISoleInstance<NextPiecesView>
{
    /// <summary>The slots, left to right.</summary>
    public required IReadOnlyList<Node> _piecesContainers { get; init; }

    public float _piecesScale { get; init; } = 0.4f;

    public required Particles _createParticleSystem { get; init; }

    /// <summary>A puff for each slot, and then one for the reserve slot.</summary>
    public required IReadOnlyList<Particles> _spawnParticles { get; init; }

    public required GameAudio _gameAudio { get; init; }

    public required MeshView _tinyPortalContainer { get; init; }

    public required Collider _tinyPortalCollider { get; init; }

    public required Material _tinyPortalActive { get; init; }

    public required Material _tinyPortalInactive { get; init; }

    public required Material _tinyPortalSelected { get; init; }

    public void SetData(IReadOnlyList<PieceData> nextPieces)
    {
        // Clearing must come first, because it destroys whatever the slots hold and would take new
        // views too. If there are more pieces than slots, pairing them drops the rest: 4 pieces in
        // 3 slots give 3 views.
        DestroyPieces();
        if (nextPieces.Count > _piecesContainers.Count)
        {
            Log.Warning("NextPiecesView: Not enough containers for the pieces.");
        }

        foreach (var view in CreatePieces(nextPieces, _piecesContainers))
        {
            view.AppearAsync().Forget();
        }
    }

    public PieceView CreateDynamitePieceView(Vector3 pos)
    {
        var piece = PieceUtils.GetExactPiece(ConfigsManager.Required.BoostersConfig.DinamyteCellInfo);
        var container = World.Current.Scene.Add(new Node("Dynamite Container") { Position = pos });
        var view = CreatePieces([piece], [container])[0];
        // The view has to leave the temporary container before that is destroyed, or it would go
        // with it.
        view.Node.SetParent(World.Current.Scene);
        container.Destroy();
        return view;
    }

    public void DestroyPieces()
    {
        foreach (var (index, slot) in _piecesContainers.Index())
        {
            DestroyCellsAnimation(slot, index);
        }
    }

    public void DestroyAdditionalPiece()
    {
        if (GameFieldManager.Required is { AdditionalPiecePrefab: not null } level)
        {
            // The slot count is the index of the reserve's puff: with 3 slots it is 3, so
            // _spawnParticles needs one entry more than there are slots.
            DestroyCellsAnimation(level.AdditionalPieceContainer, _piecesContainers.Count);
        }
    }

    public void SetTinyPortalActive(bool isActive)
    {
        _tinyPortalContainer.Material = isActive ? _tinyPortalActive : _tinyPortalInactive;
        // The collider's state doubles as the active flag, which Update reads before it touches
        // the material.
        _tinyPortalCollider.Enabled = isActive;
    }

    public void Update()
    {
        if (_tinyPortalCollider.Enabled)
        {
            // An occupied reserve slot never lights up, because the field manager's check requires
            // it to be free.
            var isHovered = DragManager.IsDraggingPiece
                && GameFieldManager.Required.AdditionalPieceContainerUnderPiece();
            _tinyPortalContainer.Material = isHovered ? _tinyPortalSelected : _tinyPortalActive;
        }
    }

    private List<PieceView> CreatePieces(IReadOnlyList<PieceData> pieces, IReadOnlyList<Node> containers)
    {
        List<PieceView> views = [];
        foreach (var (piece, container) in pieces.Zip(containers))
        {
            var view = container.Spawn(PiecesViewTable.Required.PieceViewPrefab());
            view.SetData(piece, _piecesScale);
            // Called before the view is added, so the count is still this slot's index: 0, then 1,
            // then 2.
            Puff(views.Count);
            views.Add(view);
        }

        _createParticleSystem.Play();
        _gameAudio.PlayNextSound(_gameAudio.PiecesAppear);
        return views;
    }

    private void DestroyCellsAnimation(Node slot, int index)
    {
        // An empty slot is skipped, so it gives no puff.
        if (slot.Children.Count > 0)
        {
            slot.DestroyChildren();
            Puff(index);
        }
    }

    private void Puff(int index)
    {
        _spawnParticles[index].Node.Active = true;
        _spawnParticles[index].Play();
    }
}
