using Plovandra.Game.KelvaneGamesPlugin;

namespace Plovandra.Game.Abstract;

/// <summary>A service that registers when start-up tells it to.</summary>
public abstract class PreloadableSingleton<T> : SingletonBase<T>, IPreloadable
    where T : PreloadableSingleton<T>
{
    public virtual void Init() => CreateSingleton();
}
