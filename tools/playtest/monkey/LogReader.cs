using Microsoft.Extensions.Logging;

namespace Plovandra.Playtest;

/// <summary>
/// Reads what the game logs during one launch, and stops at any warning or error that the monkey did not bring about on
/// purpose, such as a save refused, a save that failed or a record that had to be mended. Exceptions are the player's.
/// </summary>
public sealed class LogReader
{
    private const string CloudSilent = "The cloud services have not answered; starting without them.";
    private const string Mended = "The record held impossible values, which have been mended.";

    private readonly Player _player;
    private readonly HashSet<string> _excused = [];
    private int _read;

    /// <param name="player">Before the launch, so that what the game logs as it opens its save is read too.</param>
    /// <param name="moods">What the launch's services were told to do.</param>
    /// <param name="found">The record that the launch will find, if any.</param>
    public LogReader(Player player, ServiceMoods moods, GameDataForSave? found)
    {
        (_player, _read) = (player, player.Host.Entries.Count);
        if (moods.Cloud != ServiceMood.Works)
        {
            _excused.Add(CloudSilent);
        }

        if (moods.Review != ServiceMood.Works)
        {
            _excused.UnionWith(Enum.GetNames<ReviewError>().Except([nameof(ReviewError.None)]));
        }

        // Only the monkey's made-up first visit to the village has the tutorials over and nothing built, so the game
        // tops up its cubes, and once its first zone is open, lets it skip the village's tutorial, which could not end.
        if (found is { IsTutorialCompleted: true, PlacedInMetaPiecesCount: 0 })
        {
            _excused.Add(Ledger.ToppedUp);
            if (!found.RemainedLockedZones.Contains(Zones.FirstZone))
            {
                _excused.Add(Mended);
            }
        }
    }

    /// <summary>To be called after every frame, and after the quit.</summary>
    public void Read()
    {
        var entries = _player.Host.Entries;
        while (_read < entries.Count)
        {
            var entry = entries[_read++];
            if (entry is { Level: >= LogLevel.Warning, Exception: null } && !_excused.Contains(entry.Message))
            {
                var level = entry.Level == LogLevel.Warning ? "a warning" : "an error";
                throw new PlaytestException($"The game logged {level} that no abuse explains: {entry.Message}");
            }
        }
    }
}
