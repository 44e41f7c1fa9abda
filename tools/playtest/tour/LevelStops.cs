/*
 * Stages short scenes on the level field and takes pictures of them for the tour. Most stops go
 * through Begin, which starts a made-up level with boosters in stock, and then work the pointer:
 * Hold keeps a piece in the air for a picture, and OpenPanel brings up a booster's panel for Tool,
 * Shuffle and Rotate to carry on from. Snap takes a still and Strip films what has just been set
 * off, so a strip has to follow its trigger at once. Coordinates, tray indices and field rows are
 * tuned to one another.
 */
namespace Plovandra.Playtest;

/// <summary>The level, from the first move to the last.</summary>
public static class LevelStops
{
    /// <summary>
    /// The last row is y = 0: its gaps at x = 5 and 6 are where Move drops a piece at (5, 0). The
    /// booster stops also aim at fixed cells of this field, so changing a row can spoil their
    /// pictures.
    /// </summary>
    private static readonly string[] EveryCell =
    [
        "BB..SS.C",
        "B...SS..",
        "..II..*W",
        ".III.FWW",
        "G...FFW#",
        "...S.F.M",
        "WW.SS.MM",
        "WWWSS..F",
    ];

    /// <summary>
    /// The order matters, because Move and Rotate pick pieces from the tray by index.
    /// </summary>
    private static readonly (CellType, string)[] Pieces =
        [(CellType.Wheat, "smallI"), (CellType.Wood, "T"), (CellType.Metal, "bigIhorizontal")];

    public static IReadOnlyList<Stop> All { get; } =
    [
        new("level-cells", Cells),
        new("level-tiles", Tiles),
        new("level-move", Move),
        new("level-shadows", Shadows),
        new("level-shadow-ice", ShadowOnIce),
        new("level-hammer", visit => Tool(visit, Picture.Hammer, "level-hammer", (4, 1), seconds: 0.8f)),
        new("level-bomb", visit => Tool(visit, Picture.Bomb, "level-bomb", (5, 3), seconds: 1.6f)),
        new("level-shuffle", Shuffle),
        new("level-rotate", Rotate),
        new("level-ultimate", Ultimate),
        new("level-win", Win),
    ];

    /// <summary>
    /// Without a level of its own, a stop gets EveryCell and Pieces. Three of each booster are put
    /// in stock so that the tool stops have something to spend.
    /// </summary>
    private static Player Begin(Visit visit, LevelConfig? level = null, int wins = Playing.Veteran) =>
        visit.Player.StartLevel(
            wins,
            level ?? Playing.MadeUp(18, EveryCell, new() { [ResourceType.Wood] = 24 }, Pieces),
            record => Array.ForEach(Enum.GetValues<BoosterType>(), booster => record.SetResource(booster.Stock, 3f)));

    private static void Cells(Visit visit)
    {
        // EveryCell has one * and no ~, so the swap shows a symbol that the shared field lacks.
        string[] field = [.. EveryCell.Select(row => row.Replace('*', '~'))];
        Begin(visit, Playing.MadeUp(18, field, new() { [ResourceType.Gold] = 12 }, Pieces), wins: 8).Wait(1.4f);
        visit.Snap("level-cells");
    }

    /// <summary>Enough of each tile to show all its variants, over a tray of the widest pieces.</summary>
    private static void Tiles(Visit visit)
    {
        string[] field = ["**~~II..", "GGCC##..", "........", "WWWWWWW.", "SSSSSSS.", "FFFFFFF.", "MMMMMMM."];
        (CellType, string)[] wide = [(CellType.Stone, "bigI"), (CellType.Metal, "bigI"), (CellType.Wheat, "bigSquare")];
        Begin(visit, Playing.MadeUp(99, field, new() { [ResourceType.Food] = 120 }, wide)).Wait(1f);
        visit.Snap("level-tiles");
    }

    /// <summary>
    /// Uses the tray from the last piece to the first, so that indices 1 and 0 still point at the
    /// intended pieces after an earlier one has gone. The piece at (5, 0) comes last, to complete
    /// the bottom row for the line strip.
    /// </summary>
    private static void Move(Visit visit)
    {
        var game = Begin(visit);
        game.Press(Player.PointOf(game.Tray[2].Node.Position));
        game.DragTo(Player.PointOf(GameFieldManager.Required.AdditionalPieceContainer.Position));
        game.Wait(0.3f);
        visit.Snap("level-portal");
        game.Release();

        Hold(game, game.Tray[1], at: (1, 3));
        visit.Snap("level-drag");
        game.Release();
        visit.Strip("level-drop", 0.7f);
        game.Settle();

        Hold(game, game.Tray[0], at: (5, 0));
        game.Release();
        visit.Strip("level-line", 1.1f);
    }

    /// <summary>A piece of each colour held a little aside over every ground that a piece may cover.</summary>
    private static void Shadows(Visit visit)
    {
        CellType[] colours = [CellType.Wood, CellType.Stone, CellType.Wheat, CellType.Metal];
        var game = Begin(visit, Playing.MadeUp(18, ["I~......", "*.......", "........"], pieces:
            [.. colours.Select(type => (type, "smallSquare"))]));
        foreach (var type in colours)
        {
            // The tray need not hold all four colours at once. When the one wanted is missing, the
            // pieces there are dropped side by side at x = 0, 2 and 4 in row 5, to make the game
            // deal new ones.
            if (game.Tray.All(piece => piece.Data.Type.CellType != type))
            {
                foreach (var (index, piece) in game.Tray.Index())
                {
                    game.Drop(piece, at: (2 * index, 5));
                }

                game.Settle();
            }

            var held = game.Tray.First(piece => piece.Data.Type.CellType == type);
            Hold(game, held, at: (0, 1), aside: new Vector2(30f, -30f));
            visit.Snap($"level-shadow-{type.ToString().ToLowerInvariant()}");
            game.DragTo(Player.PointOf(held.Node.Position));
            game.Release();
            game.Wait(0.5f);
        }
    }

    /// <summary>A shadow with pale ice all round it, under a piece held right over it and then a little aside.</summary>
    private static void ShadowOnIce(Visit visit)
    {
        var game = Begin(visit, Playing.MadeUp(18, ["IIII....", "IIII....", "IIII....", "IIII...."], pieces:
            [(CellType.Wood, "smallSquare")]));
        Hold(game, game.Tray[0], at: (1, 1));
        visit.Snap("level-shadow-ice");
        // The pointer is still down from Hold, so this moves the same piece on by a small offset
        // without gripping it again.
        game.DragTo(Player.DropPoint(game.Tray[0].Data, (1, 1)) + new Vector2(30f, -30f));
        game.Wait(0.3f);
        visit.Snap("level-shadow-ice-aside");
    }

    /// <summary>
    /// Leaves the pointer pressed, so the caller decides when to Release, and has to do so before
    /// holding another piece. The short wait lets the piece and its shadow catch up with the
    /// pointer before a picture.
    /// </summary>
    private static void Hold(Player game, PieceView piece, Int2 at, Vector2 aside = default)
    {
        game.Press(Player.PointOf(piece.Node.Position));
        game.DragTo(Player.DropPoint(piece.Data, at) + aside);
        game.Wait(0.3f);
    }

    /// <summary>
    /// Starts a fresh level, snaps the open panel as "level-bomb-panel" for the name "level-bomb",
    /// and hands back the player with the panel still open for the next tap.
    /// </summary>
    private static Player OpenPanel(Visit visit, Picture booster, string name)
    {
        var game = Begin(visit);
        game.Tap(booster);
        game.Wait(0.5f);
        visit.Snap($"{name}-panel");
        return game;
    }

    private static void Tool(Visit visit, Picture booster, string name, Int2 cell, float seconds)
    {
        OpenPanel(visit, booster, name).Tap(Player.PointOf(cell));
        visit.Strip(name, seconds);
    }

    private static void Shuffle(Visit visit)
    {
        OpenPanel(visit, Picture.Shuffle, "level-shuffle").Tap("Shuffle");
        visit.Strip("level-shuffle", 1f);
    }

    /// <summary>
    /// The piece has to be chosen before the turn button is tapped; index 2 is the long horizontal
    /// piece, on which a turn shows clearly.
    /// </summary>
    private static void Rotate(Visit visit)
    {
        var game = OpenPanel(visit, Picture.Rotate, "level-rotate");
        game.Tap(Player.PointOf(game.Tray[2].Node.Position));
        game.Tap(Picture.TurnRight);
        game.Wait(0.5f);
        visit.Snap("level-rotate-turn");
    }

    private static void Ultimate(Visit visit)
    {
        var game = Begin(visit);
        // Grants the full amount needed in one go, so the ultimate is charged whatever the level
        // began with. The wait lets the button reach its ready look before the snap.
        game.Run(() => UltaManager.Required.AddUltimatePoints(game.Content.LevelField.NeededUltimatePoints));
        game.Wait(1.2f);
        visit.Snap("level-ultimate-ready");
        game.Tap(GameUI.Required.GoalView.UltimateButton);
        visit.Strip("level-ultimate", 1.5f);
    }

    /// <summary>
    /// The single row lacks only x = 5 and 6, so one drop completes it and meets the small goal of
    /// 3 wood. Filming starts once the ultimate is active, which is how the win sequence begins
    /// here.
    /// </summary>
    private static void Win(Visit visit)
    {
        var game = Begin(visit, Playing.MadeUp(5, ["WWWSS..F"], new() { [ResourceType.Wood] = 3 }, Pieces));
        game.Drop(game.Tray[0], at: (5, 0));
        game.WaitUntil(() => UltaManager.Required._ultimateIsActive);
        visit.Strip("level-win", 4.6f);
    }
}
