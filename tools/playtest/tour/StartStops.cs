/*
 * Launches the player as it comes, snaps it at once, then spreads eight frames over three seconds.
 */
namespace Plovandra.Playtest;

/// <summary>What a player sees first.</summary>
public static class StartStops
{
    public static IReadOnlyList<Stop> All { get; } =
    [
        new("start", visit =>
        {
            visit.Player.Launch();
            visit.Snap("start-loading");
            visit.Strip("start-first-seconds", seconds: 3f);
        }),
    ];
}
