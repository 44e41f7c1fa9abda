namespace Plovandra.Playtest;

/// <summary>Every dialog.</summary>
public static class DialogStops
{
    public static IReadOnlyList<Stop> All { get; } =
    [
    ];
}
