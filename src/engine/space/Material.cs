namespace Plovandra.Engine;

/// <summary>How a mesh's own colours are shaded.</summary>
public sealed record Material
{
    public static Material Default { get; } = new();

    public Color Tint { get; init; } = Color.White;

    public bool IsLit { get; init; } = true;

    /// <summary>How much of its own colour it gives off on top of the light it gets.</summary>
    public float Glow { get; init; }

    /// <summary>Blended by its alpha after everything solid, hiding nothing behind it.</summary>
    public bool IsTransparent { get; init; }

    /// <summary>Drawn in front of everything else in its pass, wherever it stands.</summary>
    public bool IsOnTop { get; init; }

    public bool CastsShadow { get; init; } = true;
}
