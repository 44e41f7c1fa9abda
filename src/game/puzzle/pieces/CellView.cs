namespace Plovandra.Game;

/// <summary>One cell as it is seen. Its node carries the collider, and the parts under it carry the meshes.</summary>
public sealed class CellView : Component
{
    private const float LingerSeconds = 0.8f;

    private Tween? _currentTween;

    /// <summary>The cell has started to break.</summary>
    public event Action? Breaking;

    public required CellType CellType { get; init; }

    public required Collider _cellCollider { get; init; }

    /// <summary>Decor that the seed turns to some yaw.</summary>
    public Node? _objectsContainer { get; init; }

    /// <summary>Variants of decor and their weights; the seed shows one of them.</summary>
    public IReadOnlyDictionary<Node, float> _selectOneList { get; init; } = new Dictionary<Node, float>();

    public float _upgradeTime { get; init; } = 0.4f;

    public Node CenterPivot { get => field ?? Node; init; }

    public Guid Seed { get; private set; } = Rng.NewId();

    /// <summary>Every active node of the view, its own included, in order of sibling index.</summary>
    public IEnumerable<Node> Children => Node.Descendants().OrderBy(node => node.SiblingIndex);

    // What lies deeper rides along with its part.
    private IEnumerable<Node> Parts => Children.Where(node => node.Parent == Node && node != CenterPivot);

    public static Curve InvertCurve(Curve original) =>
        new([.. original.Keys.Select(key => new Curve.Key(key.Time, 1f - key.Value, -key.InTangent, -key.OutTangent))]);

    public void SetSeed(Guid seed)
    {
        Seed = seed;
        if (_objectsContainer is not null)
        {
            Rng.Reseed(seed.GetHashCode());
            _objectsContainer.Euler = new Vector3(0f, Rng.Range(0f, 360f), 0f);
        }

        if (_selectOneList.Count > 0)
        {
            var shown = WeightedDraw.PickReaching(
                [.. _selectOneList.Keys], WeightedDraw.RunningSums(_selectOneList.Values));
            foreach (var variant in _selectOneList.Keys)
            {
                variant.Active = variant == shown;
            }
        }
    }

    /// <summary>Makes a tween the view's one motion, in place of whatever it was doing.</summary>
    public Tween Animate(Tween motion)
    {
        _currentTween?.Kill();
        return _currentTween = motion;
    }

    public Task DestroyCell()
    {
        if (IsDestroyed)
        {
            return Task.CompletedTask;
        }

        OffCollider();
        Breaking?.Invoke();
        Node.Destroy(LingerSeconds);
        var pace = ConfigsManager.Required.DragConfig.DestroyPieceAnimationMultiplayer;
        return Animate(new Sequence(this)
            .Then(Node.ScaleTo(Node.LocalScale * 1.2f, 0.2f * pace))
            .Then(Node.ScaleTo(0f, 0.4f * pace))).Ended;
    }

    /// <summary>Raises what the cell shows above where it stands, ready to be dropped.</summary>
    public void LiftParts(float height)
    {
        foreach (var part in Parts)
        {
            part.Position += Vector3.UnitY * height;
        }
    }

    /// <summary>Drops the parts, one after another, to a world height.</summary>
    public Sequence DropWithDecorSequence(DragConfig cnfg, float finY)
    {
        var pace = cnfg.AfterDropPieceAnimationMultiplayer;
        var fall = InvertCurve(cnfg.DropPieceAnimationCurve);
        var drop = new Sequence(this);
        foreach (var (index, part) in Parts.Index())
        {
            drop.With(new Sequence(part)
                .Pause(pace * cnfg._delayBetweenDecorDrop * index)
                .Then(part.MoveTo(Axis.Y, finY, pace * cnfg._dropLength, fall.At)));
        }

        return drop;
    }

    public Tween UpgradeStart() => Node.ScaleTo(0f, _upgradeTime / 2f);

    public Tween UpgradeEnd()
    {
        var scale = Node.LocalScale;
        Node.Scale = 0f;
        return new Sequence(this).Pause(_upgradeTime / 2f).Then(Node.ScaleTo(scale, _upgradeTime / 2f));
    }

    public void OffCollider() => _cellCollider.Enabled = false;

    /// <summary>Hangs the view under its pivot, so that scaling the pivot scales it about its middle.</summary>
    public void ApplyCenterPivot()
    {
        if (CenterPivot != Node && Node.Parent is { } parent && parent != CenterPivot)
        {
            CenterPivot.SetParent(parent);
            Node.SetParent(CenterPivot);
        }
    }
}
