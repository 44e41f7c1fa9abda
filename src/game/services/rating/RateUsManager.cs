/*
 * Gates the rating prompt by the saved record, and holds the review provider and the prompt's
 * source for RateUsDialog.
 */
using Plovandra.Game.Abstract;

namespace Plovandra.Game;

/// <summary>Decides whether the player may be asked for a rating.</summary>
public sealed class RateUsManager(IStoreReview review) : PreloadableSingleton<RateUsManager>
{
    public const int RateUsCooldownInDays = 3;

    public IRateUsProvider Provider { get; } = new GooglePlayRateUsProvider(review);

    /// <summary>Why the open prompt was shown.</summary>
    public string? RateUsSource { get; set; }

    public void TryShowDialog(string rateUsSource)
    {
        var record = StorageManager.GameDataMain;
        var sinceBadRating = Time.DeviceNow - DateText.Parse(record.LastTimeRateUsShowed);
        // Days counts whole days only: 2 days 23 hours gives 2 and is refused, 3 days passes.
        if (record.WasRated || sinceBadRating.Days < RateUsCooldownInDays)
        {
            return;
        }

        Log.Info("RateUsSource");
        // Set before the dialog opens, because the dialog's event reports it and then clears it.
        RateUsSource = rateUsSource;
        if (DialogsManager.Required.ShowDialog(typeof(RateUsDialog)))
        {
            MetaFieldManager.Instance?.CanInteractWithField(false);
        }
    }
}
