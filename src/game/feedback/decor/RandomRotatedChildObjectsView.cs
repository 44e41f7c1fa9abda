namespace Plovandra.Game;

/// <summary>Gives each child of its node a random heading.</summary>
public sealed class RandomRotatedChildObjectsView : Component
{
    protected override void OnStart()
    {
        foreach (var child in Node.Children)
        {
            child.LocalEuler = child.LocalEuler with { Y = Rng.Below(360) };
        }
    }
}
