namespace Plovandra.Game;

/// <summary>Gives a player with no lives one for watching the placeholder ad.</summary>
public sealed class RecoveryHealthDialog : DialogBase
{
    public void RecoveryHealthWithAds()
    {
        if (StorageManager.GameDataMain.HealthCount > 0)
        {
            MainManager.Required.Restart();
            return;
        }

        HideByButton();
        Kelvane.AdsManager.Required.ShowRewarded(PlayWithNewLife).Forget();
    }

    private static void PlayWithNewLife()
    {
        StorageManager.GameDataMain.HealthCount++;
        World.Current.LoadScene(Scenes.Level);
    }
}
