namespace Plovandra.Stage;

/// <summary>Keeps the marks under its node readable: they lean away from each other and fade under the HUD.</summary>
public sealed class MarkLayout : Component, IAfterFrame
{
    private const float Centred = 0.5f;

    /// <summary>How far a mark leaves its place, in shares of its width.</summary>
    private const float GreatestLean = 0.55f;

    private const float LeanPerSecond = 3f;
    private const float FadePerSecond = 6f;

    public void LateUpdate()
    {
        var marks = Node.Children.OfType<Box>().Where(static mark => mark.Active).ToList();
        foreach (var mark in marks)
        {
            var lean = Math.Clamp(marks.Sum(other => Push(mark, other)), -GreatestLean, GreatestLean);
            var pivot = Motions.Towards(mark.Place.Pivot.X, Centred - lean, LeanPerSecond);
            mark.Place = mark.Place with { Pivot = new(pivot, 0f) };
            if (mark.Get<Group>() is { } group)
            {
                group.Alpha = Motions.Towards(group.Alpha, IsUnderHud(mark) ? 0f : 1f, FadePerSecond);
                group.BlocksPointer = group.Alpha > 0f;
            }
        }
    }

    // Back from the build state, the marks fade in.
    protected override void OnEnable()
    {
        foreach (var group in Node.Find<Group>())
        {
            group.Alpha = 0f;
        }
    }

    /// <summary>Half the overlap of two marks, in shares of their width and away from the other.</summary>
    private static float Push(Box mark, Box other)
    {
        var apart = (mark.AnchoredPosition - other.AnchoredPosition) / mark.Size;
        var side = apart.X == 0f ? mark.SiblingIndex.CompareTo(other.SiblingIndex) : Math.Sign(apart.X);
        return Math.Abs(apart.Y) < 1f ? side * Math.Max(1f - Math.Abs(apart.X), 0f) / 2f : 0f;
    }

    /// <summary>Measured from its foot, since its size pulses and it would blink at the edge of a button.</summary>
    private static bool IsUnderHud(Box mark)
    {
        var foot = Camera.Main?.WorldToScreen(mark.Position) ?? default;
        var middle = foot + (mark.Size * (new Vector2(Centred) - mark.Place.Pivot));
        var reach = Vector2.UnitY * mark.Size.Y / 4f;
        return VillageHud.Covers(middle + reach) || VillageHud.Covers(middle - reach);
    }
}
