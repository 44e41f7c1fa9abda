namespace Plovandra.Stage;

/// <summary>The village's heads-up display: the parts that always show, and one panel for each of its states.</summary>
public static class VillageHud
{
    private const float HammerShade = 0.55f;

    /// <returns>The inventory, which the field fills.</returns>
    public static InventoryTray Build(Node scene, VillageCameras cameras, AvatarsConfig avatars)
    {
        var hammerState = HammerState(scene);
        var hud = new ScreenCanvas(scene, "HUD", CanvasOrder.Hud);
        var rule = new RulePanel(hud.Column);
        var inventory = new InventoryTray(hud.Column);
        var aboveShop = new ScreenCanvas(scene, "Bars", CanvasOrder.Tabs);
        var top = new StatusBar(aboveShop.Column, hud.Column);
        hud.Root.Attach(new MetaUI
        {
            _mainCanvas = hud.Root,
            _filtersContainer = inventory.Filters,
            _destroyPiecesButtonTransform = inventory.Hammer.Node,
            _openResourceTabButtonTransform = top.Storehouse.Node,
            _metaTutorial = Tutorials.Village,
            _metaTutorialContainer = aboveShop.Root.Put(Place.Fill(), "Tutorial"),
            CloseInventoryButton = inventory.Done,
            BuyPieceButton = inventory.AddPiece,
            BuildButton = rule.Build,
            PlayButton = rule.Play,
            PlayText = rule.PlayText,
            CraftButton = rule.Craft,
            ProfileButton = top.Profile,
            RuleAvatarImage = top.Avatar,
            GetPieceButtonView = rule.FreePiece,
            ResourcesButton = top.Storehouse,
            SettingsButton = top.Settings,
            HealthView = top.Lives,
            CountersPanelView = top.Counters,
            CountersCanvasGroup = top.Group,
            Tabs = TabBar.Build(aboveShop.Column, rule.Root),
            RuleState = rule.Root,
            BuildState = inventory.Root,
            HammerState = hammerState,
            RuleCamera = cameras.Rule,
            BuildCamera = cameras.Build,
            AvatarsConfig = avatars,
        });
        return inventory;
    }

    /// <summary>Whether a screen point lies behind the bars and buttons of the village at rest.</summary>
    public static bool Covers(Vector2 point)
    {
        var hud = MetaUI.Required;
        var (top, foot) = (hud.ResourcesButton.Box.ScreenArea.Min.Y, hud.PlayButton.Box.ScreenArea.Max.Y);
        var isInColumn = Math.Abs(point.X - (Screen.Size.X / 2f)) < Screen.Reference.X / 2f;
        return (isInColumn && (point.Y > top || point.Y < foot))
            || (hud.CraftButton.Node.Active && hud.CraftButton.Box.ScreenArea.Contains(point));
    }

    /// <summary>Wires a button that leads away from the field, so that no dialog waits behind a tile's sheet.</summary>
    public static Button Opens(this Button button, Action<MetaUI> open) => button.Wire(() =>
    {
        MetaFieldManager.Required.CloseCellUI();
        open(MetaUI.Required);
    });

    /// <summary>Slides up from below the screen when it becomes active, and back when it is switched off.</summary>
    public static Box Sliding(this Box box, float pixels)
    {
        var rest = box.AnchoredPosition;
        void Sink(float share) => box.AnchoredPosition = rest - (Vector2.UnitY * pixels * share);
        Exit.Moving(box, Sink);
        return box.Playing(new Clip("slide", 0.25f, t => Sink(1f - Eases.OutQuad(t))));
    }

    private static Box HammerState(Node scene)
    {
        var screen = new ScreenCanvas(scene, "Hammer", CanvasOrder.Highlights);
        screen.Root.Active = false;
        var shade = screen.Root.Put(new Image(Palette.Shade), Place.Fill());
        shade.Node.Playing(new Clip("fade", 0.2f, t => shade.Alpha = HammerShade * t));
        Exit.Fading(screen.Root);
        SceneParts.ShowHighlights(screen.Root);
        screen.Safe.SiblingIndex = screen.Root.Children.Count;

        var hint = screen.Column.Card(Place.Bottom(0f, 200f, 960f, 280f)).Sliding(360f);
        hint.Icon(Picture.Hammer, Place.Left(150f, 20f, 220f, 220f)).Box.Swaying(degrees: 10f, seconds: 1.2f);
        hint.Text("Tap a lit tile to remove it", Texts.Ink(46f), Place.Top(110f, -66f, 620f, 70f));

        // Any press ends the hammer's turn, so the way out needs no action of its own.
        hint.TextButton("Cancel", Palette.Red, Place.Bottom(110f, 104f, 380f, 124f));
        return screen.Root;
    }
}
