namespace Plovandra.Engine;

/// <summary>Something that lives in a scene until it is destroyed: a node or a component.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }
}
