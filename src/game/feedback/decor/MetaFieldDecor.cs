/*
 * Dresses the village once, at the start, by spawning decor under its own node at the positions of
 * the anchors. Trees get a random template and heading, while clouds share one template and one
 * heading.
 */
namespace Plovandra.Game;

/// <summary>Plants random trees, and hangs clouds, around the village.</summary>
public sealed class MetaFieldDecor(
    IReadOnlyList<Func<Node>> trees,
    IReadOnlyList<Node> treePositions,
    Func<Node> clouds,
    IReadOnlyList<Node> cloudsPositions)
    : Component
{
    /// <summary>The templates are modelled lying down.</summary>
    private const float UprightPitch = -90f;

    public float CloudsRotation { get; init; } = 45f;

    protected override void OnStart()
    {
        foreach (var anchor in treePositions)
        {
            Plant(Rng.Pick(trees), anchor, Rng.Below(360));
        }

        // Only anchors with an even index get a cloud: of five, those at 0, 2 and 4.
        for (var i = 0; i < cloudsPositions.Count; i += 2)
        {
            Plant(clouds, cloudsPositions[i], CloudsRotation);
        }
    }

    private void Plant(Func<Node> template, Node anchor, float heading)
    {
        var decor = Node.Add(template());
        decor.Position = anchor.Position;
        decor.Euler = new Vector3(UprightPitch, heading, 0f);
    }
}
