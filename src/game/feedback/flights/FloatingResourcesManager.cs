namespace Plovandra.Game;

/// <summary>
/// Flies resource icons between the world and the counters, calling back as each one leaves or lands. Every flight
/// says whether what its icons hand over goes into a stock of the record, or only shows something, since a save has
/// to count what the former still carry.
/// </summary>
public sealed partial class FloatingResourcesManager : Component, ISoleInstance<FloatingResourcesManager>
{
    public const float _interval = 0.1f;
    private const int MostIcons = 30;

    private readonly List<Flight> _flights = [];
    private bool _isAnimationActive;

    public event Action<ResourceType>? OnAnimationEnd;

    /// <summary>The flights under way in the level. Its goal check and its ultimate wait for them.</summary>
    public int _currentActiveAnimationsCount { get; private set; }

    public bool IsAnyFlying => _flights.Count > 0;

    private static bool IsInLevel => GameFieldManager.Instance is not null;

    /// <summary>What flights that pay for something have yet to take from a stock.</summary>
    public float Owed(ResourceType type) => _flights.Sum(flight => flight.StillToTake(type));

    /// <summary>Whether icons in the air still carry something to or from a stock of the record.</summary>
    public bool IsCarryingStock => _flights.Exists(flight => flight.ChangesStock && flight.Undelivered().Any());

    /// <summary>Hands a copy of the record what the icons in the air will hand its stocks as they go.</summary>
    public void SettleStock(GameDataForSave record)
    {
        var carried = _flights.Where(static flight => flight.ChangesStock)
            .SelectMany(static flight => flight.Undelivered());
        foreach (var (type, amount) in carried)
        {
            // As on the counters, a payment never takes a stock below nothing.
            record.AddResource(type, Math.Max(amount, -record.GetResource(type)));
        }
    }

    /// <summary>
    /// Flies an amount in at most thirty icons. A point that can change is in the world, any other on the screen.
    /// </summary>
    public Task FromPointToPointAnimation(
        int needCount,
        ResourceType resourceType,
        Vector3 startWorldPos,
        Vector3 endWorldPos,
        Action<ResourceType, float> changeTextAction,
        bool isRemoveResources,
        bool actionAfterEndAnimation,
        bool changesStock,
        bool startPointCanChange = false,
        bool endPointCanChange = false,
        float interval = _interval)
    {
        var (start, end) = (ShowFloatingImageAnchor(startWorldPos), ShowFloatingImageAnchor(endWorldPos));
        var shares = Flight.Shares(needCount, Math.Clamp(needCount, 0, MostIcons));
        var flight = new Flight(shares.Select(share => (resourceType, share)), isRemoveResources, changeTextAction)
        {
            Type = resourceType,
            DeliversOnLanding = actionAfterEndAnimation,
            IsCounted = IsInLevel,
            ChangesStock = changesStock,
            Anchors = [start, end],
        };
        return Fly(flight, _ => (OnScreen(start, startPointCanChange), OnScreen(end, endPointCanChange)), interval);
    }

    /// <summary>Flies one unit from each of some points of the world to a point on the screen.</summary>
    public Task FromSomePointsToPointAnimation(
        ResourceType resourceType,
        IReadOnlyList<Vector3> startWorldPos,
        Vector3 endWorldPos,
        Action<ResourceType, float> changeTextAction,
        bool isRemoveResources,
        bool actionAfterEndAnimation,
        bool changesStock,
        float interval = _interval)
    {
        var flight = UnitFlight(
            resourceType, startWorldPos, endWorldPos, changeTextAction, isRemoveResources, actionAfterEndAnimation,
            changesStock);
        return Fly(flight, k => (OnScreen(flight.Anchors[k], true), OnScreen(flight.Anchors[^1], false)), interval);
    }

    /// <summary>Flies one unit from a point on the screen to each of some points of the world.</summary>
    public Task FromPointToSomePointsAnimation(
        ResourceType resourceType,
        Vector3 startWorldPos,
        IReadOnlyList<Vector3> endWorldPos,
        Action<ResourceType, float> changeTextAction,
        bool isRemoveResources,
        bool actionAfterEndAnimation,
        bool changesStock,
        float interval = _interval)
    {
        var flight = UnitFlight(
            resourceType, endWorldPos, startWorldPos, changeTextAction, isRemoveResources, actionAfterEndAnimation,
            changesStock);
        return Fly(flight, k => (OnScreen(flight.Anchors[^1], false), OnScreen(flight.Anchors[k], true)), interval);
    }

    /// <summary>Flies one unit of each of some resources, each from its own point on the screen.</summary>
    public Task FromSomePointsToPointMultiplyResourcesAnimation(
        IReadOnlyList<ResourceType> resourceType,
        IReadOnlyList<Vector2> startWorldPos,
        Vector2 endWorldPos,
        Action<ResourceType, float> changeTextAction,
        bool isRemoveResources,
        bool ActionAfterEndAnimaation,
        bool changesStock,
        float interval = _interval)
    {
        var icons = startWorldPos.Select((_, k) => (resourceType[k], 1));
        var flight = new Flight(icons, isRemoveResources, changeTextAction)
        {
            Type = resourceType.FirstOrDefault(),
            DeliversOnLanding = ActionAfterEndAnimaation,
            IsCounted = false,
            ChangesStock = changesStock,
        };
        return Fly(flight, k => (startWorldPos[k], endWorldPos), interval);
    }

    /// <summary>Waits until some flight ends.</summary>
    public Task OnAnimationEndAsync() => Wait.While(() => _isAnimationActive);

    public void CheckForGameLose()
    {
        _currentActiveAnimationsCount--;
        if (IsInLevel && _currentActiveAnimationsCount == 0)
        {
            GameEntryPoint.Required.CheckGameGoal();
        }
    }

    protected override void OnCreate()
    {
        Node.Persist();
        World.Current.SceneEnding += SettleFlights;
    }

    protected override void OnQuit() => SettleFlights();

    private static Vector2 OnScreen(Node anchor, bool isInWorld) =>
        isInWorld && Camera.Main is { } camera ? camera.WorldToScreen(anchor.Position) : anchor.Position.XY();

    /// <summary>
    /// A flight of one unit for each of many points; the last anchor is the single point at their other end.
    /// </summary>
    private Flight UnitFlight(
        ResourceType type,
        IReadOnlyList<Vector3> many,
        Vector3 single,
        Action<ResourceType, float> deliver,
        bool isRemoving,
        bool deliversOnLanding,
        bool changesStock) => new(many.Select(_ => (type, 1)), isRemoving, deliver)
        {
            Type = type,
            DeliversOnLanding = deliversOnLanding,
            IsCounted = IsInLevel,
            ChangesStock = changesStock,
            Anchors = [.. many.Append(single).Select(ShowFloatingImageAnchor)],
        };

    private async Task Fly(Flight flight, Func<int, (Vector2 Start, Vector2 End)> route, float interval)
    {
        _flights.Add(flight);
        _isAnimationActive = true;
        _currentActiveAnimationsCount += flight.IsCounted ? 1 : 0;

        List<Task> icons = [];
        for (var k = 0; k < flight.IconCount && !flight.IsCutShort; k++)
        {
            var (start, end) = route(k);
            icons.Add(ImageAnimation(flight, k, start, end));
            await Wait.Seconds(interval);
        }

        await Task.WhenAll(icons);
        if (_flights.Remove(flight))
        {
            _isAnimationActive = false;
            OnAnimationEnd?.Invoke(flight.Type);
            ReleaseFloatingImageAnchors(flight.Anchors);
            if (flight.IsCounted)
            {
                CheckForGameLose();
            }
        }
    }

    /// <summary>Runs while the counters that the flights call back still exist.</summary>
    private void SettleFlights()
    {
        var changesStock = _flights.Exists(static flight => flight.ChangesStock);
        foreach (var flight in _flights.ToList())
        {
            Log.Guard(flight.CutShort);
            ReleaseFloatingImageAnchors(flight.Anchors);
        }

        _flights.Clear();
        _currentActiveAnimationsCount = 0;
        _isAnimationActive = false;
        if (changesStock)
        {
            StorageManager.SaveGame();
        }
    }
}
