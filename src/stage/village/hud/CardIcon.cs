namespace Plovandra.Stage;

/// <summary>An inventory card's picture: pale while its piece is out, and flying home if it finds no room.</summary>
public sealed class CardIcon(InventoryCellView card, Box overlay) : Component, IAfterFrame
{
    private const float HeldAlpha = 0.25f;
    private const float ReturnSeconds = 0.28f;

    /// <summary>A piece in hand is about this much larger than its picture, and this far above the pointer.</summary>
    private const float HeldScale = 1.5f;
    private const float HeldLift = 130f;

    /// <summary>Every icon fills its picture, so a short piece is drawn smaller to be told from a long one.</summary>
    private static readonly Curve ScaleByLength = new((1f, 0.66f), (2f, 0.88f), (3f, 1f));

    private bool _wasHeld;
    private Box? _returning;

    public void LateUpdate()
    {
        var (village, size) = (MetaFieldManager.Required, card.Data.Cells.Size);
        var isHeld = village._currentDraggedPieceButton == card;
        if (_wasHeld && !isHeld && village.Inventory.Contains(card))
        {
            FlyHome(card.IconImage);
        }

        _wasHeld = isHeld;
        card.IconImage.Node.Scale = ScaleByLength.At(Math.Max(size.X, size.Y));
        card.IconImage.Alpha = isHeld || _returning is { IsDestroyed: false } ? HeldAlpha : 1f;
    }

    private void FlyHome(Image icon)
    {
        var flier = _returning = overlay.Icon(icon.Sprite, Place.Sized(icon.Box.Size.X, icon.Box.Size.Y)).Box;
        var from = (Pointer.Position + (Vector2.UnitY * HeldLift)).WithZ(0f);
        void Pose(float t)
        {
            var share = Maths.SmoothStep(t);
            flier.Position = Vector3.Lerp(from, icon.Node.Position, share);
            flier.LocalScale = icon.Node.LocalScale * float.Lerp(HeldScale, 1f, share);
        }

        flier.Playing(new Clip("return", ReturnSeconds, Pose)).Destroy(ReturnSeconds);
    }
}
