namespace Plovandra.Game;

/// <summary>The events that have a vibration.</summary>
public enum VibrationType
{
    PlacePiece = 0,
    AllRow = 1,
    Win = 2,
    Lose = 3,
}
