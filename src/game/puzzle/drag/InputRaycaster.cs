namespace Plovandra.Game;

/// <summary>Finds what of the world lies under the pointer.</summary>
public sealed class InputRaycaster(Camera main, Layer layerMask, Layer additionalContainerMask)
{
    /// <summary>The point of the ground under the pointer, or the origin where there is none.</summary>
    public Vector3 InputPos() => Cast(layerMask)?.Point ?? Vector3.Zero;

    /// <summary>The point of the reserve slot under the pointer, if it is over the slot.</summary>
    public Vector3? InputPosAdditionalContainer() => Cast(additionalContainerMask)?.Point;

    public Ray.Hit? Cast(Layer mask) => Raycast(Pointer.Position, mask);

    public Ray.Hit? Raycast(Vector2 screenPoint, Layer mask) => main.ScreenRay(screenPoint).Cast(mask);
}
