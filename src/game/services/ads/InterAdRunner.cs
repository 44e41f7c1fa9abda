namespace Plovandra.Game;

/// <summary>Asks for an interstitial each time its cooldown has passed, while it is enabled.</summary>
public sealed class InterAdRunner(float interAdCooldown, IAdsProvider ads)
{
    private float _timer;

    public bool IsInterAdRunEnabled { get; set; }

    public void Update()
    {
        if (!IsInterAdRunEnabled)
        {
            return;
        }

        _timer += Time.Delta;
        if (_timer >= interAdCooldown)
        {
            _timer = 0f;
            ads.ShowInterAd("timed_inter_ad", null, null);
        }
    }
}
