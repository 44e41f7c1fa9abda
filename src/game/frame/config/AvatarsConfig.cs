namespace Plovandra.Game;

/// <summary>The faces that a player may choose. Saves hold the index, so new ones go at the end.</summary>
public sealed record AvatarsConfig(IReadOnlyList<Sprite> PossibleAvatars);
