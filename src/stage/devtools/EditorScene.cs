/*
 * Lays out the editor's page and attaches a StartFieldCustomRedactor, which calls the factories
 * given to it for its brushes, cells and parent fields. The mode switch chooses between a level
 * and a zone map, and ZoneBrush and CellBrush follow it. If a file is given, it sets the first
 * mode, is painted whenever a grid has been built, and is the target of the Save button. Messages
 * about saving go through Report.
 */
namespace Plovandra.Stage;

/// <summary>The start-field editor's screen.</summary>
public static class EditorScene
{
    public const string Name = "EditorScene";

    /// <summary>
    /// The side of the whole grid, whatever the mode: Cell divides it by the count, so 8 cells are
    /// 107.5 wide and 14 about 61.4.
    /// </summary>
    private const float GridSide = 860f;
    private const float Gap = 6f;

    /// <summary>
    /// Without a file the page gets a general title and a Save button that can't be pressed, and
    /// painting still works.
    /// </summary>
    public static void Build(Node root, GameContent content, EditedFile? file)
    {
        var screen = new ScreenCanvas(root, "Editor", CanvasOrder.Hud);
        screen.Root.Attach(new Image(Palette.Dusk));
        var page = screen.Column.Put(Place.Sized(Screen.Reference.X, Screen.Reference.Y));
        page.Text(file?.Name ?? "Start-field editor", Texts.Outlined(56f), Place.Top(0f, -56f, 980f, 80f));
        page.Well(Place.Top(0f, -550f, GridSide + 28f, GridSide + 28f), Palette.Ink, radius: 20f);
        // The pivot is the lower left corner, so the grid spans -430 to 430 across and -980 to
        // -120 down. That leaves a rim of 14 on all sides of the well, which is 28 larger and
        // centred at -550.
        var grid = page.Put(Place.Top(-GridSide / 2f, -980f, GridSide, GridSide) with { Pivot = Vector2.Zero });
        page.Text("Brush:", Texts.Outlined(42f).Left, Place.TopLeft(120f, -1050f, 160f, 70f));
        var brush = page.Text("", Texts.Outlined(42f).Left.In(Palette.Gold), Place.TopLeft(390f, -1050f, 380f, 70f));
        page.Text("Zones", Texts.Outlined(42f).Right, Place.TopRight(-360f, -1050f, 200f, 70f));
        var mode = page.WiredSwitch(Place.TopRight(-140f, -1050f, 200f, 84f));
        // Hangs from its top edge and grows downwards with its lines. 24 zone brushes make four
        // lines, 4 * 76 + 3 * 6 = 322 high, and end at -1427, just above the parent fields, which
        // begin at -1430.
        var palette = page.Add(new Flow(Place.Top(0f, -1105f, 1040f, 0f) with { Pivot = new(0.5f, 1f) }, Axis.X, Gap)
        {
            PerLine = 6,
            FitsHeight = true,
        });
        var parents = page.Add(new Flow(Place.Top(0f, -1540f, 1040f, 220f), Axis.X, Gap) { PerLine = 12 });
        var message = page.Text("", Texts.Outlined(38f).Wrapped, Place.Bottom(0f, 215f, 1000f, 100f));
        var zones = Enumerable.Range(1, GameDataForSave.ZoneCount).ToList();
        // The factory for parent fields gets no argument, so this counter tells it which zone
        // comes next. The remainder makes it start over: call 25 has index 24 % 24 = 0 and is
        // labelled zone 1 again.
        var inputsMade = 0;

        // The factories are run later by the editor, not here. ButtonPrefab reads the switch at
        // the time of the call, so it gives the brush that suits the current mode.
        var editor = page.Attach(new StartFieldCustomRedactor
        {
            GameFieldSize = content.LevelField.FieldSize,
            MetaFieldSize = content.Village.FieldSize,
            CellTypesToRedactor = [.. RedactorFieldButton.Colors.Keys.Except([CellType.LockedMetaCell])],
            MetaCellTypesToRedactor = zones,
            ButtonPrefab = () => mode.IsOn ? ZoneBrush() : CellBrush(),
            FieldButtonPrefab = () => Cell<RedactorFieldButton, CellType>(content.LevelField.FieldSize, LevelCell),
            MetaFieldButtonPrefab = () => Cell<RedactorMetaFieldButton, int>(
                content.Village.FieldSize, (name, background) => new(name, background)),
            MetaCellsInputPrefab = () => ParentInput(zones[inputsMade++ % zones.Count]),
            CurrentCellTypeText = brush,
            ChooseCellTypeButtonsContainer = palette,
            FieldRect = grid,
            IsMetaFieldToggle = mode,
            MetaCellsParentsContainer = parents,
        });

        page.TextButton("Clear", Palette.Red, Place.Bottom(-220f, 90f, 400f, 130f)).Wire(editor.ClearField);
        var save = page.TextButton("Save", Palette.Green, Place.Bottom(220f, 90f, 400f, 130f));
        save.Interactable = file is not null;
        if (file is not null)
        {
            // Set to the file's kind because ShowIn paints only a grid of that kind; in the other
            // mode the grid stays blank.
            mode.Set(file.IsZoneMap);
            // Runs on every GridBuilt, so a rebuilt grid shows the last saved state and not
            // strokes made since.
            editor.GridBuilt += () => file.ShowIn(editor);
            save.Wire(() => Report(message, file.TrySave(editor)));

            // The next stroke would make "Saved." untrue.
            page.Attach(new EveryFrame(() => message.Text = Pointer.WentDown ? "" : message.Text));
        }
    }

    private static Button ZoneBrush()
    {
        var button = Brush(height: 76f);
        button.Box.Face().Text("", Texts.Outlined(32f), Place.Fill());
        return button;
    }

    private static Button CellBrush()
    {
        var button = Brush(height: 236f);
        Illustrate(button.Box.Face(), button.Box.Face().Text("", Texts.Outlined(32f), Place.Fill()));
        return button;
    }

    private static Button Brush(float height)
    {
        var plate = new Box(Place.Sized(168f, height), "Brush");
        plate.Attach(new Image(new PlateSprite(Palette.Blue, 20f) { IsGlossy = false }));
        return plate.Attach(new Button());
    }

    /// <summary>Puts the picture of whichever cell type a label names above it.</summary>
    private static void Illustrate(Box box, Label name)
    {
        // The name takes the lowest 30 percent of the box and the picture the rest; both anchors
        // use this one share, so they can't overlap.
        const float NameShare = 0.3f;
        name.Box.Place = Place.Fill(3f) with { AnchorMax = new(1f, NameShare) };
        var icon = box.Icon(null, Place.Fill(8f, 6f, 8f, 0f) with { AnchorMin = new(0f, NameShare) });
        // The label's text is set later, and by other code, so it is read again in each frame. A
        // text that names no cell type, or names Empty, clears the picture.
        box.Attach(new EveryFrame(() => icon.Sprite =
            Enum.TryParse(name.Text, out CellType cell) && cell != CellType.Empty
                ? ResourcePictures.Of(cell).Sprite
                : null));
    }

    private static void Report(Label message, string? problem)
    {
        message.Text = problem is null ? "Saved." : $"Not saved: {problem}";
        message.Color = problem is null ? Palette.Green : Palette.Red;
    }

    private static RedactorFieldButton LevelCell(Label name, Image background)
    {
        Illustrate(background.Box, name);
        return new(name, background);
    }

    /// <summary>
    /// TValue can't be inferred from the arguments, so callers write both types out. The background
    /// goes in before the text, which keeps the label in front.
    /// </summary>
    private static TButton Cell<TButton, TValue>(int cellsOnASide, Func<Label, Image, TButton> create)
        where TButton : RedactorButton<TValue>
        where TValue : notnull
    {
        var side = GridSide / cellsOnASide;
        var box = new Box(Place.Sized(side, side), "Cell");
        var background = box.Put(new Image(Color.White), Place.Fill(2f));
        var button = box.Attach(create(box.Text("", Texts.Outlined(28f), Place.Fill(4f)), background));
        var pointer = box.Attach(new EventTrigger());
        pointer.PointerDown += button.OnChange;
        // Entering a cell is handled as well as pressing it, so that a stroke can go on from cell
        // to cell.
        pointer.PointerEnter += button.OnChangeWithMouseCheck;
        return button;
    }

    /// <summary>
    /// The caption reads as a sentence with the field below it: "5 in" and then the number of the
    /// parent zone.
    /// </summary>
    private static TextField ParentInput(int zone)
    {
        var box = new Box(Place.Sized(80f, 104f), "Parent");
        box.Text($"{zone.ToText()} in", Texts.Outlined(26f), Place.Top(0f, -18f, 80f, 36f));
        var well = box.Well(Place.Bottom(0f, 33f, 80f, 66f), Palette.Cream, radius: 14f);
        var text = well.Text("", Texts.Ink(36f), Place.Fill(6f));
        var caret = well.Put(new Image(Palette.Ink), Place.Sized(3f, 40f));
        return box.Attach(new TextField(text, caret) { MaxLength = 3 });
    }
}
