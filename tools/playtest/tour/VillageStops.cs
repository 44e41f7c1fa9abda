namespace Plovandra.Playtest;

/// <summary>The village and its building.</summary>
public static class VillageStops
{
    public static IReadOnlyList<Stop> All { get; } =
    [
    ];
}
