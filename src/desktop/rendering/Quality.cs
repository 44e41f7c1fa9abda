namespace Plovandra.Desktop;

/// <summary>How much work goes into a picture.</summary>
internal sealed record Quality(int Samples, int ShadowMapSize, bool HasSoftShadows)
{
    public static Quality GraphicsCard { get; } = new(Samples: 4, ShadowMapSize: 2048, HasSoftShadows: true);

    public static Quality Software { get; } = new(Samples: 0, ShadowMapSize: 1024, HasSoftShadows: false);

    public static Quality Screenshot { get; } = GraphicsCard with { IsStill = true };

    /// <summary>Each frame stands alone, so nothing in it counts as moving.</summary>
    public bool IsStill { get; private init; }
}
