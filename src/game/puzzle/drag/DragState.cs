namespace Plovandra.Game;

/// <summary>Where one piece view is in its drag, and where it is heading.</summary>
public sealed class DragState
{
    public bool IsDragging { get; set; }

    /// <summary>Released over a place where it fits, and gliding there.</summary>
    public bool IsLanding { get; set; }

    /// <summary>A tween has the piece, so nothing pulls it towards its target.</summary>
    public bool IsLerpingDisabled { get; set; }

    /// <summary>The cell under the piece's origin.</summary>
    public Int2 CurrentCoord { get; set; }

    public Vector3 FinalPos { get; set; }

    public Vector3 FinalScale { get; set; } = Vector3.One;

    /// <summary>Where it rests: its tray slot, or the reserve slot once it is parked.</summary>
    public Vector3 Home { get; set; }

    public Vector3 HomeScale { get; set; } = Vector3.One;

    public void HeadHome()
    {
        FinalPos = Home;
        FinalScale = HomeScale;
        IsLanding = false;
        IsLerpingDisabled = false;
    }
}
