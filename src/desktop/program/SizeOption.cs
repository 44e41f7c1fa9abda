/*
 * Parses a window size such as 540x960 into two sides, each checked by Side. A failure in either
 * becomes one parse error that states the limits.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Plovandra.Desktop;

/// <summary><c>--size WxH</c>.</summary>
public sealed class SizeOption : Option<Int2?>
{
    public const int SmallestSide = 180;

    private const int LargestSide = 8192;

    public SizeOption()
        : base("--size") => (HelpName, CustomParser) = ("WxH", Parse);

    private static Int2? Parse(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        // Matches only exactly two valid sides: 540x100 fails because 100 is below the minimum and
        // yields null, and 540x960x2 because it has three parts.
        if (text.Split('x', 'X').Select(Side).ToArray() is [{ } width, { } height])
        {
            return new Int2(width, height);
        }

        given.AddError($"--size wants two sides from {SmallestSide} to {LargestSide}, like 540x960, not '{text}'.");
        return null;
    }

    /// <summary>
    /// NumberStyles.None allows digits only, so signs, spaces and separators are refused, as are
    /// numbers too large for an int.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
            && side is >= SmallestSide and <= LargestSide ? side : null;
}
