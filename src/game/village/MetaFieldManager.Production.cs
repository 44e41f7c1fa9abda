/*
 * Grows, collects and totals what the tiles make. Produce raises each producing tile's saved
 * amount, by an absence at the start or by a tick later, and hands each mark its group's sum.
 * CollectResourcesFromMark empties a group's tiles and sends the sum to the stock by way of flying
 * icons; the collect-all methods and the offline income dialog end there too. The exit time in the
 * record ties these together: it marks the moment up to which production has been counted.
 */
namespace Plovandra.Game;

// What the tiles have made lives only in the record; the marks show sums of it.
public sealed partial class MetaFieldManager
{
    /// <summary>What an ad watched for the idle income multiplies it by.</summary>
    public const float RewardedAdMultiplier = 2f;

    public bool IsProducing => Groups.Any(group => ProducingCells(group).Any());

    /// <summary>Adds to a stock, never taking it below zero, and shows the result.</summary>
    public static void ChangeResorceText(ResourceType resourceType, float needCount)
    {
        // With 5 in stock, a change of -8 becomes -5 and leaves 0; gains pass through unchanged.
        Record.AddResource(resourceType, Math.Max(needCount, -Record.GetResource(resourceType)));
        MetaUI.Required.CountersPanelView.SetResourceCount(resourceType, Record.GetResource(resourceType));
    }

    /// <summary>A stock less what the icons of earlier payments have still to take from it.</summary>
    public static float Spendable(ResourceType resource) =>
        Record.GetResource(resource) - FloatingResourcesManager.Required.Owed(resource);

    public void UpdateResourcesCountUIText()
    {
        foreach (var (resource, amount) in Record.GetAllResources())
        {
            MetaUI.Required.CountersPanelView.SetResourceCount(resource, amount);
        }
    }

    /// <summary>Delivers what a group has stored, from a given point or else from the group itself.</summary>
    public void CollectResourcesFromMark(
        int index, float multiplayerResources = 1f, Vector2 floatingResourceSpawnPosition = default)
    {
        // Without a real time nothing is taken, so the tiles keep their amounts and no false exit
        // time is stamped.
        if (Now == DateTime.MinValue)
        {
            return;
        }

        var group = GroupIn(index);
        var resource = ResourceOf(group);
        // This empties the tiles, so the amount has to be kept for both the delivery and the
        // report.
        var amount = TakeStored(group);
        StampExitTime();
        // A point of (0, 0) counts as not given, and the icons then start from the group's centre.
        var start = floatingResourceSpawnPosition == default
            ? CentreOf(group.Pieces)
            : floatingResourceSpawnPosition.WithZ(0f);
        // The fraction is cut after multiplying: 7.6 stored delivers 7, or 15 when doubled.
        FloatingResourcesManager.Required.FromPointToPointAnimation(
            (int)(amount * multiplayerResources), resource, start, StorePosition(resource), ChangeResorceText,
            isRemoveResources: false, actionAfterEndAnimation: true, startPointCanChange: true,
            changesStock: true).Forget();
        UpdateResourcesCountUIText();
        Report("resource_collect", $"{amount.ToText()} {resource}");
    }

    public void CollectResourcesFromAllMarks(float multiplayer, Vector2 floatingResourceSpawnPosition = default)
    {
        foreach (var mark in Groups.Select(group => group.ResourceMarkView))
        {
            mark.CollectAnimation();
            CollectResourcesFromMark(mark.markIndex, multiplayer, floatingResourceSpawnPosition);
        }
    }

    /// <summary>What the village makes in an hour.</summary>
    public Dictionary<ResourceType, float> GetAllResourceInfoForDialog() =>
        SumByResource(Groups.SelectMany(ProducingCells), cell => ProductionAt(cell).PerHour);

    private static Vector3 StorePosition(ResourceType resource) => resource == ResourceType.Coins
        ? MetaUI.Required.CountersPanelView.GetCoinsIconPosition
        : MetaUI.Required._openResourceTabButtonTransform.Position;

    private static void StampExitTime() => Record.LastExitTime = Now.ToDateText();

    private static float StoredAt(Int2 cell) => Record.FieldRows.At(cell).ResourceCount;

    /// <summary>
    /// Replaces the amount and keeps the saved cell type, so the type must already be right in the
    /// row.
    /// </summary>
    private static void Store(Int2 cell, float amount) =>
        Record.FieldRows.At(cell) = new CellTypeAndCountData(Record.FieldRows.At(cell).CellType, amount);

    /// <summary>
    /// Combines the tile type's figures with its form's multiplier, so after a change to the field
    /// the multipliers must be recalculated before this is used.
    /// </summary>
    private Production ProductionAt(Int2 cell) => new(InfoOf(_field.At(cell)), FormAt(cell).Multiplayer);

    private void CollectGroup(int slot)
    {
        CollectResourcesFromMark(slot);
        GroupIn(slot).ResourceMarkView.CollectAnimation();
    }

    /// <summary>
    /// Sums and zeroes in one pass, so a second call straight after it returns 0.
    /// </summary>
    private float TakeStored(ResourceMarkAndPieces group)
    {
        var amount = 0f;
        foreach (var cell in ProducingCells(group))
        {
            amount += StoredAt(cell);
            Store(cell, 0f);
        }

        return amount;
    }

    private void ProduceSinceExit()
    {
        // With an exit at 10:00 and Now at 13:00, the tiles are given three hours. This must run
        // before anything stamps a newer exit time, or the absence is lost; Produce stamps one
        // itself once the growth is stored.
        var away = Now - Record.LastExitTimeDateTime;
        Produce((tile, stored) => tile.AfterAbsence(stored, away));
    }

    /// <summary>
    /// Credits one configured interval for each call, however long really passed, so the calls have
    /// to come at that interval.
    /// </summary>
    private void UpdateResourceMarks() =>
        Produce((tile, stored) => tile.AfterTick(stored, MainMetaConfig.resourceMarksUpdateCouldown));

    /// <summary>
    /// The delegate gets a tile and its stored amount and returns the new amount. Two tiles with
    /// capacity 10 that grow to 4 and 7 give their mark 20 and 11. A group in which nothing
    /// produces still updates its mark, with zeros.
    /// </summary>
    private void Produce(Func<Production, float, float> grow)
    {
        foreach (var group in Groups)
        {
            var (capacity, stored) = (0, 0f);
            foreach (var cell in ProducingCells(group))
            {
                var tile = ProductionAt(cell);
                Store(cell, grow(tile, StoredAt(cell)));
                capacity += tile.Capacity;
                stored += StoredAt(cell);
            }

            var mark = group.ResourceMarkView;
            mark.SetResourceMarkInfo(capacity, stored, ResourceOf(group), mark.markIndex);
        }

        // Otherwise a game that ends without a quit would count this stretch again at its next start.
        StampExitTime();
    }

    private void TryShowRetentionDialog()
    {
        LoadingManager.Required.FirstLoad = false;
        var stored = GetAllAfkResourceInfoForDialog();
        if (stored.Count == 0)
        {
            return;
        }

        var offer = new RetentionDialog.Data
        {
            ClickDoubleClaim = CollectDoubleResourcesFromAllMarks,
            ClickDefaultClaim = CollectDefaultResourcesFromAllMarks,
            OfflineResources =
            [
                .. stored.Select(s => new RetentionDialog.RetentionResource { Resource = s.Key, Count = (int)s.Value }),
            ],
        };
        // Interaction is switched off only if the dialog was accepted, because the claim callbacks
        // are what switch it on again.
        if (DialogsManager.Required.ShowDialogWithData(new DialogWithData(typeof(RetentionDialog), offer)))
        {
            SetInteraction(false);
        }
    }

    private void CollectDefaultResourcesFromAllMarks()
    {
        SetInteraction(true);
        CollectResourcesFromAllMarks(1f);
    }

    private void CollectDoubleResourcesFromAllMarks()
    {
        SetInteraction(true);
        // Either callback collects, with the ad's multiplier or with 1. The field may be gone by
        // the time the ad ends, hence the IfAlive checks.
        KelvaneAdsManager.Required.AdsProvider.ShowRewardedAd(
            AdsIds.AdsTypesIds[AdsTypes.DoubleAfkResources],
            () => this.IfAlive()?.CollectResourcesFromAllMarks(RewardedAdMultiplier),
            () => this.IfAlive()?.CollectResourcesFromAllMarks(1f));
    }

    /// <summary>
    /// Totals below 1 are dropped because the dialog shows whole numbers: 0.8 would read as 0,
    /// while 1.9 is listed as 1.
    /// </summary>
    private Dictionary<ResourceType, float> GetAllAfkResourceInfoForDialog() =>
        SumByResource(_field.Coords(), StoredAt)
            .Where(total => total.Key != ResourceType.None && total.Value >= 1f)
            .ToDictionary();

    /// <summary>
    /// Cells that produce nothing are summed under None, so a caller that passes the whole field
    /// has to filter that key out.
    /// </summary>
    private Dictionary<ResourceType, float> SumByResource(IEnumerable<Int2> cells, Func<Int2, float> amountAt) =>
        cells.AggregateBy(cell => ResourceOf(_field.At(cell)), 0f, (sum, cell) => sum + amountAt(cell)).ToDictionary();
}
