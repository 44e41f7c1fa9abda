namespace Plovandra.Engine;

/// <summary>The engine's side of <see cref="ISoleInstance{T}"/>.</summary>
public interface ISoleInstance
{
    void Register();
}

/// <summary>Gives a component <c>T.Instance</c> and <c>T.Required</c>, set just before its creation call.</summary>
public interface ISoleInstance<T> : ISoleInstance
    where T : Component
{
    void ISoleInstance.Register() => Instances<T>.Current = (T)this;
}
