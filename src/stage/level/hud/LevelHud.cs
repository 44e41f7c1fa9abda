/*
 * Lays out the level's boxes on one canvas and wires them to the game's views. Build first makes
 * the empty boxes, then TopBar and BoosterButtons fill them while the GameUI that holds them is
 * being set up. As GameUI is attached only after its parts are made, the button handlers look it
 * up when pressed and keep no reference. The gauge's caption and the fade at the end of a level
 * follow live state through callbacks that run each frame.
 */
namespace Plovandra.Stage;

/// <summary>The level's display: the top bar, the witch and her ultimate, and the boosters along the bottom.</summary>
public static partial class LevelHud
{
    private const float BarHeight = 214f;
    private const float BarY = -152f;

    /// <summary>The scene keeps its size and place about the middle of the screen, so a sign can stand on it.</summary>
    private static Place UnderPortal => Place.Centre(364f, -670f, 240f, 50f);

    public static GameUI Build(Node root)
    {
        var canvas = new ScreenCanvas(root, "HUD", CanvasOrder.Hud);
        var bar = FadingIn(canvas.Column.Put(Place.Top(0f, BarY, 1020f, BarHeight), "Top bar"));
        var moves = bar.Plate(Palette.Violet, Place.Left(102f, 0f, 204f, BarHeight));
        var tasks = bar.Card(Place.Centre(28f, 0f, 640f, BarHeight));
        var ultimate = bar.Put(Place.Bottom(28f, -100f, 600f, 132f), "Ultimate");
        var boosters = canvas.Column.Row(Place.Bottom(0f, 112f, 1000f, BoosterSize), BoosterSpacing);
        canvas.Column.Text("Keep for later", Texts.Outlined(30f), UnderPortal);
        // The fade sits on the column alone, so the booster panels and tutorial boxes, which hang
        // on the canvas root, don't go with it.
        FadeOutWhenOver(canvas.Column);

        return canvas.Root.Attach(new GameUI
        {
            _mainCanvas = canvas.Root,
            _movesContainer = moves,
            _tasksContainer = tasks,
            _ultimateContainer = ultimate,
            _boostersContainer = boosters,
            GoalView = TopBar(bar, moves, tasks, ultimate),
            GameBoostersButtons = BoosterButtons(boosters),
            BoostersPanels = BoosterPanels.Build(canvas.Root),
            BlackBgContainer = canvas.Root.Put(Place.Fill(), "Tutorial"),
            HolesForBgContainer = canvas.Root.Put(Place.Fill(), "Tutorial holes"),
        });
    }

    /// <summary>Fades rather than pops, since icons take aim at the tasks the moment the bar returns.</summary>
    internal static Box FadingIn(Box box)
    {
        var group = box.Attach(new Group());
        // The clip's t runs from 0 to 1 over its length, so it serves as the alpha directly.
        return box.Playing(new Clip("fade in", 0.18f, t => group.Alpha = t));
    }

    /// <summary>The last dialog has the screen to itself: by then the tasks are gone and the buttons idle.</summary>
    private static void FadeOutWhenOver(Box column)
    {
        var group = column.Attach(new Group());
        column.Attach(new EveryFrame(() =>
        {
            // A missing manager or no open dialog gives null, which matches neither type, so the
            // column stays in view.
            var isOver = DialogsManager.Instance?.CurrentDialog is WinDialog or LoseDialog;
            // Moves at a fixed rate from the present alpha: a full fade takes PopOutSeconds, and
            // one that turns back halfway needs half as long and doesn't jump.
            group.Alpha = Motions.Towards(group.Alpha, isOver ? 0f : 1f, perSecond: 1f / Motions.PopOutSeconds);
        }));
    }

    private static GoalView TopBar(Box bar, Box moves, Box tasks, Box ultimate)
    {
        var settings = bar.IconButton(Picture.Settings, Palette.Blue, Place.Right(-68f, 0f, 136f, 140f));
        settings.Wire(() => GameUI.Required.ShowSettings());

        var (progress, star) = Gauge(ultimate);
        var (ready, readyButton) = ReadyButton(ultimate);
        // One group over the gauge, star and ready menu, so that the hide clip fades the three
        // together. The witch is put on the bar instead and stays.
        var group = ultimate.Attach(new Group());
        // The fade runs from 0.5 to 0.9 of the clip, which is about 0.45 to 0.81 seconds in; until
        // then the group stays in full view.
        var hide = new Clip("hide", 0.9f, t => group.Alpha = 1f - Motions.Stretch(t, 0.5f, 0.9f));

        var witch = new WitchRig(bar, Place.BottomLeft(104f, -122f, 196f, 254f));
        witch.Button.Wire(() => GameUI.Required.GoalView.OnWitchClick());

        return bar.Attach(new GoalView(MovesCounter(moves))
        {
            TaskUIViews = Tasks(tasks),
            UltimateProgressBar = progress,
            UltimateButton = readyButton,
            EarnUltimateIcon = star,
            UseUltimateMenu = ready,
            _ultimateAnimationUI = ultimate.Attach(new ClipPlayer(hide)),
            _hideUiClip = hide,
            Witch = witch.Root,
            _witchAnimation = witch.Entrance,
            _witchShowClip = witch.ShowClip,
            _skeletonAnimation = witch.Bones,
            SettingsButton = settings.Node,
        });
    }

    private static Label MovesCounter(Box plate)
    {
        var face = plate.Face();
        face.Text("Moves", Texts.Outlined(36f), Place.Top(0f, -34f, 130f, 50f));

        // The number turns red towards the end, which would be lost on violet.
        var window = face.Well(Place.Fill(12f, 62f, 12f, 10f), Palette.Cream);
        return window.Text("", Texts.Outlined(88f), Place.Fill(6f, 0f, 6f, 0f));
    }

    /// <summary>A bar that fills towards a star, and names what the star stands for.</summary>
    private static (Slider Progress, Box Star) Gauge(Box ultimate)
    {
        var progress = ultimate.Bar(Palette.Gold, Place.Centre(-20f, 0f, 500f, 72f));
        var caption = progress.Box.Text("", Texts.Outlined(40f), Place.Fill(20f, 0f, 50f, 0f));
        // The cast drops the fraction, so 79 of 80 comes to 98.75 and reads 98%, and the caption
        // doesn't run ahead of the bar.
        progress.Box.PoppingIn().Attach(new EveryFrame(() =>
            caption.Text = $"Starfall {((int)(100f * progress.Value / progress.MaxValue)).ToText()}%"));
        var star = ultimate.Put(Place.Right(-66f, 4f, 124f, 124f), "Star").PoppingIn();
        star.Icon(Picture.Star, Place.Fill()).Box.Swaying();
        return (progress, star);
    }

    private static (Box Menu, Button Button) ReadyButton(Box ultimate)
    {
        var menu = ultimate.Put(Place.Fill(), "Ready").PoppingIn();
        // Starts switched off; the sparkles below play on enable, so they begin when the menu is
        // switched on.
        menu.Active = false;
        // Carries the glow, the sparkles and the button, so that one pulse moves them as one.
        var beat = menu.Put(Place.Fill()).Pulsing(0.04f, 0.9f);
        // Stretches the square glow to 798 by 273, so that it shows around the 480 by 132 button.
        beat.Icon(Picture.Glow, Place.Sized(420f, 420f)).Box.LocalScale = new Vector3(1.9f, 0.65f, 1f);
        beat.Put(Place.Fill()).Attach(new Particles(new ParticleRecipe
        {
            Sprite = Picture.Sparkle.Sprite,
            Colors = [Color.White, Palette.Gold],
            Rate = 16f,
            Size = (34f, 64f),
            Area = new Vector3(290f, 95f, 0f),
            Velocity = new Vector3(0f, 30f, 0f),
        })
        { PlaysOnEnable = true });
        return (menu, beat.TextButton("Starfall!", Palette.Orange, Place.Sized(480f, 132f), Picture.Star));
    }

    private static List<TaskUIView> Tasks(Box card)
    {
        // The level is read when the scene comes to life, since the scene may be built before then.
        var level = card.Badge("", Place.Top(0f, 2f, 240f, 64f), Palette.Violet).Text;
        // The stored value is one behind the wording: 0 reads as "Level 1".
        level.Node.Attach(new WhenCreated(
            () => level.Text = $"Level {(StorageManager.GameDataMain.CurMaxLevel + 1).ToText()}"));
        var row = card.Face().Row(Place.Fill(0f, 22f, 0f, 0f), 6f);
        // Makes the largest number of slots up front, each switched off, so that a level with
        // fewer tasks leaves the rest unseen.
        return [.. Enumerable.Range(0, LevelFile.MostTasks).Select(_ => TaskSlot(row))];
    }

    private static TaskUIView TaskSlot(Box row)
    {
        var slot = row.Put(Place.Sized(144f, 152f), "Task");
        slot.Active = false;
        var icon = slot.Icon(null, Place.Top(0f, -56f, 112f, 112f));
        var count = slot.Text("", Texts.Outlined(56f), Place.Bottom(0f, 30f, 140f, 72f));
        var check = slot.Icon(new PlateSprite(Palette.Green, PlateSprite.Round), Place.Bottom(0f, 32f, 74f, 78f)).Box;
        check.Face().Icon(Picture.Check, Place.Fill(6f));
        // Lies over the count at nearly the same place, so it starts switched off to leave the
        // number readable; the tick is its child and comes and goes with it.
        check.PoppingIn().Active = false;
        slot.Attach(new PopsOnChange(icon.Node, count));
        return slot.Attach(new TaskUIView(check)
        {
            CurrentTaskInfo = count,
            TaskImage = icon,
            TaskSubImage = slot.Icon(null, Place.TopRight(-22f, -24f, 48f, 48f)),
            TaskInfoTextHelper = count.Node.Attach(new SpawnedForOneCharTextView(count)),
        });
    }
}
