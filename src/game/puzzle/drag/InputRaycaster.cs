namespace Plovandra.Game;

/// <summary>Finds what of the world lies under the pointer.</summary>
public sealed class InputRaycaster(Camera main, Layer layerMask, Layer additionalContainerMask)
{
    /// <summary>The point of the ground under the pointer, or the origin where there is none.</summary>
    public Vector3 InputPos() => TouchToWorldPoint(layerMask);

    /// <summary>The point of the reserve slot under the pointer, if it is over the slot.</summary>
    public Vector3? InputPosAdditionalContainer() => Cast(additionalContainerMask)?.Point;

    public Vector3 TouchToWorldPoint(Layer mask) => Cast(mask)?.Point ?? Vector3.Zero;

    /// <summary>The mouse's point, which is the touch's: there is one pointer for both.</summary>
    public Vector3 ScreenToWorldPoint(Layer mask) => TouchToWorldPoint(mask);

    public Ray.Hit? Cast(Layer mask) => Raycast(Pointer.Position, mask);

    public Ray.Hit? Raycast(Vector2 screenPoint, Layer mask) => main.ScreenRay(screenPoint).Cast(mask);
}
