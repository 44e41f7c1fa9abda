/*
 * Fills in the zone offer and keeps its price in Cost for whoever handles the button; showing or
 * hiding it is left to SetActiveUnlockUI.
 */
namespace Plovandra.Game;

/// <summary>The offer over a locked zone: its price, its size and the button that opens it.</summary>
public sealed class UnlockFieldCellsView(
    Node unlockCellUIContainer, ClipPlayer animator, Label unlockCellText, Label sizeText, Button unlockButton)
    : Component
{
    public const string AppearClip = "RemoveLockedCellUIContainer";

    public Button UnlockButton => unlockButton;

    public int Cost { get; private set; }

    public void SetData(Vector3 pos, int cost, Int2 size)
    {
        Cost = cost;
        // The position is taken relative to the parent's, without its rotation or scale; with no
        // parent it is used as it stands.
        unlockCellUIContainer.Position = pos + (unlockCellUIContainer.Parent?.Position ?? default);
        unlockCellText.Text = cost.ToText();
        animator.Play(AppearClip);
        sizeText.Text = $"{size.X.ToText()}x{size.Y.ToText()}";
    }

    public void SetActiveUnlockUI(bool active) => unlockCellUIContainer.Active = active;
}
