/*
 * Describes a store product that grants ResourceCount of a single Resource, where SpecialOfferData
 * maps several resources to amounts.
 */
namespace Plovandra.Game;

/// <summary>A store product that grants one resource.</summary>
public sealed class ResourceOfferData
{
    public required Sprite Icon { get; init; }

    public float ImageScale { get; init; } = 1f;

    public required ResourceType Resource { get; init; }

    public required InApsTypes Type { get; init; }

    public required int ResourceCount { get; init; }
}
