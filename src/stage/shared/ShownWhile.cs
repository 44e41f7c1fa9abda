namespace Plovandra.Stage;

/// <summary>Keeps a node active only while a condition holds. It goes on another node than that one.</summary>
internal sealed class ShownWhile(Node shown, Func<bool> condition) : Component, IAfterFrame
{
    public void LateUpdate() => shown.Active = condition();
}
