/*
 * Shows the village new, half built, fully built, rich and poor. Each stop passes Enter a callback
 * that prepares the save record; Enter starts the game on it and waits a second before the stop
 * plays and snaps. The order of the calls matters, since each acts on the screen the one before it
 * left: a panel must be open before its buttons are tapped, and a piece held before it is
 * released.
 */
namespace Plovandra.Playtest;

/// <summary>The village and its building.</summary>
public static class VillageStops
{
    public static IReadOnlyList<Stop> All { get; } =
    [
        new("village-new", NewVillage),
        new("village-states", States),
        new("village-built", FullyBuilt),
        new("village-rich", Rich),
        new("village-poor", Poor),
    ];

    private static void NewVillage(Visit visit)
    {
        var game = Enter(visit, record =>
        {
            // Cells outside the map count as empty, so a single dot clears the whole field.
            record.Draw(openZones: 0, ".");
            record.SetResource(ResourceType.MagicCube, 27f);
        });
        visit.Snap("village-new");
        game.TapCell((5, 5));
        game.Wait(0.6f);
        visit.Snap("village-zone-offer");
        game.Tap(MetaWorldCanvasView.Required.UnlockFieldCellsView.UnlockButton);
        visit.Strip("village-zone-opening", seconds: 3.8f);
        game.TapCell((8, 8));
        game.Wait(0.6f);
        visit.Snap("village-zone-too-dear");
        game.Run(game.Village.CloseCellUI);
        visit.Strip("village-zone-offer-leaving", seconds: 0.2f, frames: 4);
        game.OpenInventory();
        visit.Snap("village-inventory-empty");
    }

    private static void States(Visit visit)
    {
        var game = Enter(visit, record =>
        {
            Villages.MidGame(record);
            record.HealthCount = 3;
            // Both times are reckoned from the clock of the player's host, and the piece time lies
            // 5.4 hours ahead of it.
            record.LastHealthRecoveryTime = visit.Now.ToDateText();
            record.LastGetPieceTime = visit.Now.AddHours(5.4).ToDateText();
        });
        game.Ripen(0.6f);
        visit.Snap("village-rule");
        game.Tap(MetaUI.Required.BuildButton);
        // Four frames over 0.15 seconds lie 0.05 apart, with the first taken at once, so the panel
        // is caught on its way in.
        visit.Strip("village-build-opening", seconds: 0.15f, frames: 4);
        game.Wait(1f);
        visit.Snap("village-build");
        // MidGame draws a village tile at (5, 5), so the piece finds no room there.
        game.Hold(game.Village.Inventory[1], over: (5, 5));
        game.Wait(0.4f);
        game.Release();
        visit.Strip("village-no-room", seconds: 0.35f);
        // The bottom three rows of the MidGame map are empty, so (5, 2) is free.
        game.Hold(game.Village.Inventory[1], over: (5, 2));
        game.Wait(0.4f);
        visit.Snap("village-dragging");
        game.Release();
        visit.Strip("village-placement", seconds: 1.2f);
        game.Tap(Picture.Hammer);
        game.Wait(0.6f);
        visit.Snap("village-hammer");
        // This cell holds an F on the MidGame map, a second-level forest for the hammer to strike.
        game.TapCell((3, 7));
        visit.Strip("village-hammer-blow", seconds: 1.4f);
        game.Tap(MetaUI.Required.CloseInventoryButton);
        visit.Strip("village-build-leaving", seconds: 0.25f, frames: 4);
    }

    private static void FullyBuilt(Visit visit)
    {
        var game = Enter(visit, Villages.FullyBuilt);
        game.Ripen(0.75f);
        game.PanTo((7, 7));
        visit.Snap("village-built");
        game.PanTo((0, 0));
        visit.Snap("village-built-south");
        game.PanTo((13, 13));
        visit.Snap("village-built-north");
        game.PanTo((2, 10));
        // The FullyBuilt map has its S, the sawmill, at (2, 10).
        game.TapCell((2, 10));
        game.Wait(0.8f);
        visit.Snap("village-sawmill-reach");
    }

    private static void Rich(Visit visit)
    {
        var game = Enter(visit, record =>
        {
            // MidGame has to come first, because it sets the level and stocks that the lines below
            // overwrite.
            Villages.MidGame(record);
            record.HealthCount = 99;
            record.CurMaxLevel = 9998;
            // The keys are copied to a list so that setting a stock can't disturb the walk over
            // them.
            foreach (var stock in record.GetAllResources().Keys.ToList())
            {
                record.SetResource(stock, 999999f);
            }
        });
        game.Ripen();
        visit.Snap("village-rich");
    }

    private static void Poor(Visit visit)
    {
        var game = Enter(visit, record =>
        {
            Villages.MidGame(record);
            record.HealthCount = 0;
            record.LastHealthRecoveryTime = visit.Now.ToDateText();
            record.SetResource(ResourceType.Coins, 0f);
        });
        visit.Snap("village-no-lives");
        game.TapCell((5, 5));
        game.Wait(0.8f);
        visit.Snap("village-upgrade-too-dear");
    }

    private static Player Enter(Visit visit, Action<GameDataForSave> prepare)
    {
        var game = visit.Player.Start(visit.Player.NewRecord(wins: 3, prepare));
        game.Wait(1f);
        return game;
    }
}
