namespace Plovandra.Game;

/// <summary>How far the cloud services have started.</summary>
public enum CloudCoreState
{
    Uninitialized,
    Initializing,
    Initialized,
}
