namespace Plovandra.Game;

/// <summary>The books of one flight: what each of its icons is worth, and which have yet to hand that over.</summary>
internal sealed class Flight
{
    private readonly (ResourceType Type, int Amount)[] _icons;
    private readonly bool[] _isDelivered;
    private readonly Action<ResourceType, float> _deliver;

    public Flight(
        IEnumerable<(ResourceType Type, int Amount)> icons, bool isRemoving, Action<ResourceType, float> deliver)
    {
        _icons = [.. icons.Select(icon => (icon.Type, isRemoving ? -icon.Amount : icon.Amount))];
        _isDelivered = new bool[_icons.Length];
        _deliver = deliver;
    }

    /// <summary>What the flight's end is announced with.</summary>
    public required ResourceType Type { get; init; }

    /// <summary>Whether an icon hands over its worth as it lands, rather than as it leaves.</summary>
    public required bool DeliversOnLanding { get; init; }

    /// <summary>Whether it holds up the level's goal check.</summary>
    public required bool IsCounted { get; init; }

    /// <summary>Whether its icons hand their worth to a stock of the record, so that a save counts what they carry.</summary>
    public required bool ChangesStock { get; init; }

    public IReadOnlyList<Node> Anchors { get; init; } = [];

    public int IconCount => _icons.Length;

    public bool IsCutShort { get; private set; }

    /// <summary>A total in whole shares that add up to it exactly.</summary>
    public static IEnumerable<int> Shares(int total, int count) =>
        Enumerable.Range(0, count).Select(k => (int)(((k + 1L) * total / count) - ((long)k * total / count)));

    public ResourceType TypeOf(int icon) => _icons[icon].Type;

    public int StillToTake(ResourceType type) =>
        _icons.Where((icon, k) => !_isDelivered[k] && icon.Type == type).Sum(icon => Math.Max(-icon.Amount, 0));

    /// <summary>What the icons that have not handed over their worth yet still carry, with its sign.</summary>
    public IEnumerable<(ResourceType Type, int Amount)> Undelivered() => _icons.Where((_, k) => !_isDelivered[k]);

    public void Deliver(int icon)
    {
        if (!_isDelivered[icon])
        {
            _isDelivered[icon] = true;
            _deliver(_icons[icon].Type, _icons[icon].Amount);
        }
    }

    /// <summary>
    /// Closes the books: stock is handed over at once, while a level's task counts simply end with the level.
    /// </summary>
    public void CutShort()
    {
        IsCutShort = true;
        if (IsCounted)
        {
            Array.Fill(_isDelivered, true);
        }

        for (var icon = 0; icon < IconCount; icon++)
        {
            Deliver(icon);
        }
    }
}
