/*
 * Sets the camera's distance so that the target area fits the screen, and places the village rig
 * over a cell. Init makes the first fit; from then on Update refits when the aspect ratio changes.
 * A fit switches the composer on with its new distance, and a second later the composer is
 * switched off and IsInited is set. Moving the rig is independent of this.
 */
namespace Plovandra.Game;

/// <summary>Keeps a whole area in view whatever the window's shape, and moves the village's camera rig.</summary>
public sealed class CameraScaleToBounds(Viewpoint? virtualCamera, PositionComposer? framingComposer, Node? targetArea)
    : Component, ISoleInstance<CameraScaleToBounds>, IPerFrame
{
    private const float SettleSeconds = 1f;
    private static readonly Vector2 StartingCell = new(5f, 5f);

    /// <summary>
    /// No screen has a negative ratio, so the first check leads to a fit.
    /// </summary>
    private float _aspectRatio = -1f;
    private bool _initStarted;

    public float Padding { get; init; } = 1.1f;

    /// <summary>Where the village's camera rig stands, seen from the cell that it shows.</summary>
    public Vector3 ShiftFromTargetCell { get; init; } = new(-3f, 0f, 4f);

    /// <summary>True from a second after the first fit.</summary>
    public bool IsInited { get; private set; }

    /// <summary>The distance from which a lens sees all of an area of the ground.</summary>
    public static float FittingDistance(Vector3 extents, float fieldOfView, float aspectRatio)
    {
        // Half the vertical angle gives the height seen per unit of distance, and the aspect ratio
        // turns that into width. The larger need wins: at 90 degrees and a ratio of 0.5, extents
        // of X = 8 and Z = 5 need 16 and 5, so 16.
        var vertical = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2f);
        return Math.Max(extents.Z / vertical, extents.X / (vertical * aspectRatio));
    }

    public void Init()
    {
        _initStarted = true;
        TryFitToBounds();
    }

    public void Update()
    {
        if (_initStarted)
        {
            TryFitToBounds();
        }
    }

    public void MoveCameraToVillagePosition()
    {
        // Takes the first village cell in the grid's order and aims at its middle. Without a field
        // or such a cell the rig stays put.
        if (MetaFieldManager.Instance?._field is { } field
            && field.Coords().Where(cell => FieldUtils.IsVillageCell(field.At(cell))).ToList() is [var anchor, ..])
        {
            MoveCameraToNeededCell(new Vector2(anchor.X + 0.5f, anchor.Y + 0.5f));
        }
    }

    public void MoveCameraToNeededCell(Vector2 cell)
    {
        var rig = MetaFieldManager.Required.CameraContainer;
        // A cell's Y runs along the world's Z, and the rig keeps its height. With the default
        // shift, cell (5, 5) puts it at X = 2, Z = 9.
        rig.Position = new Vector3(cell.X + ShiftFromTargetCell.X, rig.Position.Y, cell.Y + ShiftFromTargetCell.Z);
    }

    public void MoveCameraToStartingPosition() => MoveCameraToNeededCell(StartingCell);

    private void TryFitToBounds()
    {
        if (!Maths.Approximately(_aspectRatio, Screen.Aspect))
        {
            _aspectRatio = Screen.Aspect;
            FitCameraToTarget(_aspectRatio);
        }
    }

    private void FitCameraToTarget(float aspectRatio)
    {
        if (virtualCamera is null || targetArea is null)
        {
            // Without a camera or an area nothing is fitted, and IsInited stays false.
            return;
        }

        var extents = MeshView.BoundsUnder(targetArea).Extents;
        framingComposer?.Enabled = true;
        framingComposer?.CameraDistance = Padding * FittingDistance(extents, virtualCamera.FieldOfView, aspectRatio);
        DisableComposer().Forget();
    }

    private async Task DisableComposer()
    {
        await Wait.Seconds(SettleSeconds);
        framingComposer?.Enabled = false;
        IsInited = true;
    }
}
