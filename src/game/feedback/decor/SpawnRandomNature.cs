namespace Plovandra.Game;

/// <summary>
/// Fills the level's decor anchors, each with another template. Anchors beyond the last template stay empty.
/// </summary>
public sealed class SpawnRandomNature(IReadOnlyList<Func<Node>> natureObjects, IReadOnlyList<Node> natureAnchors)
    : Component
{
    public void Generate()
    {
        foreach (var anchor in natureAnchors)
        {
            anchor.DestroyChildren();
        }

        foreach (var (anchor, template) in natureAnchors.Zip(Rng.Shuffled(natureObjects)))
        {
            anchor.Add(template()).Active = true;
        }
    }
}
