namespace Plovandra.Engine;

/// <summary>
/// A box that lines up its active child boxes, left to right or top to bottom, at the sizes they have. With
/// <see cref="PerLine"/> it is a grid.
/// </summary>
public sealed class Flow(Place place, Axis axis, float spacing = 0f) : Box(place, nameof(Flow))
{
    private bool _isArranging;

    /// <summary>How many children make a line before the next line starts.</summary>
    public int PerLine { get; init; } = int.MaxValue;

    /// <summary>Where each line sits along the flow: 0 at its start, 0.5 centred, 1 at its end.</summary>
    public float Align { get; init; } = 0.5f;

    public float Padding { get; init; }

    /// <summary>Takes the width of its content.</summary>
    public bool FitsWidth { get; init; }

    /// <summary>Takes the height of its content.</summary>
    public bool FitsHeight { get; init; }

    internal void Arrange()
    {
        if (_isArranging)
        {
            return;
        }

        _isArranging = true;
        var lines = Children.OfType<Box>().Where(child => child.Active).Chunk(PerLine).ToList();
        var extents = lines.ConvertAll(Extent);
        var content = new Vector2(
            extents.Select(extent => extent.X).DefaultIfEmpty().Max(),
            extents.Sum(extent => extent.Y) + (spacing * Math.Max(lines.Count - 1, 0)));
        var fitted = Turned(content) + new Vector2(2f * Padding);
        if (FitsWidth || FitsHeight)
        {
            var growth = (fitted - Size) * new Vector2(FitsWidth ? 1f : 0f, FitsHeight ? 1f : 0f);
            Place = Place with { ExtraSize = Place.ExtraSize + growth };
        }

        var across = (Turned(Size).Y - content.Y) / 2f;
        foreach (var (line, extent) in lines.Zip(extents))
        {
            PlaceLine(line, extent, across);
            across += extent.Y + spacing;
        }

        _isArranging = false;
    }

    private protected override void OnChildrenChanged() => Arrange();

    private protected override void OnResized() => Arrange();

    /// <summary>Swaps between (x, y) and (along the flow, across it).</summary>
    private Vector2 Turned(Vector2 v) => axis == Axis.X ? v : new Vector2(v.Y, v.X);

    private Vector2 Extent(Box[] line) => new(
        line.Sum(child => Turned(child.Size).X) + (spacing * (line.Length - 1)),
        line.Max(child => Turned(child.Size).Y));

    private void PlaceLine(Box[] line, Vector2 extent, float across)
    {
        var along = Padding + ((Turned(Size).X - (2f * Padding) - extent.X) * Align);
        foreach (var child in line)
        {
            var length = Turned(child.Size).X;
            var fromTopLeft = Turned(new Vector2(along + (length / 2f), across + (extent.Y / 2f)));
            var centre = new Vector2(Area.Min.X + fromTopLeft.X, Area.Max.Y - fromTopLeft.Y);
            child.LocalPosition = (centre - child.Area.Centre).WithZ(child.LocalPosition.Z);
            along += length + spacing;
        }
    }
}
