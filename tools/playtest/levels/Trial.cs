namespace Plovandra.Playtest;

/// <summary>One game of one level, on a program launched for it alone.</summary>
/// <param name="Level">Counted from 1.</param>
/// <param name="SpareMoves">Given on top of the level's own, to see what more moves would bring.</param>
public readonly record struct Trial(int Level, int Seed, int SpareMoves = 0)
{
    /// <summary>Nothing in a level's rules depends on the length of a frame, and long ones make a game cheap.</summary>
    private const float FrameSeconds = 0.25f;

    /// <summary>Keeps the levels of one seed from all being dealt the same pieces.</summary>
    private const int SeedsApart = 1009;

    public LevelResult Play()
    {
        var level = Player.Shipped.Campaign.Levels[Level - 1];
        using var player = new Player
        {
            FrameSeconds = FrameSeconds,
            Options = new LaunchOptions { Seed = (Seed * SeedsApart) + Level },
        };
        player.StartLevel(wins: Level - 1, level with { MovesCount = level.MovesCount + SpareMoves });
        var result = new Robot(player).PlayLevel();
        player.Quit();
        return result;
    }
}
