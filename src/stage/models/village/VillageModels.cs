namespace Plovandra.Stage;

/// <summary>The island around the village field, whose cells have their centres at 0 to 13 in x and z.</summary>
public static partial class VillageModels
{
    /// <summary>The yaw of the camera that the island's fronts, flags and waves are turned to.</summary>
    public const float ViewHeading = -30f;

    /// <summary>How far that camera looks down.</summary>
    public const float ViewPitch = 50f;

    private const float MarkerHeight = 0.2f;

    /// <summary>The heading at which the decor puts its clouds.</summary>
    private const float CloudHeading = 45f;

    private static readonly Material Flat = new() { CastsShadow = false };
    private static readonly Material Unlit = Flat with { IsLit = false };
    private static readonly Material Overlay = Unlit with { IsTransparent = true, IsOnTop = true };

    /// <summary>The open sea is not a mesh: the camera must have this as its background.</summary>
    public static Color SeaColor => VillageHues.Sea;

    public static IReadOnlyList<Func<Node>> Trees => field ??=
    [
        Decor(pen => pen.Scaled(1.05f, 1.3f, 1.05f).Pine()),
        Decor(pen => pen.Scaled(0.95f).Pine(VillageHues.Spruce)),
        Decor(pen => pen.Scaled(0.95f, 1.15f, 0.95f).Pine(VillageHues.Spruce)),
        Decor(pen => pen.Scaled(1.15f).RoundTree(Hues.Leaves)),
        Decor(pen => pen.Scaled(0.9f).RoundTree(Hues.Leaves)),
        Decor(pen => pen.RoundTree(Hues.AutumnLeaves)),
        Decor(pen => pen.RoundTree(Hues.Blossom)),
    ];

    public static IReadOnlyList<Vector3> TreeAnchors =>
        field ??= [.. ShoreScenery.TreeSpots().Select(spot => spot.AtHeight(0f))];

    /// <summary>A ring over the sea. The decor fills every second anchor.</summary>
    public static IReadOnlyList<Vector3> CloudAnchors => field ??=
    [
        .. Enumerable.Range(0, 18).Select(i => Coast.Offshore((i * 20f) - 4f, i % 4 == 0 ? 6f : 4.5f).AtHeight(0.9f)),
    ];

    private static Func<Node> CloudTemplate => field ??= Decor(pen => pen.Turned(-CloudHeading).Cumulus(), Unlit);

    private static IReadOnlyList<(Mesh Mesh, Material Material)> IslandParts => field ??=
    [
        (MeshBuilder.Build(Terrain.Lawn), Flat),
        .. Sectors(Terrain.Shore, Flat),
        .. Sectors(Terrain.Shallows, Unlit),
        .. Sectors(ShoreScenery.Waves, Unlit),
        .. Sectors(ShoreScenery.Scatter, Material.Default),
        .. Sights.All.Select(draw => (MeshBuilder.Build(draw), Material.Default)),
    ];

    private static Mesh Marker => field ??= MeshBuilder.Build(pen =>
    {
        var (edge, line, fill) = (Palette.Ink, Palette.Gold.Lighter(0.3f), Color.White.Faded(0.3f));
        Ring[] profile = [(0f, 0f, edge), (0.03f, 0f, edge), (0.035f, 0f, line), (0.1f, 0f, line), (0.105f, 0f, fill)];
        pen.Up(MarkerHeight).Slab(0.92f, 0.92f, 0.22f, 3, profile);
    });

    private static Mesh Plot => field ??= MeshBuilder.Build(pen =>
    {
        var (line, fill) = (Color.White, VillageHues.Lawn);
        pen.Up(0.01f).Slab(0.97f, 0.97f, 0.12f, 2, (0f, 0f, line), (0.035f, 0f, line), (0.04f, 0f, fill));
    });

    /// <summary>Everything that stands still.</summary>
    public static Node Island()
    {
        var island = new Node("Island");
        foreach (var (mesh, material) in IslandParts)
        {
            island.Add(Showing("Part", mesh, material));
        }

        return island;
    }

    public static Node Cloud() => CloudTemplate();

    /// <summary>Marks a cell in a sawmill's reach, and shows through whatever stands there.</summary>
    public static Node ReachMarker() => Showing("Reach marker", Marker, Overlay);

    /// <summary>A patch of lawn that stays sunlit under a tutorial's darkening.</summary>
    public static Node PlotMarker() =>
        new Node("Plot marker") { Layer = Layers.Highlighted }.Attach(new MeshView(Plot, Unlit)).Node;

    /// <summary>A warm sun from the camera's left, which lights the fronts and leaves the sides in shade.</summary>
    public static Light Sun() => new Node("Sun") { LocalEuler = new Vector3(47f, 24f, 0f) }.Attach(new Light
    {
        Color = Color.Hex(0xFFF0CE),
        SkyColor = new Color(0.6f, 0.66f, 0.82f),
        GroundColor = new Color(0.78f, 0.7f, 0.66f),
        ShadowBounds = Bounds.Between(new Vector3(-5f, Coast.SeaLevel, -6f), new Vector3(18.5f, 3f, 18f)),
    });

    private static IEnumerable<(Mesh, Material)> Sectors(Action<MeshBuilder, int> draw, Material material) =>
        Enumerable.Range(0, Terrain.Sectors).Select(sector => (MeshBuilder.Build(pen => draw(pen, sector)), material));

    /// <summary>The decor lays its templates on their backs, so the mesh inside is turned the other way.</summary>
    private static Func<Node> Decor(Action<MeshBuilder> draw, Material? material = null)
    {
        var mesh = MeshBuilder.Build(draw);
        return () =>
        {
            var root = new Node("Decor");
            root.Add(Showing("Model", mesh, material)).LocalEuler = new Vector3(90f, 0f, 0f);
            return root;
        };
    }

    private static Node Showing(string name, Mesh mesh, Material? material = null) =>
        new Node(name).Attach(new MeshView(mesh, material)).Node;
}
