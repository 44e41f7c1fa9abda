/*
 * Builds the node that runs the village tutorial. Village passes Template a callback that runs at
 * once on a new full-screen box, so the HUD and the field manager must already be in place. It
 * reads their nodes and cells, then returns a MetaTutorial holding the hints, the rings and the
 * zone's cells. Hints that depend on a tile are functions, worded by the small naming helpers.
 */
namespace Plovandra.Stage;

public static partial class Tutorials
{
    private const int FirstZone = 1;

    /// <summary>
    /// The zone's button stands in the world, so it has no size on the screen to ask for until it shows.
    /// </summary>
    private static readonly Vector2 ZoneButtonSize = new(400f, 116f);
    private static readonly Vector2 InventoryCellSize = new(186f, 186f);
    private static readonly Vector2 BelowTheZone = new(0f, -900f);
    private static readonly Vector2 OverTheField = new(0f, 980f);

    public static Node Village() => Template(nameof(Village), root =>
    {
        var hud = MetaUI.Required;
        var (gift, build) = (hud.GetPieceButtonView.GetPieceButton.Node, hud.BuildButton.Node);
        var (close, play) = (hud.CloseInventoryButton.Node, hud.PlayButton.Node);
        var zone = Cells(MetaFieldManager.Required.LockedCellGroups[FirstZone]);
        // The margin of 22 on each side makes this hole 444 by 160.
        var unlock = HintOn(ZoneButtonSize, isAbove: false, "Spend your magic cubes to blow the clouds away!");
        var drag = Hint("", height: 620f);
        // The close button is measured here, once; each tile's hint is a copy that changes only
        // the text.
        var praise = HintOn(close, "") with { HeadShift = OverTheField };
        return new MetaTutorial
        {
            Configs = new MetaTutorial.Hints(
                TapZone: Hint("Welcome to your island! Tap the golden clouds.", height: 620f),
                Unlock: unlock with { HeadShift = BelowTheZone },
                TakePiece: HintOn(gift, "Here is a present to get you started!"),
                Build: HintOn(build, "Tap here to build with your new pieces!"),
                Drag: tile => drag with { HintText = $"Drag {Named(tile)} onto your land!" },
                CloseInventory: tile => praise with { HintText = $"Lovely, {Earnings(tile)} while you are away!" },
                Play: HintOn(play, "Win more levels to grow your village!")),
            HoleImages = new MetaTutorial.Holes(
                root.RingOn(gift), root.RingOn(build), CardRing(root), root.RingOn(close), root.RingOn(play)),
            OpenedCloudCells = zone,
            SecondStepCells = [],
        };
    });

    private static bool IsHouse(MetaCellTypeInfo tile) => FieldUtils.IsVillageCell(tile.CellType);

    private static string Named(MetaCellTypeInfo tile) => IsHouse(tile) ? "the houses" : $"the {Lower(tile)}";

    /// <summary>
    /// Each result must fit between "Lovely, " and " while you are away!". The house arm comes
    /// first, so a house earns coins whatever its resource type.
    /// </summary>
    private static string Earnings(MetaCellTypeInfo tile) => (IsHouse(tile), tile.AfkResourceType) switch
    {
        (true, _) => "they earn coins",
        (_, ResourceType.None) => $"your {Lower(tile)} works for you",
        (_, var resource) => $"your {Lower(tile)} brings in {GoodsName(resource)}",
    };

    private static string Lower(MetaCellTypeInfo tile) => tile.CellName.ToLowerInvariant();

    /// <summary>
    /// Only Rocks is reworded; any other resource shows its enum name in lower case.
    /// </summary>
    private static string GoodsName(ResourceType resource) => resource switch
    {
        ResourceType.Rocks => "stone",
        _ => resource.ToString().ToLowerInvariant(),
    };

    /// <summary>
    /// The hint for dragging has no hole, so this ring shows a bright copy of the card that it is put on.
    /// </summary>
    private static Box CardRing(Box root)
    {
        var ring = root.Ring(InventoryCellSize);
        // Ring adds 22 plus the glow on each side and this inset takes back the glow plus 8, so
        // the plate is 214 across and overlaps a 186 card by 14 all round.
        var card = ring.Icon(new PlateSprite(Palette.Cream) { IsGlossy = false }, Place.Fill(RingSprite.Glow + 8f));
        var piece = card.Box.Face().Icon(null, Place.Fill());
        // Looked up every frame because the ring starts under the root: the sprite stays null
        // until its parent has an InventoryCellView, then follows that card's icon.
        ring.Attach(new EveryFrame(() => piece.Sprite = ring.Parent?.Get<InventoryCellView>()?.IconImage.Sprite));
        return ring;
    }
}
