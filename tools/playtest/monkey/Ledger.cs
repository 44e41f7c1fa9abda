namespace Plovandra.Playtest;

/// <summary>
/// Books of its own for one launch, kept from what the game reports rather than from how it pays. After the quit the
/// save must agree with them: nothing won, bought or granted is missing, and nothing is there twice.
/// </summary>
public sealed class Ledger : IAnalyticsProvider
{
    /// <summary>What the village's tutorial logs as it makes up for the cubes that a first visit lacks.</summary>
    public const string ToppedUp = "Missing cubes in tutorial!";

    private const string Paid = "ProcessPurchase: PASS. Product: ";

    private readonly Player _player;
    private readonly GameDataForSave _opening;
    private readonly int _firstLogEntry;
    private readonly Dictionary<ResourceType, int> _gained = [];
    private int _wins;
    private int _piecesPlaced;
    private int _piecesAskedFor;
    private int _rotationsSpent;
    private float _rotations;
    private string _nextFreePiece;
    private bool _isListening;

    public Ledger(Player player)
    {
        _player = player;
        _opening = SaveFormat.Read(SaveFormat.Write(player.Record));
        _firstLogEntry = player.Host.Entries.Count;
        (_rotations, _nextFreePiece) = (_opening.GetResource(ResourceType.RotateBooster), _opening.LastGetPieceTime);
    }

    public HashSet<string> EventsSeen { get; } = [];

    /// <summary>To be called after every frame.</summary>
    public void Watch()
    {
        if (!_isListening && KelvaneAnalyticsManager.Instance is { } analytics)
        {
            analytics.AnalyticProviders.Add(this);
            _isListening = true;
        }

        var record = _player.Record;
        var rotations = record.GetResource(ResourceType.RotateBooster);
        _rotationsSpent += rotations < _rotations ? 1 : 0;
        _piecesAskedFor += record.LastGetPieceTime != _nextFreePiece ? 1 : 0;
        (_rotations, _nextFreePiece) = (rotations, record.LastGetPieceTime);
    }

    public void SendEvent(string eventName, IReadOnlyDictionary<string, object?> data, bool bSendEventBuffer)
    {
        var (key, value) = data.FirstOrDefault(entry => eventName != "level_finish" || entry.Key == "result");
        EventsSeen.Add(eventName is "level_finish" ? $"{eventName} {value}" : $"{eventName} {key}");
        switch (key, value)
        {
            case ("result", "win"):
                _wins++;
                var next = _player.Content.Campaign.LevelAfter(_opening.CurMaxLevel + _wins);
                Gain(ResourceType.MagicCube, next.MagicCubesCount);
                break;
            case ("zone_unlocked", int zone):
                Gain(ResourceType.MagicCube, -MetaFieldManager.Required.LockedCellGroups[zone].Count);
                break;
            case ("block_placed", _):
                _piecesPlaced++;
                break;
            case ("Random piece", _) or ("step_name", "3_metaTutoial"):
                _piecesAskedFor++;
                break;
            case ("af_currency", _):
                GainProduct(_player.LogLines.Last(line => line.StartsWith(Paid))[Paid.Length..]);
                break;
        }
    }

    /// <summary>Compares the books with the save that the quit has left.</summary>
    public void Audit()
    {
        var saved = _player.Stored;
        Expect("wins", _opening.CurMaxLevel + _wins, saved.CurMaxLevel);
        ExpectStock(saved, ResourceType.RotateBooster, spent: _rotationsSpent);
        if (!_player.LogLines.Skip(_firstLogEntry).Contains(ToppedUp))
        {
            ExpectStock(saved, ResourceType.MagicCube, spent: 0);
        }

        // A craft trades one piece for another, so only what was handed out and what was placed change the count.
        var handedOut = saved.PlacedInMetaPiecesCount - _opening.PlacedInMetaPiecesCount;
        Expect("pieces", _opening.InventoryFigures.Count + handedOut - _piecesPlaced, saved.InventoryFigures.Count);

        // Asking for a piece fails without the coins, so the chests are only known to lie between two figures.
        var chests = handedOut + saved.UncollectedLootboxes - _opening.UncollectedLootboxes;
        var bought = _gained.GetValueOrDefault(ResourceType.Lootbox);
        Expect("chests", Math.Clamp(chests, bought, bought + _piecesAskedFor), chests);
    }

    private static void Expect(string what, float expected, float saved) => Inspection.Require(
        expected == saved, $"After the quit the save has {saved.ToText()} {what} where {expected.ToText()} are due.");

    private void ExpectStock(GameDataForSave saved, ResourceType type, int spent) =>
        Expect(
            $"{type}s", _opening.GetResource(type) + _gained.GetValueOrDefault(type) - spent, saved.GetResource(type));

    private void Gain(ResourceType type, int count) => _gained[type] = _gained.GetValueOrDefault(type) + count;

    private void GainProduct(string productId)
    {
        var offers = _player.Content.ShopOffers;
        var bought = offers.SpecialOffers.Concat(offers.BundleOffers)
            .Where(offer => InApsIds.InAps[offer.Type] == productId);
        foreach (var (type, count) in bought.SelectMany(offer => offer.Resources))
        {
            Gain(type, count);
        }
    }
}
