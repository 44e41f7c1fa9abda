using Plovandra.Game.Abstract;

namespace Plovandra.Game;

/// <summary>The purchases service.</summary>
public sealed class InAppsManager(IStoreBilling billing) : PreloadableSingleton<InAppsManager>
{
    public IInAppsProvider InAppsProvider { get; } = new GooglePlayInAppsProvider(billing);

    protected override void OnFirstInit()
    {
        base.OnFirstInit();
        InAppsProvider.Init();
    }
}
