namespace Plovandra.Game;

/// <summary>A dialog that is requested with a record of values and callbacks.</summary>
public abstract class DialogBase<TData> : DialogBase
    where TData : class
{
    /// <summary>The record that the dialog was opened with.</summary>
    protected TData Request
    {
        get => field ?? throw new InvalidOperationException($"The {GetType().Name} has not been given its data.");
        private set;
    }

    public sealed override void SetData(object? data)
    {
        Request = data as TData ?? throw new ArgumentException($"A {GetType().Name} needs its own data.");
        SetData(Request);
    }

    protected virtual void SetData(TData data)
    {
    }
}
