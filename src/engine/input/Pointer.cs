namespace Plovandra.Engine;

/// <summary>The one pointer, mouse or finger, as it stands in this frame.</summary>
public static class Pointer
{
    /// <summary>In screen pixels.</summary>
    public static Vector2 Position => World.Current.Input.Position;

    public static bool IsDown => World.Current.Input.IsDown;

    public static bool WentDown => World.Current.Input.WentDown;

    public static bool WentUp => World.Current.Input.WentUp;

    /// <summary>
    /// Whether a canvas stops the pointer; in the frame of a press or release, as it was before any handler ran.
    /// </summary>
    public static bool IsOverUi => World.Current.Input.Over is not null;
}
