/*
 * Pins down the order in which a World creates, starts, updates and destroys components, and how
 * it treats scene changes, waits and failures. Most tests attach a Witness, which writes its name
 * and each event to a list, then advance frames with Step and compare the list. LoadScene only
 * asks for a change that the next Step carries out, so results are checked after stepping. A test
 * that provokes a logged exception must collect it with TakeExceptions, or the base class fails it
 * on Dispose.
 */
namespace Plovandra.Tests;

public sealed class LifeCycleTests : EngineFixture
{
    [Fact]
    public void A_scene_is_created_whole_before_it_starts_and_inactive_nodes_wait_their_turn()
    {
        // Made outside the builder so that the test can reach it later and switch it on.
        var hidden = new Node { Active = false };
        World.AddScene("one", root =>
        {
            root.Add(new Node()).Attach(new Witness("a", Heard));
            root.Add(hidden).Attach(new Witness("hidden", Heard));
            root.Add(new Node()).Attach(new Witness("b", Heard));
        });
        World.LoadScene("one");
        Step();
        Assert.Equal(["a created", "b created", "a started", "b started"], Heard);

        Heard.Clear();
        hidden.Active = true;
        // Switching a node on creates its components at once, without a Step. Their start has not
        // come yet, so only the creation is heard.
        Assert.Equal(["hidden created"], Heard);
    }

    [Fact]
    public void A_prepared_scene_is_built_on_another_thread_and_only_the_next_load_of_it_takes_it()
    {
        var builders = new List<int>();
        var builds = 0;
        World.AddScene("one", root =>
        {
            // The builder runs on a spare thread when prepared and on the test's own thread when
            // built afresh, so the list is guarded.
            lock (builders)
            {
                builders.Add(Environment.CurrentManagedThreadId);
            }

            // Counted after the thread is noted, so whoever sees the new count also finds the
            // thread in the list. The node is added later still, so the load may have to wait for
            // the rest of the build.
            Interlocked.Increment(ref builds);
            root.Add(new Node()).Attach(new Witness("a", Heard));
        });
        World.AddScene("two", _ => { });

        // A test's thread would run the build itself on waiting for it, where the game's frame thread cannot.
        World.PrepareScene("one");
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref builds) == 1, TimeSpan.FromSeconds(10)));
        World.LoadScene("one");
        Step();
        Assert.Equal(["a created", "a started"], Heard);
        // Single shows that the load took the prepared scene and did not run the builder again.
        Assert.NotEqual(Environment.CurrentManagedThreadId, builders.Single());

        // A scene prepared and then passed over is built afresh when it does come. The passed-over build is let finish
        // first, or it could come last and be taken for the fresh one.
        World.PrepareScene("one");
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref builds) == 2, TimeSpan.FromSeconds(10)));
        World.LoadScene("two");
        Step();
        World.LoadScene("one");
        Step();
        // The third build ran on the test's own thread, which shows that loading "two" discarded
        // the prepared "one".
        Assert.Equal(Environment.CurrentManagedThreadId, builders[^1]);
        Assert.Equal("one", World.Scene.Name);
    }

    [Fact]
    public void A_prepared_builder_may_read_the_screen_and_one_that_reaches_further_is_logged_and_built_anyway()
    {
        var seen = Vector2.Zero;
        World.WindowSize = new Int2(300, 800);
        World.AddScene("screen", _ => seen = Screen.Size);
        World.AddScene("dice", root =>
        {
            // Rng belongs to the world, so the prepared build throws here. The position is worked
            // out before the Witness is attached, so the failed build leaves nothing in Heard and
            // the events below come from the second build alone.
            root.Add(new Node { Position = Vector3.UnitX * Rng.Below(2) }).Attach(new Witness("a", Heard));
        });

        World.PrepareScene("screen");
        World.LoadScene("screen");
        Step();
        Assert.Equal(Screen.Size, seen);
        Assert.Empty(TakeExceptions());

        World.PrepareScene("dice");
        World.LoadScene("dice");
        Step();
        Assert.Equal(["A scene that is being prepared may not reach into the world."], TakeExceptions());
        Assert.Equal(["a created", "a started"], Heard);

        // Nor may it read what the run keeps, which could change before the scene comes.
        var level = new PerRun<int>(() => 1);
        World.AddScene("kept", root => root.Add(new Node { Position = Vector3.UnitX * level.Value }));
        World.PrepareScene("kept");
        World.LoadScene("kept");
        Step();
        Assert.Single(TakeExceptions());
        // A name that was never added is refused by an exception to the caller, not by a line in
        // the log.
        Assert.Throws<ArgumentException>(() => World.PrepareScene("none"));
    }

    [Fact]
    public void A_scene_change_waits_for_the_end_of_the_frame_and_spares_what_persists()
    {
        World.AddScene("next", _ => { });
        var kept = World.Scene.Add(new Node());
        var witness = World.Scene.Add(new Node()).Attach(new Witness("gone", Heard));
        kept.Persist();
        World.LoadScene("next");
        // The old scene is still whole here, because the load waits for the Step below.
        Assert.Same(witness, Witness.Instance);

        Step();

        Assert.Null(Witness.Instance);
        // The cancelled token is what ends waits that were tied to the component.
        Assert.True(witness.Destruction.IsCancellationRequested);
        Assert.True(kept.IsActiveInWorld);
    }

    [Fact]
    public void One_failing_component_is_logged_and_the_frame_goes_on()
    {
        // The failing component is attached first, so the second runs only if each update is
        // guarded by itself.
        World.Scene.Attach(new Witness("bad", Heard) { EachFrame = () => throw new InvalidOperationException("oops") });
        World.Scene.Attach(new Witness("good", Heard) { EachFrame = () => Heard.Add("good ran") });
        Step();
        Assert.Contains("good ran", Heard);
        Assert.Equal(["oops"], TakeExceptions());
    }

    [Fact]
    public void One_failing_listener_does_not_keep_the_others_from_hearing_that_a_scene_ends()
    {
        World.AddScene("next", _ => { });
        // Invoking an event directly stops at the first handler that throws. This one subscribes
        // first, so the other is heard only if the handlers are called one by one.
        World.SceneEnding += () => throw new InvalidOperationException("oops");
        World.SceneEnding += () => Heard.Add("ending");
        World.LoadScene("next");
        Step();

        Assert.Equal(["ending"], Heard);
        Assert.Equal(["oops"], TakeExceptions());
    }

    [Fact]
    public void Waits_resume_on_the_frame_loop_and_only_real_failures_are_logged()
    {
        var thread = Environment.CurrentManagedThreadId;
        // Has a list of its own, so its events stay out of Heard.
        var doomed = World.Scene.Add(new Node()).Attach(new Witness("doomed", []));
        Start(async () =>
        {
            // 0.1 seconds at 0.02 a frame is five frames: nothing is heard after four steps, and
            // the fifth resumes the work. WhenAll waits for the longer of the two.
            await Task.WhenAll(Wait.Seconds(0.1f), Wait.NextFrame());
            Heard.Add(thread == Environment.CurrentManagedThreadId ? "resumed" : "on another thread");
            throw new InvalidOperationException("late");
        });
        Start(async () =>
        {
            // Destroying the node cancels this wait, so the next line never runs. The cancellation
            // is not logged as a failure, and "late" stays the only message.
            await Wait.Seconds(0.05f, doomed.Destruction);
            Heard.Add("outlived its component");
        });
        doomed.Node.Destroy();

        Step(4);
        Assert.Empty(Heard);
        Step();
        Assert.Equal(["resumed"], Heard);
        Assert.Equal(["late"], TakeExceptions());
    }

    [Fact]
    public void Everyone_hears_of_a_quit_before_anyone_is_destroyed_and_the_next_launch_starts_afresh()
    {
        // The value 7 belongs to the first run. Making a new World must bring back the 0 of the
        // factory.
        var counter = new PerRun<int>(() => 0) { Value = 7 };
        World.Scene.Attach(new Witness("a", Heard));
        World.Scene.Attach(new Witness("b", Heard));
        Heard.Clear();

        // The fixture disposes this same world again when the test ends, so World.Dispose must
        // bear a second call.
        World.Dispose();
        using var next = new World(Host, seed: 1);

        Assert.Equal(["a quit", "b quit", "a destroyed", "b destroyed"], Heard);
        Assert.Equal(0, counter.Value);
    }

    [Fact]
    public void Identifiers_stay_unique_when_the_shared_numbers_are_reseeded()
    {
        (float, Guid) Draw()
        {
            Rng.Reseed(5);
            return (Rng.Range(0f, 1f), Rng.NewId());
        }

        var (first, second) = (Draw(), Draw());
        Assert.Equal(first.Item1, second.Item1);
        // The numbers repeat after the same seed, so identifiers must not be drawn from that
        // sequence.
        Assert.NotEqual(first.Item2, second.Item2);
    }

    /// <summary>
    /// Writes each event to the list it is given, so one list shows the order across several
    /// components. As a sole instance it can also be looked up through Witness.Instance, which
    /// tells whether a scene is still alive.
    /// </summary>
    private sealed class Witness(string name, List<string> heard) : Component, ISoleInstance<Witness>, IPerFrame
    {
        public Action? EachFrame { get; init; }

        public void Update() => EachFrame?.Invoke();

        protected override void OnCreate() => heard.Add($"{name} created");

        protected override void OnStart() => heard.Add($"{name} started");

        protected override void OnQuit() => heard.Add($"{name} quit");

        protected override void OnDestroy() => heard.Add($"{name} destroyed");
    }
}
