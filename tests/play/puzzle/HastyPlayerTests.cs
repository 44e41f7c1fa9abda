/*
 * Plays random levels at speed to find states in which the shown board and the field array part.
 * Each turn Act throws or parks a piece, or taps a button or a cell, and then only a few steps
 * pass, so actions overlap. The dice are seeded, so a failing run can be repeated by its seed.
 */
using static Plovandra.Tests.Board;

namespace Plovandra.Tests;

/// <summary>A player who never waits, and so has every animation overlap with every other.</summary>
public sealed class HastyPlayerTests
{
    private static readonly string[] Busy = ["BB..C..~", "..II....", "G..II..W", "WW.SS.MM", "WWW.S..F"];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Whatever_is_tapped_and_however_fast_the_field_stays_what_it_is_seen_to_be(int seed)
    {
        var dice = new Dice(seed);
        using var game = Playing.Level(
            moves: 200,
            field: Busy,
            tasks: new() { [ResourceType.Wood] = 999 },
            record: Stocked(boosters: 4));
        // A turn throws at most one piece, so 200 moves outlast 150 turns.
        for (var turn = 0; turn < 150 && !Level.IsGameEnded; turn++)
        {
            Act(game, dice);
            game.Step(dice.Below(12));
        }

        // A booster still in hand is put away first, since the views are compared at rest.
        game.Run(BoostersManager.Required.PutAway);
        game.Wait(3f);
        game.AssertViewsMatchTheField();
        Assert.All(Enum.GetValues<BoosterType>(), type => Assert.InRange(game.Record.GetResource(type.Stock), 0, 4));
        Assert.True(Level.IsGameEnded || game.Tray.Count > 0);
    }

    private static void Act(Player game, Dice dice)
    {
        var piece = dice.Pick([.. World.FindAll<PieceView>()]);
        var buttons = Player.ReachableButtons().Where(button => button.Node != Goals.SettingsButton).ToList();
        // Rolls 0 to 2 throw, 3 parks, 4 and 5 press a button, 6 and 7 a cell. A roll of 1 with no
        // fitting place falls through to a button, or to a cell if none is reachable.
        switch (dice.Below(8))
        {
            case < 3 when PieceUtils.FittingOrigins(Field._field, piece.Data).ToList() is [_, ..] origins:
                game.Throw(piece, dice.Pick(origins));
                break;
            case 3:
                game.Park(piece);
                break;
            case < 6 when buttons.Count > 0:
                game.Tap(Player.PointOf(dice.Pick(buttons)));
                break;
            default:
                game.Tap(Player.PointOf(new Int2(dice.Below(8), dice.Below(8))));
                break;
        }
    }
}
