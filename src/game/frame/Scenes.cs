namespace Plovandra.Game;

/// <summary>The names of the scenes.</summary>
public static class Scenes
{
    public const string Loading = "LoadingScene";
    public const string Village = "MetaScene";
    public const string Level = "GameScene";
}
