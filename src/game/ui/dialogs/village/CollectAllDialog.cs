namespace Plovandra.Game;

/// <summary>Collects every mark of the village at once: as it is, or multiplied for an ad.</summary>
public sealed class CollectAllDialog : DialogBase
{
    public void CollectAll()
    {
        HideByButton();
        Collect(1f);
    }

    public void CollectAllWithAds()
    {
        HideByButton();
        var multiplier = MetaFieldManager.Required.MainMetaConfig.CollectWithAdsMultiplier;
        KelvaneAdsManager.Required.AdsProvider.ShowRewardedAd(
            AdsIds.AdsTypesIds[AdsTypes.DoubleAfkResources], () => Collect(multiplier), null);
    }

    private static void Collect(float multiplier) =>
        MetaFieldManager.Instance?.CollectResourcesFromAllMarks(multiplier, Vector2.Zero);
}
