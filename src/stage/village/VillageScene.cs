namespace Plovandra.Stage;

/// <summary>The village: the island, the field on it, the cameras over it and the display in front of it.</summary>
public static class VillageScene
{
    /// <summary>The village keeps its cells this far below its container, and they should stand on the lawn.</summary>
    private const float ContainerHeight = 0.25f;

    private const float ShadowHeight = 0.03f;
    private const float IconPixels = 280f;

    /// <summary>How near the middle of the screen may come to the field's outermost cells.</summary>
    private const float PanMargin = 0.5f;

    public static void Build(Node root, GameContent content)
    {
        root.Add(new Node("Start-up check")).Attach(new ChangeToLoading());
        // A piece is held as far above its shadow as on the level's board, and so is seen over where it would land.
        var drag = content.Drag with
        {
            HeightUnderField = content.Drag.HeightUnderField - LevelScene.ShadowHeight + ShadowHeight,
        };
        root.Attach(new ConfigsManager(drag, content.Boosters, content.Crafts));
        root.Attach(new SettingsManager());
        root.Spawn(SceneParts.Haptics());
        root.Spawn(SceneParts.Sprites());
        var clouds = root.Add(new Node("Cloud cover")).Attach(new CloudCover());
        root.Spawn(SceneParts.Highlights(Vector3.Zero, clouds.Marker(VillageModels.PlotMarker)));
        root.Spawn(HammerRig.Create());
        AddIsland(root);
        AddIconRenderer(root);
        VillageSigns.Build(root);
        var cameras = new VillageCameras(root);
        var inventory = VillageHud.Build(root, cameras, content.Avatars);
        root.Attach(new MetaEntryPoint(AddField(root, content, cameras, inventory, clouds)));
    }

    private static MetaFieldManager AddField(
        Node root, GameContent content, VillageCameras cameras, InventoryTray inventory, CloudCover clouds)
    {
        var field = root.Add(new Node("Field"));
        field.Attach(new FieldContainers
        {
            FieldContainer = field.Anchor("Cells", Vector3.UnitY * ContainerHeight),
            MarkedCellsVerticalAnchor = field.Anchor("Shadow height", Vector3.UnitY * ShadowHeight),
            PlacedCellsVerticalAnchor = field.Anchor("Resting height", Vector3.UnitY * FieldContainers.CellDepth),
        });
        return field.Attach(new MetaFieldManager
        {
            _mainCamera = cameras.Main,
            _mmfPlayer = cameras.Main.Node.Attach(new CameraFeedback(cameras.Main)),
            _gameAudio = root.Spawn(SceneParts.Audio()),
            _placeCellEffect = static () => Effects.DropDust(),
            MainMetaConfig = content.Village,
            VillageStuffConfig = content.VillageStuff,
            CellsResources = Families(content.Cells),
            CameraContainer = cameras.Rig,
            CameraMin = field.Anchor("Least pan", new Vector3(PanMargin)),
            CameraMax = field.Anchor("Greatest pan", new Vector3(content.Village.FieldSize - 1 - PanMargin)),
            MarkedCellPrefab = clouds.Marker(VillageModels.ReachMarker),
            MarkedLockedCellsContainer = field.Anchor("Markers", Vector3.Zero),
            InventoryCellPrefab = inventory.Card,
            InventoryCellsContainer = inventory.Cards,
            InventoryPanel = inventory.Panel,
            AddPieceButton = inventory.AddPiece.Node,
        });
    }

    /// <summary>A tile belongs with the resource that it makes, and the sawmill with the wood that it raises.</summary>
    private static Dictionary<CellType, ResourceType> Families(CellsList cells) => cells.MetaCellsConfigs.ToDictionary(
        static tile => tile.CellType,
        static tile => FieldUtils.IsSawmillCell(tile.CellType) ? ResourceType.Wood : tile.AfkResourceType);

    private static void AddIsland(Node root)
    {
        root.Spawn(VillageModels.Sun()).Layers = Layers.Scenery;
        root.Add(VillageModels.Island());
        root.Add(VillageModels.Life());
        root.Add(SceneParts.Ground());

        var decor = root.Add(new Node("Decor"));
        decor.Attach(new MetaFieldDecor(
            VillageModels.Trees,
            [.. VillageModels.TreeAnchors.Select(spot => decor.Anchor("Tree spot", spot))],
            VillageModels.Cloud,
            [.. VillageModels.CloudAnchors.Select(spot => decor.Anchor("Cloud spot", spot))]));
    }

    /// <summary>Icons show a piece as it will lie in the build view.</summary>
    private static void AddIconRenderer(Node root)
    {
        var studio = root.Add(new Node("Icon studio"));
        var camera = studio.Add(new Node("Camera") { LocalEuler = VillageCameras.BuildAngles }).Attach(new Camera());
        var light = studio.Spawn(VillageModels.Sun());
        studio.Attach(new IconRendererManager(
            Layers.Icons, Vector3.Zero, camera, light, new RenderTexture(new Vector2(IconPixels))));
    }

    private static Node Anchor(this Node parent, string name, Vector3 position) =>
        parent.Add(new Node(name) { LocalPosition = position });
}
