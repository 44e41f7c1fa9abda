/*
 * Photographs the tutorials' hints on levels and in the village. A level stop starts the game at
 * its level and reads the first hint; some then drop a piece to bring up the next. The village
 * stop plays its tutorial through, one step in each pass.
 */
namespace Plovandra.Playtest;

/// <summary>Every step of every tutorial.</summary>
public static class TutorialStops
{
    /// <summary>Long enough for a spotlight to jump and its hint to be typed.</summary>
    private const float ReadingSeconds = 2f;

    public static IReadOnlyList<Stop> All { get; } =
    [
        new("tutorial-level-01", FirstLevel),
        .. new[] { 2, 4, 5, 6, 8, 9, 11, 17 }.Select(level => OnLevel(level, moves: 0)),
        OnLevel(3, moves: 1),
        OnLevel(13, moves: 1),
        new("tutorial-village", Village),
    ];

    private static void Read(this Visit visit, string name)
    {
        visit.Player.Wait(ReadingSeconds);
        visit.Snap(name);
    }

    private static void FirstLevel(Visit visit)
    {
        visit.Player.Start();
        visit.Read("tutorial-level-01-a");
        visit.Player.Drop(visit.Player.Tray[0], at: (3, 3));
        visit.Player.Wait(1f);
        visit.Read("tutorial-level-01-b");
    }

    /// <summary>A level's first hint and, after some moves, its next.</summary>
    private static Stop OnLevel(int level, int moves) => new($"tutorial-level-{level:00}", visit =>
    {
        // Level 13 is reached with 12 wins.
        var game = visit.Player.StartLevel(wins: level - 1);
        visit.Read($"tutorial-level-{level:00}-a");
        if (moves > 0)
        {
            var piece = game.Tray[0];
            // Takes the first origin where the piece fits the field as it stands; First throws if
            // there is none.
            game.Drop(piece, PieceUtils.FittingOrigins(GameFieldManager.Required._field, piece.Data).First());
            visit.Read($"tutorial-level-{level:00}-b");
        }
    });

    private static void Village(Visit visit)
    {
        var game = visit.Player.StartVillageTutorial();
        // Ends once no tutorial object is found. FinishVillageStep returns only after the step has
        // changed, so a pass doesn't read the same step twice.
        while (game.Find<MetaTutorial>() is { } tutorial)
        {
            var step = tutorial.Step;
            visit.Read($"tutorial-village-{step.ToText()}");
            game.FinishVillageStep(whileDragging: () => visit.Snap("tutorial-village-6"));
        }
    }
}
