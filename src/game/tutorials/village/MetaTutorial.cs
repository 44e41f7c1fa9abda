namespace Plovandra.Game;

/// <summary>
/// The first visit to the village: open a zone, take a piece, build with it and go on to the next level.
/// </summary>
public sealed partial class MetaTutorial : Tutorial, IPerFrame
{
    private int _tutorialStep = 1;

    /// <summary>The tile that the player is asked to build, and then the one that was built.</summary>
    private MetaCellTypeInfo? _builtTile;

    /// <summary>The hints of steps 1 to 5, 7 and 8; step 6 keeps the one before it.</summary>
    public required Hints Configs { private get; init; }

    public required Holes HoleImages { private get; init; }

    /// <summary>The cells of the first zone.</summary>
    public required IReadOnlyList<Int3> OpenedCloudCells { private get; init; }

    public required IReadOnlyList<Int3> SecondStepCells { private get; init; }

    public Node? PieceCellsContainer { private get; init; }

    public int Step => _tutorialStep;

    private static MetaFieldManager Field => MetaFieldManager.Required;

    private static MetaUI Hud => MetaUI.Required;

    private static Button GetPieceButton => Hud.GetPieceButtonView.GetPieceButton;

    /// <summary>What the tutorial takes off the screen, and gives back at its end.</summary>
    private static Node[] HiddenControls =>
    [
        Hud.ProfileButton.Node, Hud.ResourcesButton.Node, Hud.BuyPieceButton.Node, Hud.PlayButton.Node, Hud.Tabs,
        Hud.CloseInventoryButton.Node, Hud.SettingsButton.Node, Hud.GetPieceButtonView.Node, Hud.BuildButton.Node,
    ];

    public void Update()
    {
        Field.CanOpenLockedZones &= _tutorialStep == 1;
        Field.CanDragCamera = false;
    }

    protected override void OnStart()
    {
        Field.CameraHolder = this;
        SetUIEnabled(false);
        SetHolesPositions();
        ShowFirstStepTutorial().Forget();
    }

    private static void SetUIEnabled(bool isEnabled)
    {
        Hud.CraftButton.Node.Active = false;
        foreach (var control in HiddenControls)
        {
            control.Active = isEnabled;
        }

        Hud.PlayButton.Enabled = Hud.CountersCanvasGroup.BlocksPointer = Field.CanDragCamera = isEnabled;
    }

    private static void LockFieldInteract() => Field.CanOpenLockedZones = Field.CanDragCamera = false;

    private void SetHolesPositions()
    {
        PutHoleOn(Hud.BuildButton.Node, HoleImages.BuildButton, isShown: false);
        PutHoleOn(Hud.GetPieceButtonView.Node, HoleImages.GetFreeTetramineButton, isShown: false);
        PutHoleOn(Hud.CloseInventoryButton.Node, HoleImages.ButtonExitInventory, isShown: false);
        PutHoleOn(Hud.PlayButton.Node, HoleImages.ButtonPlay, isShown: false);
        HoleImages.TetraminesToBuild.Active = false;
        Hud.BuildButton.Enabled = GetPieceButton.Enabled = false;
        Hud._filtersContainer.Active = Hud._destroyPiecesButtonTransform.Active = false;
    }

    private void Enter(int step)
    {
        _tutorialStep = step;
        SendStep($"{step.ToText()}_metaTutoial");
    }

    /// <summary>What the guide says at each step. Of building, she speaks of the tile that is built.</summary>
    public sealed record Hints(
        SpotlightAnimConfig TapZone,
        SpotlightAnimConfig Unlock,
        SpotlightAnimConfig TakePiece,
        SpotlightAnimConfig Build,
        Func<MetaCellTypeInfo, SpotlightAnimConfig> Drag,
        Func<MetaCellTypeInfo, SpotlightAnimConfig> CloseInventory,
        SpotlightAnimConfig Play);

    /// <summary>The images that ring the controls.</summary>
    public sealed record Holes(
        Node GetFreeTetramineButton,
        Node BuildButton,
        Node TetraminesToBuild,
        Node ButtonExitInventory,
        Node ButtonPlay);
}
