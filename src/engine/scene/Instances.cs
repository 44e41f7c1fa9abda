namespace Plovandra.Engine;

/// <summary>
/// Where the one instance of a component type is kept. Those that choose their own moment set it here.
/// </summary>
public static class Instances<T>
    where T : Component
{
    public static T? Current { get => field.IfAlive(); set; }

    public static T Required => Current ?? throw new InvalidOperationException($"There is no {typeof(T).Name} here.");
}
