/*
 * Names the products, serving as the keys of InApsIds.InAps.
 */
namespace Plovandra.Game;

/// <summary>The store's products.</summary>
public enum InApsTypes
{
    Special = 0,
    Bundle1 = 1,
    Bundle2 = 2,
    Bundle3 = 3,
    Hearts = 4,
    Coins = 5,
    NoAds = 6,
}
