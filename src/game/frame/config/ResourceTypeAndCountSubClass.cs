namespace Plovandra.Game;

/// <summary>An amount of one resource.</summary>
public sealed record ResourceTypeAndCountSubClass(ResourceType ResourceType, int ResourceCount);
