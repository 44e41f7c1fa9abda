/*
 * Switches the village between ruling and building, and keeps panels, cameras and the field's
 * permissions in step. SetBuilding makes the two views trade places, while OpenRuleState and
 * OpenBuildState add what each view needs. The hammer is a variant of building: opening it closes
 * the build panel but keeps the build camera, and closing it goes through OpenBuildState again.
 * OnStart has to run first, as it measures the shift by which OpenBuildState places the camera.
 */
namespace Plovandra.Game;

/// <summary>The village's heads-up display, with its three states: ruling, building and the hammer.</summary>
public sealed partial class MetaUI : Component, ISoleInstance<MetaUI>
{
    private const float GroundReach = 100f;

    /// <summary>
    /// The way from the ground point that the build camera looks at to the camera itself, measured
    /// once in OnStart.
    /// </summary>
    private Vector3 _buildCameraShift;

    public required Box _mainCanvas { get; init; }

    public required Node _filtersContainer { get; init; }

    public required Node _destroyPiecesButtonTransform { get; init; }

    public required Node _openResourceTabButtonTransform { get; init; }

    public required Func<Node> _metaTutorial { get; init; }

    public required Node _metaTutorialContainer { get; init; }

    public required Button CloseInventoryButton { get; init; }

    public required Button BuildButton { get; init; }

    public required Button PlayButton { get; init; }

    public required Button CraftButton { get; init; }

    public required Button ProfileButton { get; init; }

    public required Button ResourcesButton { get; init; }

    public required Button SettingsButton { get; init; }

    public required Button BuyPieceButton { get; init; }

    public required HealthView HealthView { get; init; }

    public required CountersPanelView CountersPanelView { get; init; }

    public required GetPieceButtonView GetPieceButtonView { get; init; }

    public required Group CountersCanvasGroup { get; init; }

    public required Node Tabs { get; init; }

    public required Label PlayText { private get; init; }

    public required Node RuleState { private get; init; }

    public required Node BuildState { private get; init; }

    public required Node HammerState { private get; init; }

    public required Node RuleCamera { private get; init; }

    public required Node BuildCamera { private get; init; }

    public required Image RuleAvatarImage { private get; init; }

    public required AvatarsConfig AvatarsConfig { private get; init; }

    public bool IsBuildState { get; private set; }

    private static GameDataForSave Record => StorageManager.GameDataMain;

    private static MetaFieldManager Field => MetaFieldManager.Required;

    public void SetAvatar(int avatarId)
    {
        // With 8 avatars, 12 becomes 7 and -1 becomes 0. The list must not be empty, because
        // Math.Clamp throws when the upper limit is below the lower one.
        Record.ProfileAvatar = Math.Clamp(avatarId, 0, AvatarsConfig.PossibleAvatars.Count - 1);
        RuleAvatarImage.Sprite = AvatarsConfig.PossibleAvatars[Record.ProfileAvatar];
    }

    public void SetPlayText(string text) => PlayText.Text = text;

    public void UpdateGetPieceTimer(TimeSpan timeLeft) => GetPieceButtonView.UpdateGetPieceTimer(timeLeft);

    public void OpenRuleState()
    {
        DialogsManager.Required.CloseAllDialogs();
        SetBuilding(false);
    }

    public void OpenBuildState()
    {
        SetBuilding(true);
        Field.CloseCellUI();
        // Puts the build camera over the spot that the rule camera looks at: ground (10, 0, 4) and
        // shift (0, 20, -15) give (10, 20, -11). If the ray meets no ground, the camera stays
        // where it was.
        if (GroundSeenBy(RuleCamera) is { } ground)
        {
            BuildCamera.Position = ground + _buildCameraShift;
        }
    }

    /// <summary>
    /// Clears only the flag and the panel. The build camera and the field's settings stay, which
    /// OpenHammerState relies on.
    /// </summary>
    public void CloseBuildState() => IsBuildState = BuildState.Active = false;

    public void OpenHammerState()
    {
        HammerState.Active = true;
        CloseBuildState();
    }

    public void CloseHammerState()
    {
        HammerState.Active = false;
        // Going through the full opening also aims the build camera again from the rule camera's
        // spot.
        OpenBuildState();
    }

    protected override void OnStart()
    {
        // Shows the stored avatar and at the same time writes it back clamped, so later reads can
        // use it as an index.
        SetAvatar(Record.ProfileAvatar);
        // Subtracting a null point gives null, so a camera that sees no ground gets a zero shift.
        _buildCameraShift = (BuildCamera.Position - GroundSeenBy(BuildCamera)) ?? Vector3.Zero;
        CraftButton.Node.Active = Record.CurMaxLevel >= MainManager.Required._mainConfig.SawmillUnlockLevel;
    }

    /// <summary>
    /// Casts a ray straight ahead that can hit only the ground layer within GroundReach, and gives
    /// null when it hits nothing.
    /// </summary>
    private static Vector3? GroundSeenBy(Node camera) =>
        new Ray(camera.Position, camera.Forward).Cast(Layers.Ground, GroundReach)?.Point;

    /// <summary>
    /// Sets both sides on each call, so repeating a state is harmless. HammerState is not touched;
    /// only the two hammer methods switch it.
    /// </summary>
    private void SetBuilding(bool isBuilding)
    {
        IsBuildState = isBuilding;
        BuildCamera.Active = BuildState.Active = isBuilding;
        RuleState.Active = RuleCamera.Active = !isBuilding;
        MetaWorldCanvasView.Required.Node.Active = !isBuilding;
        // Locked zones can be opened only from the ruling view.
        Field.CanOpenLockedZones = !isBuilding;
    }
}
