namespace Plovandra.Stage;

/// <summary>The rig that pans over the island, with a low view to admire it and a steep one to build.</summary>
public sealed class VillageCameras
{
    private const float FieldOfView = 30f;
    private const float BuildDistance = 31f;

    /// <summary>The least of the ground, in cells, that the rule view shows across and down the screen.</summary>
    private static readonly Vector2 Framed = new(9.4f, 15.2f);

    public VillageCameras(Node scene)
    {
        Rig = scene.Add(new Node("Camera rig") { Position = new(5f, 0f, 5f) });
        var dolly = scene.Add(new Node("Camera dolly") { Position = Rig.Position });
        dolly.Attach(new CameraDolly(Rig));
        var rule = AddView(dolly, "Rule view", RuleAngles);
        var build = AddView(dolly, "Build view", BuildAngles);
        dolly.Attach(new EveryFrame(() => build.FieldOfView = BuildFieldOfView));
        Rule = rule.Node;
        Build = build.Node;
        build.Node.Active = false;

        Main = scene.Add(new Node("Main camera")).Attach(new Camera
        {
            IsMain = true,
            Near = 5f,
            Layers = Layers.Scenery,
            Background = VillageModels.SeaColor,
        });
        Main.Node.Attach(new CameraDirector(Main, rule, build));
        var framed = scene.Add(SceneParts.FramedArea(Framed / 2f));
        dolly.Attach(new CameraScaleToBounds(rule, Rule.Attach(new PositionComposer(dolly)), framed)
        {
            Padding = 1f,
            ShiftFromTargetCell = Vector3.Zero,
        });
    }

    public static Vector3 RuleAngles => new(46f, VillageModels.ViewHeading, 0f);

    public static Vector3 BuildAngles => new(56f, VillageModels.ViewHeading, 0f);

    /// <summary>About as much of the world as a screen pixel covers in the middle of the rule view.</summary>
    public static float UnitsPerPixel => Framed.X / Screen.Reference.X;

    /// <summary>Stands on the spot of the ground that is in the middle of the screen.</summary>
    public Node Rig { get; }

    public Node Rule { get; }

    public Node Build { get; }

    public Camera Main { get; }

    /// <summary>Wider in a tall window, which would otherwise cut off the sides of what is being built on.</summary>
    private static float BuildFieldOfView => FieldOfView * Screen.Size.Y / Screen.Reference.Y;

    private static Viewpoint AddView(Node dolly, string name, Vector3 angles)
    {
        var node = dolly.Add(new Node(name) { LocalEuler = angles });
        node.LocalPosition = -node.Forward * BuildDistance;
        return node.Attach(new Viewpoint { FieldOfView = FieldOfView });
    }
}
