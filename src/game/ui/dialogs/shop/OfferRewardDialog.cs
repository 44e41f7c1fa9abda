/*
 * Spawns one card for each entry of the request's resources. The claim button hides the dialog and
 * then runs the callback, which has to do any granting, as the dialog does none.
 */
namespace Plovandra.Game;

/// <summary>Lists what a purchase grants, for the player to claim.</summary>
public sealed class OfferRewardDialog(Func<ResourceCount> resourcePrefab, Node resourcesContainer)
    : DialogBase<OfferRewardDialog.Data>
{
    public void ClickDefaultClaim()
    {
        HideByButton();
        Request.ClickDefaultClaim?.Invoke();
    }

    protected override void SetData(Data data)
    {
        foreach (var (type, amount) in data.OfflineResources)
        {
            resourcesContainer.Spawn(resourcePrefab()).SetData(type, amount.ToText());
        }
    }

    public sealed record Data
    {
        /// <summary>
        /// When this is null, a claim only closes the dialog.
        /// </summary>
        public Action? ClickDefaultClaim { get; init; }

        public required IReadOnlyDictionary<ResourceType, int> OfflineResources { get; init; }
    }
}
