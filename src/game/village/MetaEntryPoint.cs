/*
 * Brings the village up in a fixed order: managers and the field first, then, a frame later, the
 * camera, the rewards, the rating offer and the lootboxes. OnStart does not wait for InitScene, so
 * the music starts without waiting for that sequence to end.
 */
namespace Plovandra.Game;

/// <summary>Starts the village: loads the field, aims the camera and hands out what was earned elsewhere.</summary>
public sealed class MetaEntryPoint(MetaFieldManager metaFieldManager) : Component
{
    protected override void OnStart()
    {
        InitScene().Forget();
        BackgroundMusicManager.Required.StopAndPlayEndlessMusic();
    }

    private static void AimCamera()
    {
        // One placed piece, or the admin switch, is enough to skip the tutorial and go to the
        // normal view.
        if (StorageManager.GameDataMain.PlacedInMetaPiecesCount != 0 || AdminManager.Required.IsSkipTutorials)
        {
            CameraScaleToBounds.Required.MoveCameraToVillagePosition();
            return;
        }

        CameraScaleToBounds.Required.MoveCameraToStartingPosition();
        // _metaTutorial is a factory, so the tutorial is made only for a player who needs it.
        MetaUI.Required._metaTutorialContainer.Add(MetaUI.Required._metaTutorial());
    }

    private static void OfferRating()
    {
        var record = StorageManager.GameDataMain;
        // Needs both a win in this session and enough progress; reaching the level limit exactly
        // is enough.
        if (record.IsWonInThisSession && record.CurMaxLevel >= MainManager.Required._mainConfig.LevelsToStartShowRateus)
        {
            RateUsManager.Required.TryShowDialog("enter_meta");
        }
    }

    /// <summary>
    /// The flight starts at the Play button and is not awaited, so coins and cubes fly at the same
    /// time.
    /// </summary>
    private static void FlyIn(int count, ResourceType resource, Vector3 counter) =>
        FloatingResourcesManager.Required.FromPointToPointAnimation(
            count, resource, MetaUI.Required.PlayButton.Node.Position, counter, MetaFieldManager.ChangeResorceText,
            isRemoveResources: false, actionAfterEndAnimation: true, changesStock: true).Forget();

    private async Task InitScene()
    {
        // The static flag may still be set from a level, where the out-of-moves dialog turns drags
        // off.
        DragManager.IsDragDisabled = false;
        VibrationsManager.Required.StopAll();
        IconRendererManager.Required.InitializeRenderSystem();
        metaFieldManager.SetupGame();
        CameraScaleToBounds.Required.Init();
        // The steps below use MetaUI and the camera, so they wait one frame after the setup.
        // Destruction ties the wait to this component's life.
        await Wait.NextFrame(Destruction);

        AimCamera();
        // The cubes come first in the pair; swapping the names would send each amount to the wrong
        // counter.
        var (cubes, coins) = MainManager.Required.GetRewardToMeta();
        var counters = MetaUI.Required.CountersPanelView;
        FlyIn(coins, ResourceType.Coins, counters.GetCoinsIconPosition);
        FlyIn(cubes, ResourceType.MagicCube, counters.GetMagicCubesIconPosition);
        OfferRating();
        metaFieldManager.TryGiveUncollectedLootboxes();
    }
}
