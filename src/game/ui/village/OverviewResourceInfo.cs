namespace Plovandra.Game;

/// <summary>A resource's stock and its income per hour.</summary>
public sealed record OverviewResourceInfo(ResourceType ResourceType, int Count, int Income);
