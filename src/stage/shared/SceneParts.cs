/*
 * Builds sprite lookups, flying icons and the highlighting of cells. Highlighting takes three
 * pieces that meet in one layer: CellMarker puts its meshes on Layers.Highlighted, the camera made
 * by Highlights draws that layer alone, and ShowHighlights lays a drawer for the result over a
 * box. A mesh left on another layer is missed by that camera.
 */
namespace Plovandra.Stage;

/// <summary>The parts that more than one scene is put together from.</summary>
public static partial class SceneParts
{
    private const float FlyingIconSize = 104f;

    /// <summary>
    /// Both lookups cover every value of their enum, so ResourcePictures.Of must be able to answer
    /// for each new value too.
    /// </summary>
    public static SpritesManager Sprites() => new Node("Sprites").Attach(new SpritesManager(
        Enum.GetValues<ResourceType>().ToDictionary(type => type, type => ResourcePictures.Of(type).Sprite),
        Enum.GetValues<CellType>().ToDictionary(type => type, type => ResourcePictures.Of(type).Sprite),
        Picture.Line.Sprite));

    public static FloatingResourcesManager Flights()
    {
        var node = new Node("Flights");
        var canvas = node.Spawn(Canvas.OnScreen("Flying icons", CanvasOrder.FlyingResources));
        return node.Attach(new FloatingResourcesManager(FlyingIcon, canvas.Box));
    }

    /// <summary>
    /// The markers on a field's cells, and the camera that draws the highlighted layer a second time.
    /// </summary>
    public static HighlightObjectsHelper Highlights(Vector3 firstCell, Func<Node> marker)
    {
        var node = new Node("Highlights");
        var screen = node.Spawn(Canvas.OnScreen("Texture size", CanvasOrder.Highlights)).Box;
        var camera = node.Add(new Node("Camera"));
        camera.Attach(new Camera { FollowsMain = true, Layers = Layers.Highlighted });
        camera.Attach(new RenderTextureCamera(screen));
        // The parent of the markers stands on the field's first cell, so a marker's local position
        // counts from there.
        var markers = node.Add(new Node("Markers") { Position = firstCell });
        return node.Attach(new HighlightObjectsHelper(marker, markers));
    }

    /// <summary>Draws the highlighted layer over whatever a full-screen box has darkened so far.</summary>
    public static void ShowHighlights(Box screen) =>
        screen.Put(new Image(), Place.Fill()).Node.Attach(new RenderTextureDrawer());

    private static Image FlyingIcon()
    {
        var icon = new Box(Place.Sized(FlyingIconSize, FlyingIconSize), "Icon").Attach(new Image());
        // The keys are shares of the clip, not seconds: the icon starts at 0.3 of its size, peaks
        // at 1.15 after 18% of IconSeconds and ends at 0.75. A change to IconSeconds stretches the
        // whole swell with it.
        var swell = new Curve((0f, 0.3f), (0.18f, 1.15f), (0.6f, 1f), (1f, 0.75f));
        icon.Node.Playing(new Clip("swell", FloatingResourcesManager.IconSeconds, t => icon.Node.Scale = swell.At(t)));
        return icon;
    }

    public static Node CellMarker()
    {
        var marker = new Node("Marker");
        // The layer goes on the node that holds the mesh, as the marker's own node does not have
        // it.
        MeshView Part(Mesh mesh, float height) => marker
            .Add(new Node { Layer = Layers.Highlighted, LocalPosition = Vector3.UnitY * height })
            .Attach(new MeshView(mesh, LevelModels.MarkerMaterial));

        Part(LevelModels.MarkedCell, 0.01f).Tint = Hues.Lilac with { A = 0.5f };
        // The outline lies 0.01 above the fill, so the two never share a height and compete for
        // the same pixels.
        Part(LevelModels.CellOutline, 0.02f).Tint = Palette.Cream with { A = 0.45f };
        return marker.PoppingIn();
    }
}
