namespace Plovandra.Game;

/// <summary>The placement names of the rewarded ads.</summary>
public static class AdsIds
{
    public const string DoubleAfkResources = "rewarded_double_afk";

    public static IReadOnlyDictionary<AdsTypes, string> AdsTypesIds { get; } =
        new Dictionary<AdsTypes, string> { [AdsTypes.DoubleAfkResources] = DoubleAfkResources };
}
