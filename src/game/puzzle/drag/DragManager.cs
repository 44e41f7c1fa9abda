/*
 * Takes a piece from press to release by setting flags and targets in its DragState, towards which
 * LerpToFinal eases a node. OnStartDrag lifts it, OnDragPiece updates the target and the shadow,
 * and OnDrop sends it to the field, the reserve slot or home. OnDrop ignores a piece that
 * OnStartDrag did not accept. LayerCache links the two ends, keeping the layers that the lift
 * changed until the release.
 */
namespace Plovandra.Game;

/// <summary>The drag of a piece from press to release, the same on both fields.</summary>
public static class DragManager
{
    private static readonly PerRun<bool> Disabled = new(() => false);
    private static readonly PerRun<bool> Dragging = new(() => false);
    private static readonly PerRun<Dictionary<MeshView, Layer>> LayerCache = new(() => []);

    public static bool IsDragDisabled { get => Disabled.Value; set => Disabled.Value = value; }

    public static bool IsDraggingPiece { get => Dragging.Value; set => Dragging.Value = value; }

    private static DragConfig Config => ConfigsManager.Required.DragConfig;

    private static MainManagerConfig Materials => MainManager.Required._mainConfig;

    /// <summary>
    /// A manager that is not present gives null, which fails its pattern and so blocks nothing.
    /// </summary>
    private static bool IsBlocked =>
        IsDragDisabled
        || AdminManager.Instance is { AdminToggle.IsOn: true }
        || UltaManager.Instance is { _ultimateIsActive: true };

    /// <summary>
    /// A level's field comes first; the village's is used only when there is no level.
    /// </summary>
    public static FieldManager GetCurrentFieldManager() =>
        (FieldManager?)GameFieldManager.Instance ?? MetaFieldManager.Required;

    /// <summary>The way from a piece's centre to its first corner.</summary>
    public static Vector3 CalculateShift(PieceData data) => new Vector3(data.Cells.Size.X, 0f, data.Cells.Size.Y) / -2f;

    /// <summary>Takes a pressed piece in hand, and says whether it did.</summary>
    public static bool OnStartDrag(PieceView view)
    {
        // TakesPress must come last because it acts as well as answers: it may select the piece
        // for turning. The earlier tests keep a blocked or landing piece from being selected.
        if (IsBlocked || view.Drag.IsLanding || BoostersManager.Instance?.TakesPress(view) == true)
        {
            return false;
        }

        IsDraggingPiece = view.Drag.IsDragging = true;
        view.Drag.IsLerpingDisabled = false;
        view.Drag.FinalScale = Vector3.One;
        PieceView.CurrentPieceMaxSize = view.Data.Cells.Size;

        // Read before the material is replaced, since that moves the meshes to the highlighted
        // layer. The first mesh speaks for the whole piece, and a piece without meshes counts as
        // not spotlit.
        var isSpotlit = view.Node.Find<MeshView>().FirstOrDefault()?.Node.Layer == Layers.Highlighted;
        var material = isSpotlit ? Materials.PriorityHighlightedMaterial : Materials._priorityMaterial;
        ReplaceMaterialInChildren(view.Node, material, isHighlighting: true);
        return true;
    }

    public static void OnDragPiece(PieceView view)
    {
        var field = GetCurrentFieldManager();
        var coord = view.Drag.CurrentCoord = field.GetPosInCoord();
        var shadow = view._markedCellsContainer;
        // The shadow's visibility doubles as the record of whether the piece fits, which OnDrop
        // reads.
        shadow.Active = field.CanPlace(view.Data, coord);
        if (shadow.Active)
        {
            var height = FieldContainers.Required.MarkedCellsVerticalAnchor.Position.Y;
            shadow.Position = new Vector3(coord.X, height, coord.Y) - FieldManager.PieceCenterToCoordShift();
        }

        view.Drag.FinalPos = field.ShiftedDragInputPos() with { Y = Config.HeightUnderField };
    }

    public static void OnDrop(PieceView view)
    {
        if (!view.Drag.IsDragging)
        {
            return;
        }

        // The field may have changed since the last frame, and a very short drag has had no frame at all.
        OnDragPiece(view);
        // Must be read before the shadow is hidden on the next line.
        var fits = view._markedCellsContainer.Active;
        view._markedCellsContainer.Active = false;
        IsDraggingPiece = view.Drag.IsDragging = false;
        ReplaceMaterialInChildren(view.Node, Materials._normal, isHighlighting: false);

        if (fits)
        {
            // IsLanding refuses a new press during the glide, and the other flag marks the piece
            // as moved by a tween.
            view.Drag.IsLanding = view.Drag.IsLerpingDisabled = true;
            // Hiding the shadow does not move it, so its position still gives the place to land.
            view.Drag.FinalPos = view._markedCellsContainer.Position + (Vector3.UnitY * Config.HigherFieldShift);
            view.PlacePieceAsync(GetCurrentFieldManager()).Forget();
        }
        else if (GameFieldManager.Instance is { } level && level.AdditionalPieceContainerUnderPiece()
            && !view.Data.IsDynamite)
        {
            level.SetPieceInAdditionalContainer(view);
        }
        else
        {
            SendHome(view);
        }
    }

    public static void SendHome(PieceView view)
    {
        // There is no village manager to tell when Instance is null, and the piece still heads
        // home.
        MetaFieldManager.Instance?.SetCurrentPiece(null, null);
        view.Drag.HeadHome();
    }

    public static void LerpToFinal(Node cellsContainer, Vector3 finalPos, Vector3 finalScale)
    {
        // At a speed of 20, a frame of 1/60 second covers a third of the remaining way. The clamp
        // stops a slow frame from overshooting: 0.1 second would give 2.
        var share = Maths.Clamp01(Time.Delta * Config.LerpSpeed);
        cellsContainer.Position = Vector3.Lerp(cellsContainer.Position, finalPos, share);
        cellsContainer.LocalScale = Vector3.Lerp(cellsContainer.LocalScale, finalScale, share);
    }

    public static void ReplaceMaterialInChildren(Node parent, Material material, bool isHighlighting)
    {
        foreach (var mesh in parent.Find<MeshView>().Where(mesh => mesh.Node.Tag != Tags.Marked))
        {
            mesh.Material = material;
            if (isHighlighting)
            {
                // Lift and release must alternate: a second highlight in a row would store the
                // highlighted layer as the one to return to.
                LayerCache.Value[mesh] = mesh.Node.Layer;
                mesh.Node.Layer = Layers.Highlighted;
            }
            else if (LayerCache.Value.Remove(mesh, out var layer))
            {
                // Removing the entry as it is used leaves none behind; a mesh without one keeps
                // its layer.
                mesh.Node.Layer = layer;
            }
        }
    }
}
