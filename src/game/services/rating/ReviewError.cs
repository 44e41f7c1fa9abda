namespace Plovandra.Game;

/// <summary>How a step of the store's review flow ended.</summary>
public enum ReviewError
{
    None,
    RequestFailed,
    LaunchFailed,
}
