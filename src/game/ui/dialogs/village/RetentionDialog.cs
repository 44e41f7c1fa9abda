/*
 * Lists the offline yield as one spawned row per entry, and keeps the doubled claim locked until
 * an ad is ready. Both claims hide the dialog and then invoke their callback, which is left to do
 * the doubling and the payout.
 */
namespace Plovandra.Game;

/// <summary>Offers what the village made while the player was away: as it is, or doubled for an ad.</summary>
public sealed class RetentionDialog(
    Func<ResourceCount> resourcePrefab, Node resourcesContainer, Button watchButton, Node watchLoading, Node watchReady)
    : DialogBase<RetentionDialog.Data>
{
    public void ClickDoubleClaim()
    {
        HideByButton();
        Request.ClickDoubleClaim?.Invoke();
    }

    public void ClickDefaultClaim()
    {
        HideByButton();
        Request.ClickDefaultClaim?.Invoke();
    }

    protected override void SetData(Data data)
    {
        foreach (var made in data.OfflineResources)
        {
            resourcesContainer.Spawn(resourcePrefab()).SetData(made.Resource, made.Count.ToText());
        }

        // The wait is not awaited, so SetData returns at once and the plain claim does not depend
        // on an ad.
        WaitForAd().Forget();
    }

    private async Task WaitForAd()
    {
        ShowAdState(isReady: false);
        // A missing ads manager counts as not ready, because null == true is false, so the wait
        // simply goes on.
        await Wait.Until(() => KelvaneAdsManager.Instance?.AdsProvider.IsAdsReady() == true, Destruction);
        ShowAdState(isReady: true);
    }

    private void ShowAdState(bool isReady)
    {
        watchButton.Interactable = isReady;
        watchLoading.Active = !isReady;
        watchReady.Active = isReady;
    }

    public sealed record Data
    {
        public Action? ClickDoubleClaim { get; init; }

        public Action? ClickDefaultClaim { get; init; }

        public required IReadOnlyList<RetentionResource> OfflineResources { get; init; }
    }

    public readonly record struct RetentionResource(ResourceType Resource, int Count);
}
