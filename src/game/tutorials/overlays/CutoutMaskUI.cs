namespace Plovandra.Game;

/// <summary>
/// An image that is drawn only outside the mask above it: the darkening with the spotlight's hole cut out.
/// </summary>
public sealed class CutoutMaskUI : Image
{
    public CutoutMaskUI()
    {
    }

    public CutoutMaskUI(Color color)
        : base(color)
    {
    }

    protected override bool IsOutsideMask => true;
}
