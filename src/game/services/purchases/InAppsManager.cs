/*
 * Creates the store provider from the given billing, starts it on the singleton's first init, and
 * calls its ConfirmWritten from every Update.
 */
using Plovandra.Game.Abstract;

namespace Plovandra.Game;

/// <summary>The purchases service.</summary>
public sealed class InAppsManager(IStoreBilling billing) : PreloadableSingleton<InAppsManager>, IPerFrame
{
    private readonly GooglePlayInAppsProvider _provider = new(billing);

    public IInAppsProvider InAppsProvider => _provider;

    public void Update() => _provider.ConfirmWritten();

    protected override void OnFirstInit()
    {
        base.OnFirstInit();
        InAppsProvider.Init();
    }
}
