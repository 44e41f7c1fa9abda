namespace Plovandra.Game;

/// <summary>The outside store's billing, before it has started.</summary>
public interface IStoreBilling
{
    void Initialize(IReadOnlyList<string> consumableIds, IStoreListener listener);
}
