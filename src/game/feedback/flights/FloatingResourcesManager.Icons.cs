/*
 * Holds the pools of icons and anchors, and flies a single icon along its arc. Fly starts
 * ImageAnimation for one icon after another and awaits them all, then gives the flight's anchors
 * back. Whatever is shown from a pool has to be released once, which also hides it.
 */
namespace Plovandra.Game;

public sealed partial class FloatingResourcesManager
{
    public const float IconSeconds = 0.8f;

    private const float ArcHeight = 150f;

    /// <summary>The most that an arc swings to a side, as a share of its length.</summary>
    private const float WidestSwing = 0.15f;

    private readonly Pool<Image> _floatingImagePool;
    private readonly Pool<Node> _floatingImageAnchors;

    public FloatingResourcesManager(Func<Image> floatingImagePrefab, Node floatingTextContainer)
    {
        _floatingImagePool = new Pool<Image>(() => floatingTextContainer.Spawn(floatingImagePrefab()));
        _floatingImageAnchors = new Pool<Node>(() => Node.Add(new Node("Anchor")));
    }

    public Image ShowFloatingImage()
    {
        var image = _floatingImagePool.Get();
        image.Node.Active = true;
        return image;
    }

    public void ReleaseFloatingImage(Image image)
    {
        image.Node.Active = false;
        _floatingImagePool.Release(image);
    }

    public Node ShowFloatingImageAnchor(Vector3 position)
    {
        var anchor = _floatingImageAnchors.Get();
        anchor.Active = true;
        anchor.Position = position;
        return anchor;
    }

    public void ReleaseFloatingImageAnchor(Node anchor)
    {
        anchor.Active = false;
        _floatingImageAnchors.Release(anchor);
    }

    public void ReleaseFloatingImageAnchors(IEnumerable<Node> anchors)
    {
        foreach (var anchor in anchors)
        {
            ReleaseFloatingImageAnchor(anchor);
        }
    }

    private static SplinePath Arc(Vector2 start, Vector2 end)
    {
        // Gives -1 or 1, so the arc bends to either side by chance.
        var side = (2 * Rng.Below(2)) - 1;
        var swing = Rng.Range(0.5f, 1f) * side * WidestSwing;
        var way = end - start;
        // The control point is the midpoint, raised and then pushed at right angles to the way.
        // From (0, 0) to (0, 400) with a swing of 0.1 it is (-40, 350).
        var control = ((start + end) / 2f) + new Vector2(0f, ArcHeight) + (new Vector2(-way.Y, way.X) * swing);
        return new SplinePath(start.WithZ(0f), control.WithZ(0f), end.WithZ(0f));
    }

    private async Task ImageAnimation(Flight flight, int icon, Vector2 start, Vector2 end)
    {
        var arc = Arc(start, end);
        var image = ShowFloatingImage();
        image.Sprite = SpritesManager.Required.GetSprite(flight.TypeOf(icon));
        image.Node.Position = start.WithZ(0f);
        if (!flight.DeliversOnLanding)
        {
            // Runs before the first await, so the worth has been handed over by the time the call
            // returns to Fly.
            flight.Deliver(icon);
        }

        await image.Node.MoveAlong(arc, IconSeconds, Eases.OutQuad).OnComplete(() =>
        {
            ReleaseFloatingImage(image);
            // Does nothing for an icon that delivered as it left or whose flight was cut short,
            // since the flight delivers each icon once.
            flight.Deliver(icon);
        });
    }
}
