namespace Plovandra.Game;

/// <summary>A no-ads provider that does nothing.</summary>
public sealed class AdsFreeProviderMock : IAdsFreeProvider
{
    public void Init()
    {
    }
}
