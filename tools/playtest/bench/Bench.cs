using Plovandra.Desktop;

namespace Plovandra.Playtest;

/// <summary>The stretches of play that are measured. A frame is the game's step, the drawing and the swap.</summary>
internal sealed class Bench(GameWindow window)
{
    private const int DragFrames = 30;
    private const int FramesAScene = 6;
    private const double Megabyte = 1024 * 1024;

    private static readonly string[] CrowdedField =
    [
        "BB.WSS.C",
        "BWFMSSW.",
        "W.IIFF.W",
        "SIII.FW.",
        "G.SMFFW.",
        ".MWS.FWM",
        "WW.SSFMM",
        "WWWSS..F",
    ];

    /// <summary>The first clears a line.</summary>
    private static readonly Int2[] Moves = [(2, 1), (5, 0), (4, 2), (1, 3), (6, 5), (7, 4), (2, 7), (7, 6)];

    public Timings EmptyFrames()
    {
        var timings = new Timings();
        for (var frame = 0; frame < 600; frame++)
        {
            window.PresentEmptyFrame();
            timings.EndLap();
        }

        return timings;
    }

    /// <summary>Move after move with no time to think: a drag across the field, a drop, and its effects.</summary>
    public Timings Level(bool isDrawn)
    {
        using var game = StartLevel(isDrawn);
        return Measure(game, new Timings(), () =>
        {
            foreach (var cell in Moves)
            {
                Play(game, cell);
            }
        });
    }

    public Timings Village()
    {
        using var game = StartVillage();
        var (middle, reach) = (Screen.Size / 2f, Screen.Size / 5f);
        return Measure(game, new Timings(), () =>
        {
            game.Press(Enumerable.Range(0, 20).Select(i => middle + new Vector2(i * 15f)).First(IsOverWorld));
            foreach (var corner in new Vector2[] { new(1f, 1f), new(-1f, 1f), new(-1f, -1f), new(1f, -1f) })
            {
                game.DragTo(middle + (corner * reach), frames: 60);
            }

            game.Release();
        });

        static bool IsOverWorld(Vector2 point) => Canvas.HitTest(point) is null;
    }

    /// <summary>The ultimate, a win and the shop.</summary>
    public Timings BusiestMoments()
    {
        var timings = new Timings();
        using (var game = StartLevel(isDrawn: true))
        {
            game.Run(() => UltaManager.Required.AddUltimatePoints(game.Content.LevelField.NeededUltimatePoints));
            Measure(game, timings, () =>
            {
                game.Tap(GameUI.Required.GoalView.UltimateButton);
                game.Wait(1f);
                game.Settle();
            });
        }

        using (var game = StartLevel(isDrawn: true, isNearlyWon: true))
        {
            Measure(game, timings, () =>
            {
                Play(game, Moves[0]);
                game.WaitFor<WinDialog>();
                game.Wait(2f);
            });
        }

        using var village = StartVillage();
        return Measure(village, timings, () => BrowseShop(village));
    }

    /// <summary>
    /// Lays out the first name in scripts that the game's font lacks, on the frame's thread, as a dialog would. It takes
    /// its fonts from the machine's, which start-up has begun to read.
    /// </summary>
    public static double FirstForeignName()
    {
        var timings = new Timings();
        Label.LaidOut("王芳 ليلى", Texts.Body, new Vector2(600f, 100f));
        timings.EndLap();
        return timings.Median;
    }

    public double IdleBytes()
    {
        const int Frames = 300;
        using var game = StartLevel(isDrawn: true);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(Frames);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
    }

    /// <summary>
    /// Resident megabytes of this process, with every sound made, going to and fro between village and level.
    /// </summary>
    public (double Early, double Late) MemoryAfterSceneChanges(int early, int late)
    {
        using var game = StartVillage();
        var clips = new ClipLibrary(game.Host);
        clips.Prepare(Sounds.All).Wait();
        var resident = (After(early), After(late - early));
        GC.KeepAlive(clips);
        return resident;

        double After(int changes)
        {
            for (var i = 0; i < changes; i++)
            {
                game.World.LoadScene(game.Scene == Scenes.Level ? Scenes.Village : Scenes.Level);
                game.Step(FramesAScene);
            }

            return Environment.WorkingSet / Megabyte;
        }
    }

    private static Timings Measure(Player game, Timings timings, Action play)
    {
        game.FrameEnded += timings.EndLap;
        timings.BeginLap();
        play();
        game.FrameEnded -= timings.EndLap;
        return timings;
    }

    private static void Play(Player game, Int2 cell)
    {
        var piece = game.Tray[0];
        game.Drag(Player.PointOf(piece.Node.Position), Player.DropPoint(piece.Data, cell), DragFrames);
        game.WaitUntil(() => piece.IsDestroyed);
        game.Wait(0.6f);
    }

    private static void BrowseShop(Player game)
    {
        game.Tap(Picture.TabShop);
        game.WaitFor<RealShopDialog>();
        game.MoveTo(Screen.Size / 2f);
        for (var notch = 0; notch < 20; notch++)
        {
            game.Wheel(-1f);
            game.Wait(0.1f);
        }
    }

    private Player StartLevel(bool isDrawn, bool isNearlyWon = false)
    {
        // Boxes and ice are tasks of their own, which the winning move would leave undone.
        string[] plain = [.. CrowdedField.Select(row => row.Replace('B', 'M').Replace('I', 'S'))];
        var level = isNearlyWon
            ? Playing.MadeUp(6, plain, new() { [ResourceType.Wood] = 2 })
            : Playing.MadeUp(30, CrowdedField);
        var game = NewPlayer(isDrawn).StartLevel(Playing.Veteran, level);
        game.Wait(2f);
        return game;
    }

    private Player StartVillage()
    {
        var game = NewPlayer(isDrawn: true);
        game.StartLevel(Playing.Veteran, change: record =>
        {
            Villages.FullyBuilt(record);
            record.Ripen(share: 1f);
        });

        // Not as a returning player, whose welcome would take away the marks over the tiles.
        LoadingManager.Required.FirstLoad = false;
        game.World.LoadScene(Scenes.Village);
        game.Wait(1f);
        return game;
    }

    private Player NewPlayer(bool isDrawn)
    {
        var game = new Player { Host = new HeadlessHost { Renderer = window.Renderer }, WindowSize = window.PixelSize };
        if (isDrawn)
        {
            game.FrameEnded += () =>
            {
                game.World.Draw();
                window.Present();
            };
        }

        return game;
    }
}
