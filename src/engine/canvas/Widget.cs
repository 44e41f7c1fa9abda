namespace Plovandra.Engine;

/// <summary>A component that belongs on a <see cref="Engine.Box"/>.</summary>
public abstract class Widget : Component
{
    public Box Box => (Box)Node;
}
