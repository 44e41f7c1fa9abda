/*
 * Plays the village part of a campaign and checks after each action that the game's record or
 * field changed as it should. Visit is the full round of chores, FollowTutorial replaces it while
 * the tutorial lasts, and LeaveForLevel ends the stay. Nearly every tap is followed by Settle,
 * which answers dialogs and waits for the village to rest, so that the next step reads a finished
 * state. Failed checks throw, and successes go to the diary, whose milestones also decide what is
 * waited for.
 */
namespace Plovandra.Playtest;

/// <summary>Looks after the village between levels, through the pointer alone, and buys nothing in the shop.</summary>
public sealed partial class Villager(Player player, Robot robot, Diary diary)
{
    private const int MostTutorialSteps = 100;
    private const float GlanceSeconds = 0.5f;
    private const float LongestWaitForAMark = 12 * 60f;
    private const float LongestWaitForALife = 6 * 60f;

    /// <summary>
    /// The summary covers only these resources, and it is compared as text after a relaunch and
    /// after collecting, so a change in another resource goes unnoticed there.
    /// </summary>
    private static readonly ResourceType[] Stock =
    [
        ResourceType.Coins, ResourceType.MagicCube,
        ResourceType.Wood, ResourceType.Rocks, ResourceType.Food, ResourceType.Metal,
    ];

    /// <summary>All that the player owns.</summary>
    public string Summary =>
        string.Concat(Stock.Select(resource => $"{((int)Record.GetResource(resource)).ToText()} {resource}, "))
        + $"{Field._field.Cast<CellType>().Count(VillageGrid.IsTile).ToText()} cells built, "
        + $"{Record.InventoryFigures.Count.ToText()} pieces kept";

    private static MetaFieldManager Field => MetaFieldManager.Required;

    private static MetaUI Hud => MetaUI.Required;

    private GameDataForSave Record => player.Record;

    /// <summary>Does as the hints say until they have led back to a level.</summary>
    public void FollowTutorial()
    {
        for (var step = 0; player.Scene == Scenes.Village; step++)
        {
            // Steps 0 to 99 are taken; still being in the village after them counts as stuck.
            if (step == MostTutorialSteps)
            {
                throw new PlaytestException("The village's tutorial leads nowhere.");
            }

            AnswerDialogs();
            // Without a hint to follow, time has to pass for the next one to appear.
            if (!robot.FollowHint())
            {
                player.Wait(GlanceSeconds);
            }
        }

        diary.Reach(Milestone.VillageTutorialDone);
    }

    public void Visit()
    {
        // Each chore can feed the next: collecting brings in the means, opened zones give room,
        // and the free piece and crafted buildings are there for Build to place. Upgrades come
        // last and get what is left.
        Settle();
        Collect();
        OpenZones();
        TakeFreePiece();
        Craft();
        Build();
        Upgrade();
    }

    public void LeaveForLevel()
    {
        if (Record.HealthCount == 0)
        {
            // Waits up to 360 seconds. The milestone also tells the campaign to stop giving up its
            // chosen level.
            player.WaitUntil(() => Record.HealthCount > 0, LongestWaitForALife, "a life");
            diary.Reach(Milestone.WaitedForALife);
        }

        player.Tap(Hud.PlayButton);
        player.WaitUntil(() => player.Scene == Scenes.Level);
    }

    private static void Expect(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new PlaytestException(otherwise);
        }
    }

    /// <summary>
    /// Each part of the price is multiplied: 5 wood for 3 cells needs 15. An empty price can always
    /// be paid.
    /// </summary>
    private bool CanPay(IReadOnlyDictionary<ResourceType, int> price, int times = 1) =>
        price.All(part => Record.GetResource(part.Key) >= part.Value * times);

    private void Settle()
    {
        // Gives a dialog or a flying reward that the last tap caused time to appear before either
        // is looked for.
        player.Wait(GlanceSeconds);
        AnswerDialogs();
        player.WaitUntil(
            () => !FloatingResourcesManager.Required.IsAnyFlying && Field.CanDragCamera,
            what: "the village to come to rest");
    }

    private void AnswerDialogs()
    {
        // One dialog may follow another, so this goes on until none is left. Each must be
        // destroyed before the next look, or it would be answered twice.
        while (player.Dialog is { } dialog)
        {
            switch (dialog)
            {
                // Already closing, so it gets no tap, only the wait below.
                case { IsHiding: true }:
                    break;
                case LootboxDialog:
                    player.Tap("Open");
                    player.Tap("Continue");
                    break;
                case RetentionDialog:
                    player.Tap("Claim");
                    diary.Reach(Milestone.FirstIdleIncome);
                    break;
                default:
                    player.Tap(Picture.Close);
                    break;
            }

            player.WaitUntil(() => dialog.IsDestroyed, what: $"{dialog.GetType().Name} to close");
        }
    }

    private void Collect()
    {
        // Only before the first collection is a mark waited for, up to 720 seconds. Later visits
        // go on without one.
        if (!diary.Reached.ContainsKey(Milestone.FirstCollection))
        {
            player.WaitUntil(() => player.Marks.Any(), LongestWaitForAMark, "the first tile's mark");
        }

        if (player.Marks.ToList() is not [_, ..] marks)
        {
            return;
        }

        // One that another mark covers is left for the next visit.
        var before = Summary;
        foreach (var mark in marks)
        {
            LookAt(mark.Node.Position);
            if (mark.Node.Find<Button>().FirstOrDefault(Player.CanReach) is { } button)
            {
                player.Tap(button);
                Settle();
            }
        }

        // Judged over all marks together: one that changes the summary is enough.
        Expect(Summary != before, "The marks gave nothing.");
        diary.Reach(Milestone.FirstCollection);
    }

    private void OpenZones()
    {
        var parents = Field.MainMetaConfig.LockedCellsFieldConfig.GroupsParents;
        while (Record.RemainedLockedZones is [var first, ..])
        {
            var zone = Zones.NextToOpen(Field._field, Field.LockedCellGroups, parents, first);
            var cells = Field.LockedCellGroups[zone];
            // A zone costs one cube per cell: with 5 cubes a zone of 6 cells stays shut until a
            // later visit.
            if (Record.GetResource(ResourceType.MagicCube) < cells.Count)
            {
                return;
            }

            Expect(TryTap(cells), $"Zone {zone.ToText()} cannot be tapped.");
            player.Tap(MetaWorldCanvasView.Required.UnlockFieldCellsView.UnlockButton);
            Settle();
            // The zone must leave the list, or the loop would choose from the same ones again.
            Expect(!Record.RemainedLockedZones.Contains(zone), $"Zone {zone.ToText()} did not open.");
            diary.Note($"zone {zone.ToText()} opened");
        }

        diary.Reach(Milestone.IslandOpen);
    }

    private void TakeFreePiece()
    {
        // The piece is due once the game's time has reached the recorded one, equality included.
        if (MainManager.Required._currentGameTime >= Record.LastGetPieceTimeDateTime)
        {
            var kept = Record.InventoryFigures.Count;
            player.Tap(Hud.GetPieceButtonView.GetPieceButton);
            Settle();
            Expect(Record.InventoryFigures.Count == kept + 1, "The free piece did not reach the inventory.");
            diary.Reach(Milestone.FirstFreePiece);
        }
    }

    private void Upgrade()
    {
        // Copied first, as an upgrade may change the record during the loop. Each form rises by
        // one step a visit at most.
        foreach (var form in Record.FigureFormsData.Select(form => form.FormCoordinates).ToList())
        {
            // The first cell speaks for the whole form. TryTap stands last because it really taps,
            // which must happen only when an upgrade exists and can be paid.
            if (player.Content.Cells.InfoOf(Field._field.At(form[0])) is MetaCellTypeInfo tile
                && tile.UpgradeCellType != CellType.Empty
                && CanPay(tile.UpgradeCostDict, tile.IsCellsCountAffectCost ? form.Length : 1)
                && TryTap(form))
            {
                player.Tap(player.WaitFor<UpgradeTileDialog>().UpgradeButton);
                Settle();
                Expect(Field._field.At(form[0]) == tile.UpgradeCellType, $"A {tile.CellType} was not upgraded.");
                diary.Note($"{tile.CellType} upgraded");
                diary.Reach(Milestone.FirstUpgrade);
            }
        }
    }
}
