namespace Plovandra.Playtest;

/// <summary>
/// Books of its own for one launch, kept from what the game reports rather than from how it pays. After the quit the
/// save must agree with them: no coin, cube, booster, village resource, life, piece or chest won, bought, granted or
/// spent is missing, and none is there twice.
/// </summary>
public sealed partial class Ledger : IAnalyticsProvider
{
    /// <summary>What the village's tutorial logs as it makes up for the cubes that a first visit lacks.</summary>
    public const string ToppedUp = "Missing cubes in tutorial!";

    /// <summary>What a booster's tutorial tops its stock up to, so that the player can try it.</summary>
    private const int TutorialGift = 5;

    private const string Paid = "ProcessPurchase: PASS. Product: ";
    private const float StockRounding = 1e-5f;

    private static readonly Dictionary<string, BoosterType> BoosterTutorials = new()
    {
        ["_hammerTutorial"] = BoosterType.Hammer,
        ["_dynamiteTutorial"] = BoosterType.Bomb,
        ["_shuffleTutorial"] = BoosterType.Shuffle,
    };

    private readonly Player _player;
    private readonly GameDataForSave _opening;
    private readonly int _firstLogEntry;
    private readonly Dictionary<ResourceType, float> _stock;
    private readonly Dictionary<ResourceType, float> _seen;
    private int _wins;
    private int _pieces;
    private int _piecesOffered;
    private string _nextFreePiece;
    private (GameEntryPoint? Level, int Moves) _moves;
    private GameFieldManager? _level;
    private bool _isListening;

    public Ledger(Player player)
    {
        _player = player;
        _opening = SaveFormat.Read(SaveFormat.Write(player.Record));
        _firstLogEntry = player.Host.Entries.Count;
        _stock = new Dictionary<ResourceType, float>(_opening.ResourcesCount);
        _seen = new Dictionary<ResourceType, float>(_opening.ResourcesCount);
        _pieces = PiecesAndChests(_opening);
        _nextFreePiece = _opening.LastGetPieceTime;
        (_lives, _livesStamp) = (_opening.HealthCount, _opening.LastHealthRecoveryTimeDateTime);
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
        WatchBoosters(record);
        WatchMoves();
        WatchVillage();
        RefillLives();

        // The free piece's timer moves on only when the piece is handed out, once the first visit has started it.
        _pieces += record.LastGetPieceTime != _nextFreePiece && _nextFreePiece != DateText.Earliest ? 1 : 0;
        _nextFreePiece = record.LastGetPieceTime;
    }

    public void SendEvent(string eventName, IReadOnlyDictionary<string, object?> data, bool bSendEventBuffer)
    {
        var (key, value) = data.FirstOrDefault(entry => eventName != "level_finish" || entry.Key == "result");
        EventsSeen.Add(eventName is "level_finish" ? $"{eventName} {value}" : $"{eventName} {key}");
        if (eventName == "rv_finish")
        {
            AdFinished();
        }

        switch (key, value)
        {
            case ("result", "win"):
                _wins++;
                var next = _player.Content.Campaign.LevelAfter(_opening.CurMaxLevel + _wins);
                Gain(ResourceType.MagicCube, next.MagicCubesCount);
                Gain(ResourceType.Coins, next.GoldAmount);
                break;
            case ("result", "lose" or "leave"):
                LoseALife();
                break;
            case ("step_name", "3_metaTutoial"):
                _piecesOffered++;
                break;
            case ("step_name", string step) when BoosterTutorials.TryGetValue(step, out var booster):
                _stock[booster.Stock] = Math.Max(_stock[booster.Stock], TutorialGift);
                break;
            case ("Random piece", _):
                BuyAPiece();
                break;
            case ("af_currency", _):
                GainProduct(_player.LogLines.Last(line => line.StartsWith(Paid))[Paid.Length..]);
                break;
            default:
                BookVillage(key, value);
                break;
        }
    }

    /// <summary>Compares the books with the save that the quit has left.</summary>
    public void Audit()
    {
        var saved = _player.Stored;
        Expect("wins", _opening.CurMaxLevel + _wins, saved.CurMaxLevel);
        foreach (var (type, due) in _stock)
        {
            // The tutorial sets the cubes of a made-up first visit to what its first zone costs.
            if (type != ResourceType.MagicCube || !_player.LogLines.Skip(_firstLogEntry).Contains(ToppedUp))
            {
                ExpectStock(type.ToString().EndsWith('s') ? $"{type}" : $"{type}s", due, saved.GetResource(type));
            }
        }

        Expect("lives", _lives, saved.HealthCount);
        // The village's tutorial offers its piece at one step and grants it at a tap that the monkey does not follow.
        var held = PiecesAndChests(saved);
        Expect("pieces and chests", Math.Clamp(held, _pieces, _pieces + _piecesOffered), held);
    }

    /// <summary>A chest becomes a piece as the village opens it, and a craft trades one piece for another.</summary>
    private static int PiecesAndChests(GameDataForSave record) =>
        record.InventoryFigures.Count + record.UncollectedLootboxes;

    private static void Expect(string what, float expected, float saved) => Inspection.Require(
        expected == saved, $"After the quit the save has {saved.ToText()} {what} where {expected.ToText()} are due.");

    /// <summary>Icons hand a stock its amount in fractional shares, which can leave it a rounding error off.</summary>
    private static void ExpectStock(string what, float expected, float saved) =>
        Expect(what, Math.Abs(expected - saved) <= Math.Abs(expected) * StockRounding ? saved : expected, saved);

    private void Gain(ResourceType type, float count)
    {
        if (_stock.ContainsKey(type))
        {
            _stock[type] += count;
        }
    }

    /// <summary>
    /// The level tells when a hammer breaks a piece and when a turned piece is kept, and each costs one. A bomb and a
    /// shuffle tell of no use of their own, so a fall of one in a level counts as theirs; any other fall is a loss.
    /// </summary>
    private void WatchBoosters(GameDataForSave record)
    {
        if (GameFieldManager.Instance is { } level && level != _level && BoostersManager.Instance is { } boosters)
        {
            _level = level;
            level.OnPieceDestroyedByHammer += () => _stock[BoosterType.Hammer.Stock]--;
            boosters.OnPieceRotated += () => _stock[BoosterType.Rotate.Stock]--;
        }

        foreach (var booster in new[] { BoosterType.Bomb, BoosterType.Shuffle })
        {
            var (type, now) = (booster.Stock, record.GetResource(booster.Stock));
            if (now == _seen[type] - 1f && GameFieldManager.Instance is not null)
            {
                _stock[type]--;
            }

            _seen[type] = now;
        }
    }

    /// <summary>Only coins buy more moves, when a level runs out of them.</summary>
    private void WatchMoves()
    {
        var level = GameEntryPoint.Instance;
        var moves = level?._gameData.MovesLeft ?? 0;
        if (level is not null && level == _moves.Level && moves > _moves.Moves)
        {
            var bought = (moves - _moves.Moves + GameEntryPoint.ExtraMoves - 1) / GameEntryPoint.ExtraMoves;
            Gain(ResourceType.Coins, -bought * GameEntryPoint.ExtraMovesCost);
        }

        _moves = (level, moves);
    }

    /// <summary>Asked for before the shop tries, so whether the coins suffice is still to be seen.</summary>
    private void BuyAPiece()
    {
        var cost = _player.Content.ShopOffers.BuyPieceForCoinsCost;
        var owed = FloatingResourcesManager.Instance?.Owed(ResourceType.Coins) ?? 0f;
        if (_player.Record.GetResource(ResourceType.Coins) - owed >= cost)
        {
            Gain(ResourceType.Coins, -cost);
            _pieces++;
        }
    }

    private void GainProduct(string productId)
    {
        var offers = _player.Content.ShopOffers;
        var bought = offers.SpecialOffers.Concat(offers.BundleOffers)
            .Where(offer => InApsIds.InAps[offer.Type] == productId)
            .SelectMany(offer => offer.Resources)
            .Concat(offers.ResourceOffers
                .Where(pack => InApsIds.InAps[pack.Type] == productId)
                .Select(pack => KeyValuePair.Create(pack.Resource, pack.ResourceCount)));
        foreach (var (type, count) in bought)
        {
            switch (type)
            {
                case ResourceType.Health:
                    RefillLives();
                    _lives += count;
                    break;
                case ResourceType.Lootbox:
                    _pieces += count;
                    break;
                default:
                    Gain(type, count);
                    break;
            }
        }
    }
}
