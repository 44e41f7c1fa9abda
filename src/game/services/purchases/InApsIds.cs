/*
 * Ties each product in InApsTypes to the string by which the store knows it.
 */
namespace Plovandra.Game;

/// <summary>The identifiers under which the store knows the products.</summary>
public static class InApsIds
{
    public const string Special = "plovandra.special";
    public const string Bundle1 = "plovandra.bundle1";
    public const string Bundle2 = "plovandra.bundle2";
    public const string Bundle3 = "plovandra.bundle3";
    public const string Hearts = "plovandra.hearts";
    public const string Coins = "plovandra.coins";
    public const string NoAds = "plovandra.noads";

    /// <summary>
    /// Holds an entry for all seven enum members. A member added to the enum needs one here too,
    /// since indexing by a missing key throws KeyNotFoundException.
    /// </summary>
    public static IReadOnlyDictionary<InApsTypes, string> InAps { get; } = new Dictionary<InApsTypes, string>
    {
        [InApsTypes.Special] = Special,
        [InApsTypes.Bundle1] = Bundle1,
        [InApsTypes.Bundle2] = Bundle2,
        [InApsTypes.Bundle3] = Bundle3,
        [InApsTypes.Hearts] = Hearts,
        [InApsTypes.Coins] = Coins,
        [InApsTypes.NoAds] = NoAds,
    };
}
