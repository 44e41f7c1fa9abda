/*
 * Maps the tutorial names to functions that build their nodes. Each goes through Template, which
 * gets a name and a function that makes the tutorial's component, mostly from rings round
 * controls, sets of cells and hints. The entries read the level's interface and field only when
 * they are called, so the dictionary itself can be made before a level exists, but a template
 * needs both GameUI and GameFieldManager where it uses them.
 */
namespace Plovandra.Stage;

public static partial class Tutorials
{
    private static readonly Vector2 TraySlotSize = new(230f, 230f);

    /// <summary>The templates that a level's file can name.</summary>
    public static IReadOnlyDictionary<string, Func<Node>> ByName { get; } = new Dictionary<string, Func<Node>>
    {
        ["LevelOne"] = LevelOne,
        ["Moves"] = Moves,
        ["Ultimate"] = Ultimate,
        ["Boxes"] = Boxes,
        ["Hammer"] = () => Booster(
            Boosters._hummerButton,
            "Tap the hammer to smash any one block!",
            (hole, hint) => new TutorialHammerView(hole, hint)),
        ["Bomb"] = () => Booster(
            Boosters._dinamyteButton,
            "Tap the bomb to blast a whole patch clear!",
            (hole, hint) => new TutorialDynamiteView(hole, hint)),
        ["Shuffle"] = () => Booster(
            Boosters.ShuffleButton,
            "Tap shuffle to toss every block somewhere new!",
            (hole, hint) => new TutorialShuffleView(hole, hint)),
        ["Ice"] = () => Mechanic("Drop a piece right on the ice to crack it!"),
        ["GoldMines"] = () => Mechanic("Place pieces next to a mine to dig up its gold!"),
        ["Slime"] = () => Mechanic("Squash the slime with your pieces before it spreads!"),
        ["CrystalMines"] = CrystalMines,
    };

    private static GameUI LevelHud => GameUI.Required;

    private static GameBoostersButtons Boosters => LevelHud.GameBoostersButtons;

    private static CellType[,] Field => GameFieldManager.Required._field;

    /// <summary>
    /// Evaluated lazily: the cells' types are read when the result is enumerated, not when this is
    /// called.
    /// </summary>
    private static IEnumerable<Int2> CellsOf(CellType type) => Field.Coords().Where(cell => Field.At(cell) == type);

    /// <summary>
    /// Lights up the tray slot and the tasks in turn with the field's cells, leaving out locked
    /// ones, where no piece could go.
    /// </summary>
    private static Node LevelOne() => Template(nameof(LevelOne), root => new LevelOneTutorial(
        root.Ring(TraySlotSize),
        root.RingOn(LevelHud._tasksContainer).WithTapNote(),
        Cells(Field.Coords().Except(CellsOf(CellType.LockedCoreCell))),
        Hint("Drag the piece into the gap to clear the lines!"),
        HintOn(LevelHud._tasksContainer, "Collect everything up here to win!")));

    private static Node Moves() => Template(nameof(Moves), root => new TutorialObjectHidedAfterTap(
        HintOn(LevelHud.GoalView.Node, "Every piece takes a move, so finish before they run out!"),
        root.RingOn(LevelHud._movesContainer).WithTapNote()));

    private static Node Ultimate() => Template(nameof(Ultimate), root => new TutorialThirdUIElementsView(
        root.RingOn(LevelHud.GoalView.UltimateButton.Node),
        HintOn(LevelHud.GoalView.UltimateButton.Node, "Your magic is ready, so tap it to call the stars!")));

    private static Node Boxes() => Template(nameof(Boxes), _ =>
    {
        // This tutorial shows no spotlight, so it brings a speaker of its own, in place of the witch's row.
        var ultimate = LevelHud._ultimateContainer;
        // Makes room for the speaker; the ultimate's container is switched on again when the
        // tutorial is destroyed.
        LevelHud.GoalView.Witch.Active = ultimate.Active = false;

        // The speaker stands beside the tutorial, not in it, so as to outlast it by the time it takes to leave.
        var speaker = new Speaker(LevelHud.BlackBgContainer, Place.Top(0f, -395f, 0f, 0f));
        speaker.Text.Text = "Place pieces next to the crates to break them!";
        // Must follow the text, from which the height is measured.
        speaker.Text.FitHeight();
        speaker.Box.PoppingIn().Attach(Canvas.Lifted(CanvasOrder.Tutorials));
        var tutorial = new BoxTutorial();
        // Runs when the tutorial goes. The speaker may be gone already if the whole interface is
        // torn down, hence the check. Otherwise it pops out, and its destruction waits 0.18
        // seconds so that the clip can finish.
        tutorial.Destruction.Register(() =>
        {
            if (!speaker.Box.IsDestroyed)
            {
                ultimate.Active = true;
                speaker.Box.Playing(Motions.PopOut(speaker.Box)).Destroy(Motions.PopOutSeconds);
            }
        });
        return tutorial;
    });

    /// <summary>
    /// The mines' cells are gathered at once, each mine together with its surroundings. The
    /// crystals are passed as a function instead, because they grow only after the first step and a
    /// list made now would miss them.
    /// </summary>
    private static Node CrystalMines() => Template(nameof(CrystalMines), _ => new LevelCrystalMinesTutorial(
        Hint("Place a piece next to the mine to grow crystals!"),
        Hint("Now drop a piece on a crystal to collect it!"),
        Cells(CellsOf(CellType.CrystalMine).SelectMany(mine => FieldUtils.GetCellsAround(Field, mine).Append(mine))),
        () => Cells(CellsOf(CellType.Crystal))));

    /// <summary>
    /// For mechanics that one hint explains; the templates made here share one name and differ only
    /// in their text.
    /// </summary>
    private static Node Mechanic(string hint) =>
        Template(nameof(Mechanic), _ => new MechanicOneStepTutorial(Hint(hint)));

    /// <summary>
    /// Ring and hint are both tied to the same button, and the caller's function wraps them in the
    /// component for that booster.
    /// </summary>
    private static Node Booster(Button button, string hint, Func<Node, SpotlightAnimConfig, Component> tutorial) =>
        Template(nameof(Booster), root => tutorial(root.RingOn(button.Node), HintOn(button.Node, hint)));
}
