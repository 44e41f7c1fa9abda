namespace Plovandra.Game;

/// <summary>Asks how the player likes the game; only a good answer leads to the store's review.</summary>
public sealed class RateUsDialog : DialogBase
{
    private const int Good = 5;
    private const int Bad = 1;
    private const int NoAnswer = 0;

    private bool _isWaitingReview;

    public void RateGood()
    {
        if (_isWaitingReview)
        {
            return;
        }

        _isWaitingReview = true;
        SendRateUsEvent(Good);
        StorageManager.GameDataMain.WasRated = true;
        StorageManager.SaveGame();
        HideAfterReview().Forget();
    }

    public void RateBad()
    {
        if (_isWaitingReview)
        {
            return;
        }

        SendRateUsEvent(Bad);
        StorageManager.GameDataMain.LastTimeRateUsShowed = Time.DeviceNow.ToDateText();
        StorageManager.SaveGame();
        HideByButton();
    }

    /// <summary>After a good rating the dialog waits for the store, however slow; closing it then answers nothing.</summary>
    public void CloseWithEvent()
    {
        if (!_isWaitingReview)
        {
            SendRateUsEvent(NoAnswer);
        }

        HideByButton();
    }

    private static void SendRateUsEvent(int rateResult)
    {
        var manager = RateUsManager.Required;
        KelvaneAnalyticsManager.Required.SendCustomEvent(
            "rate_us", new() { ["show_reason"] = manager.RateUsSource, ["rate_result"] = rateResult }, false);
        MetaFieldManager.Instance?.CanInteractWithField(true);
        manager.RateUsSource = null;
    }

    private async Task HideAfterReview()
    {
        try
        {
            await RateUsManager.Required.Provider.Show();
        }
        finally
        {
            this.IfAlive()?.HideByButton();
        }
    }
}
