namespace Plovandra.Game.KelvaneGamesPlugin;

/// <summary>A component that start-up collects, in the order of its priority.</summary>
public abstract class CustomComponent : Component
{
    public virtual int InitPriority => 0;

    public static void DestroyChildren(Node parent) => parent.DestroyChildren();
}
