using System.Globalization;
using System.Text;

/// <summary>The engine's source file of classes and brackets.</summary>
internal static class Table
{
    private const int LineLength = 120;

    public static string Write(string version, byte[] classes, Brackets brackets)
    {
        var starts = Classes.Starts(classes);
        var text = new StringBuilder();
        text.Append($$"""
            // Generated from the Unicode Character Database {{version}} by tools/unicode: do not edit it by hand.
            // To generate it again, with the folder that holds UnicodeData.txt (Debian's unicode-data package puts it in
            // /usr/share/unicode): dotnet run --project tools/unicode -- /usr/share/unicode
            namespace Plovandra.Engine;

            internal static partial class WritingDirection
            {
                /// <summary>The bidirectional classes, by their short names in Unicode's data.</summary>
                private enum Kind : byte
                {

            """);
        foreach (var name in Classes.Names)
        {
            text.Append(CultureInfo.InvariantCulture, $"        {name},\n");
        }

        text.Append("    }\n");
        Span(text, "The first code point of each range of one class, in order; the ranges cover every code point.",
            "int", "RangeStarts", starts.Select(Hex));
        Span(text, "The class of each range, as a <see cref=\"Kind\"/>.",
            "byte", "RangeKinds", starts.Select(start => classes[start].ToString(CultureInfo.InvariantCulture)));
        Span(text, "The brackets that pair with another, each opening one in order.",
            "int", "OpeningBrackets", brackets.Pairs.Select(pair => Hex(pair.Opening)));
        Span(text, "The closing bracket of each opening one.",
            "int", "ClosingBrackets", brackets.Pairs.Select(pair => Hex(pair.Closing)));
        Span(text, "Brackets that are canonically another, and so pair as that one does.",
            "int", "EquivalentBrackets", brackets.Equivalents.Select(pair => Hex(pair.Bracket)));
        Span(text, "The bracket that each of those is canonically.",
            "int", "CanonicalBrackets", brackets.Equivalents.Select(pair => Hex(pair.Canonical)));
        text.Append("}\n");
        return text.ToString();
    }

    private static string Hex(int value) => $"0x{value:X4}";

    /// <summary>A span of constants, which the compiler keeps in the assembly's data and never on the heap.</summary>
    private static void Span(StringBuilder text, string summary, string type, string name, IEnumerable<string> values)
    {
        text.Append(CultureInfo.InvariantCulture, $"\n    /// <summary>{summary}</summary>\n");
        text.Append(CultureInfo.InvariantCulture, $"    private static ReadOnlySpan<{type}> {name} =>\n    [\n");
        var line = new StringBuilder();
        foreach (var value in values)
        {
            if (line.Length > 0 && 8 + line.Length + value.Length + 1 > LineLength)
            {
                text.Append(CultureInfo.InvariantCulture, $"        {line.ToString().TrimEnd()}\n");
                line.Clear();
            }

            line.Append(value).Append(", ");
        }

        text.Append(CultureInfo.InvariantCulture, $"        {line.ToString().TrimEnd()}\n    ];\n");
    }
}
