namespace Plovandra.Engine;

/// <summary>How text looks at its full size.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public bool IsExtraBold { get; init; } = true;

    public Color OutlineColor { get; init; }

    /// <summary>The outline's width, as a share of the size.</summary>
    public float Outline { get; init; }

    /// <summary>How far a copy of the outline lies below the letters, as a share of the size.</summary>
    public float Drop { get; init; }

    /// <summary>0 is left, 0.5 centred and 1 right.</summary>
    public float Align { get; init; } = 0.5f;

    public bool Wraps { get; init; }
}
