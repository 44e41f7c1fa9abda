namespace Plovandra.Game;

/// <summary>Anything that is counted: stock, level goals and rewards. Saves hold these numbers.</summary>
public enum ResourceType
{
    None = 0,
    Wood = 1,
    Rocks = 2,
    Food = 3,
    Metal = 4,
    TetrisPieces = 5,
    Box = 6,
    Ice = 7,
    Gold = 8,
    Crystal = 9,
    Slime = 10,
    MetaPiece = 11,
    Health = 12,
    Coins = 13,
    MagicCube = 14,
    Lootbox = 15,
    HammerBooster = 16,
    BombBooster = 17,
    ShuffleBooster = 18,
    RotateBooster = 19,
    InfiniteHPMinutes = 20,
}
