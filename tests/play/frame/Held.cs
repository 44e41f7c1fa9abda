namespace Plovandra.Tests;

/// <summary>What a test looks for in a piece in the hand, on either field.</summary>
internal static class Held
{
    /// <summary>As far as a held piece may be seen from the cells where it would land, in cells.</summary>
    private const float FarthestOffShadow = 0.25f;

    public static void AssertSeenOverShadow(PieceView piece) => Assert.All(Player.SeenOffShadow(piece), seen =>
        Assert.True(
            Math.Abs(seen.Gap.X) <= FarthestOffShadow && Math.Abs(seen.Gap.Y) <= FarthestOffShadow,
            $"Over {seen.Over} the piece is seen ({seen.Gap.X:F2}, {seen.Gap.Y:F2}) cells off its shadow."));
}
