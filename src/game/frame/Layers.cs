namespace Plovandra.Game;

/// <summary>The layers of the game's scenes.</summary>
public static class Layers
{
    public static readonly Layer Ground = Layer.Numbered(1);

    /// <summary>Drawn a second time above a tutorial's darkening.</summary>
    public static readonly Layer Highlighted = Layer.Numbered(2);

    /// <summary>Meshes that stand among a dialog's boxes, in screen pixels.</summary>
    public static readonly Layer Dialogs3d = Layer.Numbered(3);

    /// <summary>Where a piece poses for its inventory icon.</summary>
    public static readonly Layer Icons = Layer.Numbered(4);

    /// <summary>The colliders of cells.</summary>
    public static readonly Layer Cells = Layer.Numbered(5);

    /// <summary>The collider of the reserve slot.</summary>
    public static readonly Layer Reserve = Layer.Numbered(6);

    /// <summary>What a scene's main camera and its sun see.</summary>
    public static readonly Layer Scenery = ~(Dialogs3d | Icons);
}
