namespace Plovandra.Stage;

/// <summary>The templates of the cells of both fields, and of the piece that carries them.</summary>
public static class CellTemplates
{
    private const float FlattestCollider = 0.15f;

    /// <summary>Treetops and roofs taper, and a press beside one is meant for the cell behind it.</summary>
    private const float SolidShare = 0.7f;

    /// <summary>A bomb is set down at this world height, above the board that it should be seen to stand on.</summary>
    private const float BombHeight = 1f;

    private static readonly Vector3 FuseTip = new(0.35f, 1f, 0f);

    public static PiecesViewTable Table(GameContent content) => new Node("Pieces").Attach(new PiecesViewTable
    {
        PieceViewPrefab = Piece,
        CellsViewList = new CellsViewList(Enum.GetValues<CellType>().ToDictionary(type => type, For)),
        MarkedCell = MarkedCell,
        CellsList = content.Cells,
        FigureForms = content.Forms,
    });

    public static Func<CellView> For(CellType type) => () => Cell(type);

    private static CellView Cell(CellType type)
    {
        var model = CellModels.For(type);
        var node = new Node(type.ToString()) { Layer = Layers.Cells };
        var foot = Vector3.UnitY * (type == CellType.Dynamite ? UltaManager.LandingHeight - BombHeight : 0f);
        var body = node.Show(model.Base, model.Material).Node;
        body.LocalPosition = foot;
        if (type == CellType.Dynamite)
        {
            body.Pulsing(amount: 0.12f, seconds: 0.22f).Add(Effects.FuseSparks().Node).LocalPosition = FuseTip;
        }

        var decor = node.Add(new Node("Decor") { LocalPosition = foot, Active = model.Decor.Count > 0 });
        var variants = model.Decor.Select(mesh => decor.Show(mesh, model.Material).Node).ToList();
        foreach (var (index, variant) in variants.Index())
        {
            variant.Active = index == 0;
        }

        // One model stands on all four cells of such a building, from the first of them.
        var side = FieldUtils.IsVillageCell(type) || FieldUtils.IsSawmillCell(type) ? 2f : 1f;
        var middle = new Vector3(side - 1f, 0f, side - 1f) / 2f;
        var height = Math.Max(model.Height * SolidShare, FlattestCollider);
        var collider = new Collider(new Vector3(side, height, side), middle with { Y = height / 2f });
        collider.Enabled = type != CellType.BuildingPart;

        var view = node.Attach(new CellView
        {
            CellType = type,
            _cellCollider = node.Attach(collider),
            _objectsContainer = model.DecorTurns ? decor : null,
            _selectOneList = variants.ToDictionary(variant => variant, _ => 1f),
            CenterPivot = side > 1f ? node.Add(new Node("Pivot") { LocalPosition = middle }) : node,
        });
        view.Breaking += () =>
            World.Current.Scene.Spawn(Burst(type)).Node.Position = node.Position + (Vector3.UnitY * 0.3f);
        return view;
    }

    private static Particles Burst(CellType type) => type == CellType.LockedMetaCell
        ? Effects.CloudPoof(oneShot: true)
        : Effects.CellBurst(CellModels.BurstColor(type), oneShot: true);

    private static PieceView Piece()
    {
        var node = new Node("Piece");
        return node.Attach(new PieceView
        {
            _collider = node.Attach(new Collider(Vector3.One, Vector3.UnitY * 0.2f)),
            _colliderSize = LevelScene.SlotWidth,
            _cellsContainer = node.Add(new Node("Cells")),
            _markedCellsContainer = node.Add(new Node("Shadow")),
        });
    }

    // The game tints the square in the piece's colour. Its white ground and ink line reach past the cell, so the shadow
    // is plain on ground of any colour and still shows around a piece that is held right over it.
    private static MeshView MarkedCell()
    {
        var node = new Node("Marked cell") { Tag = Tags.Marked };
        node.Show(LevelModels.ShadowGround, LevelModels.ShadowGroundMaterial).Node.Tag = Tags.Marked;

        // Like the piece in hand, it stands out from a tutorial's darkening.
        node.SetLayerOfAll(Layers.Highlighted);
        return node.Attach(new MeshView(LevelModels.MarkedCell, LevelModels.MarkerMaterial));
    }
}
