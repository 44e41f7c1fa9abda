/*
 * Pairs one JsonElement with its file and its path, and turns it into typed values or a
 * ContentException. The indexer, Optional, Members and List hand out children with longer paths.
 * Children share their parent's set of paths, to which member lookups add; RefuseUnread compares
 * the document with that set, so it must run after the reading is done. The elements belong to a
 * JsonDocument that ContentFile disposes, so a value must not outlive the read callback.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Plovandra.Stage;

/// <summary>
/// A value in a content file that knows its place, so that every complaint about it can say where it is.
/// </summary>
public sealed class ContentValue
{
    private const int Largest = 1_000_000;

    private readonly JsonElement _element;
    private readonly string _file;
    private readonly string _place;
    private readonly HashSet<string> _placesRead;

    public ContentValue(JsonElement element, string file, string place, HashSet<string> placesRead)
    {
        _element = element;
        _file = file;
        _place = place;
        _placesRead = placesRead;
    }

    public ContentValue this[string member] => Optional(member) ?? throw Wrong($"\"{member}\" is missing");

    /// <summary>
    /// Null means that the name is absent. A JSON null counts as present and is refused later by
    /// whichever typed reader gets it.
    /// </summary>
    public ContentValue? Optional(string member) =>
        Expect(JsonValueKind.Object, "an object in { }").TryGetProperty(member, out var value)
            ? Member(member, value).Read()
            : null;

    /// <summary>
    /// Lazy: a member is marked as read only when the enumeration reaches it, so RefuseUnread would
    /// refuse those that a caller stops short of.
    /// </summary>
    public IEnumerable<(string Name, ContentValue Value)> Members() => Expect(JsonValueKind.Object, "an object in { }")
        .EnumerateObject()
        .Select(member => (member.Name, Member(member.Name, member.Value).Read()));

    public IReadOnlyList<T> List<T>(Func<ContentValue, T> read, int atLeast = 0)
    {
        var length = Expect(JsonValueKind.Array, "a list in [ ]").GetArrayLength();
        Require(length >= atLeast, $"at least {atLeast} must be listed");
        return [.. Items().Select(read)];
    }

    /// <summary>An object whose members are named after the values of an enumeration, in the file's order.</summary>
    public IReadOnlyDictionary<TKey, T> Map<TKey, T>(Func<TKey, ContentValue, T> read, IReadOnlyList<TKey>? keys = null)
        where TKey : struct, Enum
    {
        Dictionary<TKey, T> map = [];
        foreach (var (name, value) in Members())
        {
            // Asked of the value, not of this object, so that a bad name is reported at the member
            // itself.
            var key = value.Choose(name, keys);
            map[key] = read(key, value);
        }

        return map;
    }

    public string Text() => Expect(JsonValueKind.String, "a text in quotes").ToString();

    public bool Flag() => _element.ValueKind is JsonValueKind.True or JsonValueKind.False
        ? _element.GetBoolean()
        : throw Wrong("true or false is expected");

    /// <summary>
    /// TryGetInt32 throws on anything but a number, so the kind is tested first; it returns false
    /// for 2.5 or for a number beyond int. Both bounds are inclusive.
    /// </summary>
    public int Whole(int min = 0, int max = Largest) =>
        _element.ValueKind == JsonValueKind.Number && _element.TryGetInt32(out var number)
            && number >= min && number <= max
            ? number
            : throw Wrong($"a whole number from {min.ToText()} to {max.ToText()} is expected");

    public float Number(float min = 0f, float max = Largest) =>
        _element.ValueKind == JsonValueKind.Number && _element.TryGetSingle(out var number)
            && number >= min && number <= max
            ? number
            : throw Wrong($"a number from {min.ToText()} to {max.ToText()} is expected");

    public float Signed() => Number(-Largest);

    /// <summary>
    /// Exactly six hexadecimal digits must follow the #: "#62BE45" gives 0x62BE45, while "#6BE" is
    /// refused by its length.
    /// </summary>
    public Color Colour() => Text() is ['#', .. { Length: 6 } digits]
        && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb)
            ? Color.Hex(rgb)
            : throw Wrong("a colour such as \"#62BE45\" is expected");

    /// <summary>A value of an enumeration by its name; any of them unless some are given.</summary>
    public T Name<T>(IReadOnlyList<T>? allowed = null)
        where T : struct, Enum => Choose(Text(), allowed);

    public T OneOf<T>(IReadOnlyDictionary<string, T> choices) => OneOf(Text(), choices);

    public T OneOf<T>(string name, IReadOnlyDictionary<string, T> choices) => choices.TryGetValue(name, out var choice)
        ? choice
        : throw Wrong($"\"{name}\" is not one of {string.Join(", ", choices.Keys)}");

    public void Require([DoesNotReturnIf(false)] bool isSound, string problem)
    {
        if (!isSound)
        {
            throw Wrong(problem);
        }
    }

    public ContentException Wrong(string problem) => new(_file, _place, problem);

    internal void RefuseUnread()
    {
        if (_element.ValueKind == JsonValueKind.Array)
        {
            Items().ToList().ForEach(item => item.RefuseUnread());
        }
        else if (_element.ValueKind == JsonValueKind.Object)
        {
            HashSet<string> names = [];
            foreach (var member in _element.EnumerateObject())
            {
                // Member does not mark the path as read, which the indexer and Optional would do,
                // hiding the very thing looked for here.
                var value = Member(member.Name, member.Value);
                // Both copies of a repeated name have the same path, so the set of paths cannot
                // tell them apart.
                value.Require(names.Add(member.Name), "this is given twice");
                value.Require(_placesRead.Contains(value._place), "the game knows no such setting");
                value.RefuseUnread();
            }
        }
    }

    /// <summary>
    /// Names must match in case too. A value listed twice in allowed would make ToDictionary throw.
    /// </summary>
    private T Choose<T>(string name, IReadOnlyList<T>? allowed)
        where T : struct, Enum => OneOf(name, (allowed ?? Enum.GetValues<T>()).ToDictionary(value => value.ToString()));

    private JsonElement Expect(JsonValueKind kind, string what) =>
        _element.ValueKind == kind ? _element : throw Wrong($"{what} is expected");

    private IEnumerable<ContentValue> Items() => _element.EnumerateArray()
        .Select((item, index) => new ContentValue(item, _file, $"{_place}[{index.ToText()}]", _placesRead));

    /// <summary>
    /// The root's place is empty, so its members are plain "tasks" and theirs "tasks.Wood".
    /// </summary>
    private ContentValue Member(string name, JsonElement value) =>
        new(value, _file, _place.Length == 0 ? name : $"{_place}.{name}", _placesRead);

    private ContentValue Read()
    {
        _placesRead.Add(_place);
        return this;
    }
}
