namespace Plovandra.Playtest;

/// <summary>How one attempt at a level ended.</summary>
/// <param name="Moves">The fewest moves that the level could have allowed for the game to go the same way.</param>
public readonly record struct LevelResult(bool IsWon, int Moves);
