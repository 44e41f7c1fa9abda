/*
 * Shows a time span by its largest units and cuts off the rest: 26 hours, 5 minutes and 40 seconds
 * become 26h 5m.
 */
namespace Plovandra.Game;

/// <summary>Countdowns as short texts.</summary>
public static class TimeConverter
{
    public static string ConvertToTimeString(TimeSpan time) => time switch
    {
        { TotalHours: >= 1 } => $"{((int)time.TotalHours).ToText()}h {time.Minutes.ToText()}m",
        { TotalMinutes: >= 1 } => $"{time.Minutes.ToText()}m {time.Seconds.ToText()}s",
        _ => $"{time.Seconds.ToText()}s",
    };
}
