/*
 * Turns the option's text into distinct numbers in the order given: the parser splits it at
 * commas, Read expands each part, and an empty result from Read marks a bad part.
 */
using System.CommandLine;
using System.Globalization;

namespace Plovandra.Playtest;

/// <summary>An option that takes numbers and ranges of them, such as <c>3,11..20</c>.</summary>
internal sealed class NumbersOption : Option<int[]>
{
    private const int Largest = 1_000_000;

    public NumbersOption(string name)
        : base(name)
    {
        HelpName = "A..B";
        Arity = ArgumentArity.ExactlyOne;
        CustomParser = given =>
        {
            var ranges = given.Tokens[0].Value.Split(',').Select(Read).ToList();
            if (ranges.Exists(range => range.Length == 0))
            {
                given.AddError($"{name} takes numbers from 1 and rising ranges, such as 7 or 3,11..20.");
            }

            return [.. ranges.SelectMany(range => range).Distinct()];
        };
    }

    /// <summary>
    /// A lone 7 is both first and last end. For 20..11, 1..2..3 or an end above Largest the result
    /// is empty.
    /// </summary>
    private static int[] Read(string range)
    {
        int[] ends = [.. range.Split("..").Select(Number)];
        return ends.Length <= 2 && ends[0] > 0 && ends[0] <= ends[^1] && ends[^1] <= Largest
            ? [.. Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)]
            : [];
    }

    /// <summary>
    /// Signs, spaces and overflow give 0 too, which Read refuses at either end.
    /// </summary>
    private static int Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
