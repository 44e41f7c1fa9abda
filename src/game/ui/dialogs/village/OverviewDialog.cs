/*
 * SetData walks the rows in list order, drops those not marked as shown, and spawns one prefab row
 * under resourcesParent for each that is left.
 */
namespace Plovandra.Game;

/// <summary>The stock and the income of each resource that the player has seen.</summary>
public sealed class OverviewDialog(Func<OverviewResource> resourcePrefab, Node resourcesParent)
    : DialogBase<OverviewDialog.Data>
{
    public void ExitFromDialog() => SetFieldInteraction(true);

    protected override void SetData(Data data)
    {
        // A resource missing from ShowResource stays hidden, as GetValueOrDefault gives false for
        // an absent key.
        foreach (var row in data.Resources.Where(row => data.ShowResource.GetValueOrDefault(row.ResourceType)))
        {
            resourcesParent.Spawn(resourcePrefab()).SetData(row);
        }
    }

    public sealed record Data
    {
        public required IReadOnlyList<OverviewResourceInfo> Resources { get; init; }

        public required IReadOnlyDictionary<ResourceType, bool> ShowResource { get; init; }
    }
}
