using System.Globalization;
using System.Text.RegularExpressions;

namespace Plovandra.Playtest;

/// <summary>Writes down at which level, and how long after the first launch, things happen in a campaign.</summary>
public sealed partial class Diary(Player player, TextWriter output)
{
    private readonly DateTimeOffset _start = player.Host.Clock.Now;
    private readonly Dictionary<Milestone, Moment> _reached = [];

    public IReadOnlyDictionary<Milestone, Moment> Reached => _reached;

    public Moment Now => new(player.Record.CurMaxLevel + 1, player.Host.Clock.Now - _start);

    public void Note(string what) => output.WriteLine(string.Create(
        CultureInfo.InvariantCulture, $"level {Now.Level,2}  day {Now.Time.Days + 1,2} {Now.Time:hh\\:mm}  {what}"));

    public void Reach(Milestone milestone)
    {
        if (_reached.TryAdd(milestone, Now))
        {
            Note("* " + WordStart().Replace(milestone.ToString(), " ").ToLowerInvariant());
        }
    }

    [GeneratedRegex(@"\B(?=[A-Z])")]
    private static partial Regex WordStart();

    /// <param name="Level">The level that is next to be won.</param>
    public readonly record struct Moment(int Level, TimeSpan Time);
}
