namespace Plovandra.Playtest;

/// <summary>The tutorials.</summary>
public static class TutorialStops
{
    public static IReadOnlyList<Stop> All { get; } =
    [
    ];
}
