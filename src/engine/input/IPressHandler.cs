namespace Plovandra.Engine;

/// <summary>
/// A component that hears presses on its node's collider or box, or on boxes under it that have no handler.
/// </summary>
public interface IPressHandler
{
    void OnPress();

    /// <summary>
    /// The press has ended, wherever; it is a click when it ends where it began and no drag took it over.
    /// </summary>
    void OnRelease(bool isClick);
}
