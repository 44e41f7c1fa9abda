namespace Plovandra.Desktop;

/// <summary>How much work may go into a frame.</summary>
/// <param name="FineShare">
/// The share of the window's pixels that one camera can draw finely in one frame: multisampled, with soft shadows.
/// When more than that changes at once it is drawn roughly, and made fine again once it rests.
/// </param>
/// <param name="IsStill">Each frame stands alone, so nothing in it counts as moving.</param>
internal sealed record Quality(float FineShare, bool IsStill = false)
{
    public const int Samples = 4;

    public static Quality GraphicsCard { get; } = new(float.PositiveInfinity);

    public static Quality Software { get; } = new(0.1f);

    public static Quality Screenshot { get; } = GraphicsCard with { IsStill = true };
}
