namespace Plovandra.Game.KelvaneGamesPlugin;

/// <summary>A service of which the first to register is kept for the whole run.</summary>
public abstract class SingletonBase<T> : CustomComponent
    where T : SingletonBase<T>
{
    public static T? Instance => Instances<T>.Current;

    public static T Required => Instances<T>.Required;

    protected virtual bool IsPersistent => true;

    public void CreateSingleton()
    {
        if (Instance is null)
        {
            Instances<T>.Current = (T)this;

            // A service that fails to start must still be there for its callers.
            Log.Guard(OnFirstInit);
            if (IsPersistent)
            {
                Node.SetParent(PersistentContainer.Container);
            }
        }
        else if (Instance != this)
        {
            Node.Destroy();
        }
    }

    protected virtual void OnFirstInit()
    {
    }
}
