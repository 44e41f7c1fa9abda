/*
 * Checks how DialogsManager queues dialogs, shows one at a time and lets go of them. The
 * constructor spawns a manager with templates for four small dialog types on a canvas. Tests call
 * it inside World.Run and move time on with Pass, because a dialog with clips stays current until
 * its hide clip has ended. Request and CloseOneByOne report what was accepted and what was then
 * shown, in order.
 */
using Plovandra.Game;

namespace Plovandra.Tests;

public sealed class DialogQueueTests : EngineFixture
{
    /// <summary>
    /// Length of the show and hide clips; the waits are multiples of it.
    /// </summary>
    private const float ClipSeconds = 0.2f;
    private const int UsualOrder = 200;

    private readonly Canvas _canvas;
    private readonly DialogsManager _manager;

    public DialogQueueTests()
    {
        _canvas = Canvas.OnScreen("Dialogs", UsualOrder);
        // WinDialog is left out on purpose of the templates, as one test requests a type that has
        // none.
        DialogTemplate[] templates =
        [
            DialogTemplate.Of(() => Build(new First { ForceOverlay = true })),
            DialogTemplate.Of(() => Build(new Second())),
            DialogTemplate.Of(() => new Box(Place.Fill()).Attach(new WithoutClips())),
            DialogTemplate.Of(() => Build(new NeedsData())),
        ];
        _manager = World.Scene.Spawn(_canvas.Node.Attach(new DialogsManager(templates, _canvas.Box, _canvas)));
    }

    [Fact]
    public void Dialogs_are_shown_in_order_each_after_the_last_has_hidden_and_at_its_own_sorting_order()
    {
        Request(typeof(First), typeof(Second), typeof(WithoutClips));
        var first = Assert.IsType<First>(_manager.CurrentDialog);
        // First sets ForceOverlay, which lifts the canvas to 1000 while it is shown; Second must
        // bring back the usual order.
        Assert.Equal(1000, _canvas.SortingOrder);

        World.Run(first.HideByButton);
        Pass(ClipSeconds / 2f);
        // A second press halfway through hiding must neither cut the clip short nor count against
        // Second, which is still current after the long wait.
        World.Run(first.HideByButton);
        Assert.Same(first, _manager.CurrentDialog);

        Pass(3f * ClipSeconds);
        Assert.True(first.IsDestroyed);
        Assert.IsType<Second>(_manager.CurrentDialog);
        Assert.Equal(UsualOrder, _canvas.SortingOrder);
    }

    [Fact]
    public void A_request_is_dropped_while_its_type_is_queued_shown_or_hiding_but_not_afterwards()
    {
        // First is shown at once and Second waits, so the repeats of both are refused.
        Assert.Equal([true, true, false, false], Request(typeof(First), typeof(Second), typeof(Second), typeof(First)));
        World.Run(() => _manager.CloseDialog(typeof(First)));
        // No time has passed since the close, so First is still hiding and blocks its own type.
        Assert.Equal([false], Request(typeof(First)));
        Assert.Equal([typeof(First), typeof(Second)], CloseOneByOne());

        Assert.Equal([true], Request(typeof(First)));
        Assert.Equal([typeof(First)], CloseOneByOne());
    }

    [Fact]
    public void Closing_a_type_that_only_waits_changes_nothing_and_closing_all_empties_the_queue()
    {
        Request(typeof(First), typeof(Second));
        // First is on screen, so closing Second has no effect and it still gets its turn.
        World.Run(() => _manager.CloseDialog(typeof(Second)));
        Assert.Equal([typeof(First), typeof(Second)], CloseOneByOne());

        Request(typeof(First), typeof(Second));
        World.Run(_manager.CloseAllDialogs);
        // First is still playing its hide clip, so a dialog counts as active; once it ends,
        // nothing follows because Second left the queue.
        Assert.True(_manager.IsDialogActive);
        Pass(2f * ClipSeconds);
        Assert.False(_manager.IsDialogActive);
    }

    [Fact]
    public void A_dialog_without_clips_makes_way_for_the_next_within_the_call()
    {
        Request(typeof(WithoutClips), typeof(Second));
        // There is no Pass here: with no clip to wait for, the next dialog must be current as soon
        // as the call returns.
        World.Run(() => _manager.CloseDialog(typeof(WithoutClips)));
        Assert.IsType<Second>(_manager.CurrentDialog);
    }

    [Fact]
    public void A_request_that_cannot_be_shown_is_logged_and_blocks_nothing()
    {
        // WinDialog has no template and NeedsData is requested without its string. Both are
        // skipped with an exception in the log, and the canvas keeps no node of the failed dialog.
        Request(typeof(First), typeof(WinDialog), typeof(NeedsData), typeof(Second));
        Assert.Equal([typeof(First), typeof(Second)], CloseOneByOne());
        Assert.Equal(["There is no template for WinDialog.", "A NeedsData needs its own data."], TakeExceptions());
        Assert.Empty(_canvas.Node.Children);
    }

    private static T Build<T>(T dialog)
        where T : DialogBase
    {
        var (box, clip) = (new Box(Place.Fill()), new Clip("pop", ClipSeconds, _ => { }));
        // One clip serves for showing and hiding, and only its length matters, as its action does
        // nothing. The dialog is attached last, when the player and the animation are already on
        // its box.
        box.Attach(new DialogShowHideAnimation(box.Attach(new ClipPlayer(clip)), clip, clip));
        return box.Attach(dialog);
    }

    /// <returns>Whether each request will be shown.</returns>
    private List<bool> Request(params Type[] types)
    {
        List<bool> willShow = [];
        // AddRange runs the lazy Select inside World.Run, so all the requests are made there, in
        // order and with no time between them.
        World.Run(() => willShow.AddRange(types.Select(_manager.ShowDialog)));
        return willShow;
    }

    private List<Type> CloseOneByOne()
    {
        List<Type> shown = [];
        // The limit of ten ends the loop if a dialog refuses to close, so the test fails on its
        // list instead of hanging.
        while (_manager.CurrentDialog is { } dialog && shown.Count < 10)
        {
            shown.Add(dialog.GetType());
            World.Run(dialog.HideByButton);
            Pass(2f * ClipSeconds);
        }

        return shown;
    }

    private sealed class First : DialogBase;

    private sealed class Second : DialogBase;

    private sealed class WithoutClips : DialogBase;

    private sealed class NeedsData : DialogBase<string>;
}
