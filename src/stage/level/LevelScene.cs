namespace Plovandra.Stage;

/// <summary>The level: a board and a tray in a meadow, under one camera, with everything that plays on them.</summary>
public static partial class LevelScene
{
    private const float Surface = UltaManager.LandingHeight;

    /// <summary>High enough to lie on ice, which a piece may cover.</summary>
    private const float ShadowLift = 0.14f;

    /// <summary>The height of a held piece's shadow, from which the hand's height is chosen.</summary>
    public const float ShadowHeight = Surface + ShadowLift;

    private const float BombShake = 1.5f;
    private const float FieldOfView = 21f;
    private const float Pitch = 56f;

    /// <summary>Half of what the reference screen's width spans at the point that the camera looks at.</summary>
    private const float HalfView = 4.9f;

    private static readonly Vector3 BoardMiddle = new(3.5f, Surface, 3.5f);
    private static readonly Vector3 Focus = BoardMiddle with { Z = 3.08f };

    public static void Build(Node root, GameContent content)
    {
        root.Add(new Node("Start-up check")).Attach(new ChangeToLoading());
        var managers = root.Add(new Node("Level"));
        managers.Attach(new ConfigsManager(content.Drag, content.Boosters, content.Crafts));
        managers.Attach(new SettingsManager());
        root.Spawn(SceneParts.Haptics());
        root.Spawn(SceneParts.Sprites());
        root.Spawn(SceneParts.Highlights(Vector3.UnitY * Surface, SceneParts.CellMarker));
        root.Spawn(HammerRig.Create());
        var audio = root.Spawn(SceneParts.Audio());

        var camera = AddCamera(root);
        var nature = AddMeadow(root);
        AddBoard(root);
        var reserveSlot = AddTray(root, audio);
        var hud = LevelHud.Build(root);

        var field = managers.Attach(new GameFieldManager
        {
            _mainCamera = camera,
            MainMetaConfig = content.Village,
            _placeCellEffect = () => Effects.DropDust(),
            _mmfPlayer = camera.Node.Attach(new CameraFeedback(camera)),
            _gameAudio = audio,
            AdditionalPieceContainer = reserveSlot,
        });
        managers.Attach(new BoostersManager(() => Explosion(field), hud.BoostersPanels));
        managers.Attach(new GameEntryPoint(field, nature, content.LevelField, AddUltimate(root)));
    }

    private static Particles Explosion(FieldManager field)
    {
        field.ShakeCamera(BombShake);
        return Effects.Explosion(oneShot: true);
    }

    private static Camera AddCamera(Node root)
    {
        // The area to keep in view has the reference screen's shape, so the board and the display scale together.
        var area = root.Add(SceneParts.FramedArea(Screen.Reference * HalfView / Screen.Reference.X));
        area.Position = Focus;

        var eye = root.Add(new Node("Viewpoint") { LocalEuler = Vector3.UnitX * Pitch });
        var viewpoint = eye.Attach(new Viewpoint { FieldOfView = FieldOfView });
        eye.Attach(new CameraScaleToBounds(viewpoint, eye.Attach(new PositionComposer(area)), area) { Padding = 1f });

        // The camera rides on the viewpoint, so it is in place from the moment that the level has fitted it.
        return eye.Add(new Node("Camera")).Attach(new Camera
        {
            IsMain = true,
            FieldOfView = FieldOfView,
            Near = 5f,
            Layers = Layers.Scenery,
            Background = Palette.Green,
        });
    }

    private static SpawnRandomNature AddMeadow(Node root)
    {
        root.Add(LevelModels.Sun());
        var land = root.Add(new Node("Land") { Position = Vector3.UnitY * Surface });
        land.Add(Meadow.Create());
        var anchors = Meadow.Anchors.Select(spot => land.Add(new Node("Decor") { LocalPosition = spot })).ToList();
        land.Add(SceneParts.Ground());
        return land.Attach(new SpawnRandomNature(MeadowDecor.Templates, anchors));
    }

    private static void AddBoard(Node root)
    {
        root.Add(new Node("Board") { Position = Vector3.UnitY * Surface }).Show(LevelModels.Board);
        var field = root.Add(new Node("Field") { Position = Vector3.UnitY * (Surface + FieldContainers.CellDepth) });
        var shadow = root.Add(new Node("Shadow height") { Position = Vector3.UnitY * ShadowHeight });
        field.Attach(new FieldContainers
        {
            FieldContainer = field,
            PlacedCellsVerticalAnchor = field,
            MarkedCellsVerticalAnchor = shadow,
        });
    }

    private static UltaManager AddUltimate(Node root)
    {
        var sky = root.Add(new Node("Ultimate") { Position = BoardMiddle + (Vector3.UnitY * 2f) });
        var speedingUp = new Curve(new(0f, 0f, 0f, 0.5f), new(1f, 1f, 1.6f));
        var slowingDown = new Curve(new(0f, 0f, 0f, 1.4f), new(1f, 1f, 0.6f));
        return sky.Attach(new UltaManager
        {
            _starsParticles = sky.Spawn(Effects.SkyShimmer()),
            _starPrefab = FallingStar.Create,
            _starDropDuration = 0.42f,
            _startSpawnXPos = 9.5f,
            _startDropStartPos = new Vector3(0f, 7f, 3f),
            _animationCurveX = slowingDown,
            _animationCurveY = speedingUp,
            _animationCurveZ = speedingUp,
        });
    }
}
