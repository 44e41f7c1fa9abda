namespace Plovandra.Engine;

/// <summary>A pair of whole numbers: a grid cell or a size.</summary>
public readonly record struct Int2(int X, int Y)
{
    public static implicit operator Int2((int X, int Y) pair) => new(pair.X, pair.Y);

    public static Int2 operator +(Int2 a, Int2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Int2 operator -(Int2 a, Int2 b) => new(a.X - b.X, a.Y - b.Y);

    public override string ToString() => $"({X.ToText()}, {Y.ToText()})";
}
