namespace Plovandra.Stage;

/// <summary>Shapes the clouds of the locked cells into banks, which draw back from open and from marked land.</summary>
public sealed class CloudCover : Component, IAfterFrame
{
    private const float DriftRate = 9f;

    private static readonly Int2[] Around = [(-1, -1), (0, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (0, 1), (1, 1)];

    private readonly Dictionary<Int2, CellCloud> _clouds = [];
    private bool _isGathered;

    /// <summary>A marker that lights up the cloud on its cell or, on open land, shows the given look.</summary>
    public Func<Node> Marker(Func<Node> look) => () => new Node("Marker").Attach(new CellMarker(this, look)).Node;

    public CellCloud? At(Int2 cell)
    {
        Gather();
        return _clouds.GetValueOrDefault(cell) is { IsGone: false } cloud ? cloud : null;
    }

    public void LateUpdate()
    {
        Gather();
        Drift(1f - MathF.Exp(-DriftRate * Time.Delta));
    }

    private void Gather()
    {
        if (_isGathered || MetaFieldManager.Instance is not { _field.Length: > 0 } village)
        {
            return;
        }

        _isGathered = true;
        foreach (var cell in village._field.Coords())
        {
            if (village._cells[cell] is { CellType: CellType.LockedMetaCell } view)
            {
                _clouds[cell] = new CellCloud(view, cell);
            }
        }

        Drift(1f);
    }

    private void Drift(float share)
    {
        foreach (var (cell, cloud) in _clouds)
        {
            cloud.Drift(share, IsAtEdge(cell));
        }
    }

    private bool IsAtEdge(Int2 cell)
    {
        foreach (var step in Around)
        {
            if (At(cell + step) is not { IsLit: false })
            {
                return true;
            }
        }

        return false;
    }
}
