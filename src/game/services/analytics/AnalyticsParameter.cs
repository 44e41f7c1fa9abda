/*
 * Holds one name and value; the constructors limit Value to a boxed string, long or double, so an
 * int is stored as a long.
 */
namespace Plovandra.Game;

/// <summary>A named text, integer or floating number.</summary>
public sealed record AnalyticsParameter
{
    public AnalyticsParameter(string name, string value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}
