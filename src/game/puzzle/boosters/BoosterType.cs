namespace Plovandra.Game;

/// <summary>The four boosters of a level.</summary>
public enum BoosterType
{
    Shuffle = 0,
    Bomb = 1,
    Hammer = 2,
    Rotate = 3,
}
