namespace Plovandra.Stage;

/// <summary>Puts the game together on a host.</summary>
public static class Launcher
{
    /// <summary>Makes the world; its first step loads the first scene, and disposing of it is an orderly quit.</summary>
    public static World Launch(IHost host, GameContent content, LaunchOptions options)
    {
        ArgumentNullException.ThrowIfNull(content);
        return new World(host, options.Seed);
    }
}
