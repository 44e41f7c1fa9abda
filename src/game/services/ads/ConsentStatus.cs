namespace Plovandra.Game;

/// <summary>What the advertising service knows about the player's consent.</summary>
public enum ConsentStatus
{
    Unknown,
    Required,
    NotRequired,
    Obtained,
}
