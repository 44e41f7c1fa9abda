namespace Plovandra.Game;

/// <summary>A cell of the village's zone map in the editor.</summary>
public sealed class RedactorMetaFieldButton(Label nameText, Image background)
    : RedactorButton<int>(nameText, background)
{
    /// <summary>By zone number.</summary>
    public static IReadOnlyDictionary<int, Color> Colors { get; } = new[]
    {
        White, Red, Blue, Yellow, Magenta, Green, Grey, Cyan,
        White, Red, Blue, Yellow, Magenta, Green, Grey, Green,
        Grey, Cyan, White, Red, Blue, Yellow, Magenta, Green,
    }.Index().ToDictionary(entry => entry.Index + 1, entry => entry.Item);

    protected override Color ColorOf(int value) => Colors[value];
}
