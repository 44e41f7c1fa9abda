namespace Plovandra.Stage;

/// <summary>The cloud on one locked cell: a billow or a wisp by where it lies, and golden while it is marked.</summary>
public sealed class CellCloud
{
    private const float WispSize = 0.42f;
    private const float BillowSize = 1.85f;
    private const float LitSize = 1.05f;

    /// <summary>The largest cloud that leaves the cell next to it in view.</summary>
    private const float EdgeSize = 0.98f;

    /// <summary>Below this swell a cloud is thin enough for the wild land under it to be seen.</summary>
    private const float ThinSwell = 0.26f;

    private const float Settled = 0.002f;

    private static readonly Color Low = Color.Hex(0xEEF7FF);
    private static readonly Color High = new(1.03f, 1f, 0.985f);
    private static readonly Color LowGold = new(1.3f, 0.86f, 0.42f);
    private static readonly Color HighGold = new(1.35f, 1.02f, 0.74f);

    private readonly CellView _view;
    private readonly Int2 _cell;
    private readonly MeshView _puff;
    private readonly float _swell;
    private int _markers;
    private float _glow;

    public CellCloud(CellView view, Int2 cell)
    {
        _view = view;
        _cell = cell;
        _swell = SwellAt(cell);
        _puff = view._selectOneList.Keys.First(static variant => variant.Active).Find<MeshView>().Single();
        _puff.Node.Scale = 0f;
        if (_swell < ThinSwell)
        {
            view.Node.Show(Clouds.Thickets[((cell.X * 3) + cell.Y) % Clouds.Thickets.Count]);
        }
    }

    public bool IsGone => _view.IsDestroyed;

    /// <summary>Marked, or paid for and about to be blown away.</summary>
    public bool IsLit => _markers > 0 || StorageManager.GameDataMain.FieldRows.At(_cell) == VillageGrid.Empty;

    /// <summary>Counts a marker in or out. A marked cloud stands out from a tutorial's darkening.</summary>
    public void Mark(bool isMarked)
    {
        _markers += isMarked ? 1 : -1;
        _puff.Node.Layer = _markers > 0 ? Layers.Highlighted : Layer.Default;
    }

    /// <summary>Goes a share of the way to the size and the colour that it should have.</summary>
    public void Drift(float share, bool isAtEdge)
    {
        if (IsGone)
        {
            return;
        }

        var (isLit, size) = (IsLit, _puff.Node.LocalScale.X);
        var wild = Math.Min(float.Lerp(WispSize, BillowSize, _swell), isAtEdge ? EdgeSize : BillowSize);
        var (toSize, toGlow) = isLit ? (LitSize, 1f) : (wild, 0f);

        // A cloud that has all but arrived stands still, and so is not drawn again.
        if (Math.Abs(toSize - size) + Math.Abs(toGlow - _glow) > Settled)
        {
            _puff.Node.Scale = float.Lerp(size, toSize, share);
            _glow = float.Lerp(_glow, toGlow, share);
            _puff.Tint = Color.Lerp(Color.Lerp(Low, High, _swell), Color.Lerp(LowGold, HighGold, _swell), _glow);
        }
    }

    /// <summary>From 0 in a gap between two banks to 1 on a crest. The banks wind across the view.</summary>
    private static float SwellAt(Int2 cell)
    {
        var (across, away) = ((cell.X * 0.87f) + (cell.Y * 0.5f), (cell.Y * 0.87f) - (cell.X * 0.5f));
        var bank = MathF.Sin((away * 1.35f) + (1.5f * MathF.Sin(across * 0.8f)) - 0.6f);
        var crest = MathF.Sin((across * 1.5f) + (away * 0.6f));
        var chance = new Dice((cell.X * 100) + cell.Y).Range(-0.14f, 0.14f);
        return Maths.Clamp01(0.45f + (0.34f * bank) + (0.16f * crest) + chance);
    }
}
