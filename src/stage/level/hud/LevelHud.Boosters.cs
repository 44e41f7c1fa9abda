/*
 * Makes the booster row and keys its buttons by type, each press leading to that booster's window
 * in GameBoostersPanels.
 */
namespace Plovandra.Stage;

public static partial class LevelHud
{
    private const float BoosterSize = 176f;
    private const float BoosterSpacing = 56f;

    /// <summary>
    /// Looked up at the press, since Build makes these buttons before the panels and before GameUI
    /// is attached.
    /// </summary>
    private static GameBoostersPanels Panels => GameUI.Required.BoostersPanels;

    private static GameBoostersButtons BoosterButtons(Box row) => row.Attach(new GameBoostersButtons(
        new Dictionary<BoosterType, GameBoostersButtons.Slot>
        {
            [BoosterType.Hammer] = BoosterButton(row, Picture.Hammer, () => Panels.OpenHammer()),
            [BoosterType.Bomb] = BoosterButton(row, Picture.Bomb, () => Panels.OpenBomb()),
            [BoosterType.Shuffle] = BoosterButton(row, Picture.Shuffle, () => Panels.OpenShuffle()),
            [BoosterType.Rotate] = BoosterButton(row, Picture.Rotate, StartRotating),
        }));

    /// <summary>
    /// The press that opens Rotate also confirms it, in that order, where the other boosters only
    /// open theirs.
    /// </summary>
    private static void StartRotating()
    {
        Panels.OpenRotate();
        Panels.ConfirmRotate();
    }

    private static GameBoostersButtons.Slot BoosterButton(Box row, Picture picture, Action open)
    {
        var button = row.PlateButton(Palette.Blue, Place.Sized(BoosterSize, BoosterSize), 48f).Wire(open);
        var icon = button.Box.Face().Icon(picture, Place.Fill(8f));
        // Starts empty. BoosterLook reads this same label: "0" greys an enabled button, and a
        // locked one has its text worded as a level.
        var badge = button.Box.Badge("", Place.BottomRight(-14f, 24f, 76f, 72f));
        var slot = new GameBoostersButtons.Slot(button, icon, badge.Text);
        button.Node.Attach(new BoosterLook(slot, badge));
        return slot;
    }
}
