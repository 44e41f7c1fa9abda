// Writes the bidirectional classes and paired brackets of the Unicode Character Database into the engine as ranges, and
// picks the rows of Unicode's conformance tests that the writing direction is tested on.
if (args.Length != 1 || !File.Exists(Path.Combine(args[0], "UnicodeData.txt")))
{
    Console.Error.WriteLine("usage: dotnet run --project tools/unicode -- FOLDER_THAT_HOLDS_UNICODEDATA.TXT");
    return 1;
}

var data = args[0];
// The outputs go to paths below the repository's root, found by climbing from the current
// directory until a folder holds the solution file. Above the topmost folder GetDirectoryName
// gives null, which ends the run with an exception.
var root = Directory.GetCurrentDirectory();
while (!File.Exists(Path.Combine(root, "Plovandra.slnx")))
{
    root = Path.GetDirectoryName(root) ?? throw new InvalidOperationException("Run this within the repository.");
}

var derived = Path.Combine(data, "extracted", "DerivedBidiClass.txt");
// Takes what follows the last hyphen of the first line: a line ending in Name-a.b.c.txt gives
// a.b.c, since only the last extension is dropped.
var version = Path.GetFileNameWithoutExtension(File.ReadLines(derived).First()).Split('-')[^1];
var classes = Classes.Read(derived);
var brackets = Brackets.Read(Path.Combine(data, "BidiBrackets.txt"), Path.Combine(data, "UnicodeData.txt"));

var table = Path.Combine(root, "src/engine/sprites/WritingDirection.Classes.cs");
File.WriteAllText(table, Table.Write(version, classes, brackets));
Console.WriteLine($"{table}: {Classes.Starts(classes).Count} ranges, {brackets.Pairs.Count} bracket pairs");

var rows = Path.Combine(root, "tests/unit/engine/WritingDirectionRows.txt");
// The test rows are picked with the same classes that went into the table.
var picked = Rows.Pick(data, classes);
File.WriteAllText(rows, Rows.Write(
    $"Rows of Unicode's BidiCharacterTest.txt and BidiTest.txt {version}, as tools/unicode picks them.", picked));
Console.WriteLine($"{rows}: {picked.Count} rows");

var pairs = Path.Combine(root, "tests/unit/engine/WritingDirectionBrackets.txt");
// X4 pads to at least four digits, so code point 0x28 is written as 0028.
File.WriteAllText(pairs, Rows.Write(
    $"The pairs of brackets in Unicode's BidiBrackets.txt {version}, opening then closing, written by tools/unicode.",
    brackets.Pairs.Select(pair => $"{pair.Opening:X4} {pair.Closing:X4}")));
Console.WriteLine($"{pairs}: {brackets.Pairs.Count} pairs");
return 0;
