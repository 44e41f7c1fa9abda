using Plovandra.Game.Abstract;

namespace Plovandra.Game;

/// <summary>The no-ads service. Nothing switches ads off yet, so its provider is idle.</summary>
public sealed class AdsFreeManager : PreloadableSingleton<AdsFreeManager>
{
    public IAdsFreeProvider? AdsFreeProvider { get; private set; }

    protected override void OnFirstInit()
    {
        base.OnFirstInit();
        AdsFreeProvider = new AdsFreeProviderMock();
        AdsFreeProvider.Init();
    }
}
