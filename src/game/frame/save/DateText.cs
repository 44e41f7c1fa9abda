/*
 * Converts instants to and from fixed-format text in whole seconds, so saving drops any fraction.
 */
using System.Globalization;

namespace Plovandra.Game;

/// <summary>Instants as the save holds them, the same in every locale.</summary>
public static class DateText
{
    /// <summary>
    /// Parses to DateTime.MinValue.
    /// </summary>
    public const string Earliest = "01/01/0001 00:00:00";

    private const string Format = "MM/dd/yyyy HH:mm:ss";

    public static string ToDateText(this DateTime instant) => instant.ToString(Format, CultureInfo.InvariantCulture);

    public static DateTime Parse(string text) => DateTime.ParseExact(text, Format, CultureInfo.InvariantCulture);

    /// <summary>
    /// Accepts the same texts as Parse, so SaveCheck can reject a date before a GameDataForSave
    /// getter throws.
    /// </summary>
    public static bool IsValid(string text) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);
}
