namespace Plovandra.Stage;

public static partial class Tutorials
{
    private const int FirstZone = 1;

    /// <summary>The zone's popup stands in the world, so it has no size on the screen to ask for until it shows.</summary>
    private static readonly Vector2 ZoneOfferSize = new(430f, 370f);
    private static readonly Vector2 InventoryCellSize = new(170f, 170f);

    public static Node Village() => Template(nameof(Village), root =>
    {
        var hud = MetaUI.Required;
        var (gift, build) = (hud.GetPieceButtonView.GetPieceButton.Node, hud.BuildButton.Node);
        var (close, play) = (hud.CloseInventoryButton.Node, hud.PlayButton.Node);
        var zone = Cells(MetaFieldManager.Required.LockedCellGroups[FirstZone]);
        return new MetaTutorial
        {
            Configs = new MetaTutorial.Hints(
                TapZone: Hint("Welcome to your island! Tap the clouds.", height: 620f),
                Unlock: HintOn(ZoneOfferSize, isAbove: true, "Spend your magic cubes to blow the clouds away!"),
                TakePiece: HintOn(gift, "Here is a present to get you started!"),
                Build: HintOn(build, "Tap here to build with your new pieces!"),
                Drag: Hint("Drag the houses onto your land!", height: 620f),
                CloseInventory: HintOn(close, "Lovely, they earn coins even while you are away!"),
                Play: HintOn(play, "Win more levels to grow your village!")),
            HoleImages = new MetaTutorial.Holes(
                root.RingOn(gift), root.RingOn(build), root.Ring(InventoryCellSize), root.RingOn(close), root.RingOn(play)),
            OpenedCloudCells = zone,
            SecondStepCells = zone,
        };
    });
}
