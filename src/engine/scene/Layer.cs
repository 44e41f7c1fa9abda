namespace Plovandra.Engine;

/// <summary>The layer of a node, or a set of layers that a camera sees or a ray hits.</summary>
public readonly record struct Layer(uint Bits)
{
    public static Layer Default => Numbered(0);

    public static Layer All => new(uint.MaxValue);

    public static Layer Numbered(int number) => new(1u << number);

    public static Layer operator |(Layer a, Layer b) => new(a.Bits | b.Bits);

    public static Layer operator ~(Layer layer) => new(~layer.Bits);

    public bool Includes(Layer other) => (Bits & other.Bits) != 0;
}
