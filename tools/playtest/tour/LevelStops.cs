namespace Plovandra.Playtest;

/// <summary>The level, from the first move to the last.</summary>
public static class LevelStops
{
    public static IReadOnlyList<Stop> All { get; } =
    [
    ];
}
