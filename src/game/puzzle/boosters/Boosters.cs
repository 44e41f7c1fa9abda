namespace Plovandra.Game;

/// <summary>Where the save record and the configuration keep each booster's numbers.</summary>
public static class Boosters
{
    extension(BoosterType booster)
    {
        public ResourceType Stock => booster switch
        {
            BoosterType.Shuffle => ResourceType.ShuffleBooster,
            BoosterType.Bomb => ResourceType.BombBooster,
            BoosterType.Hammer => ResourceType.HammerBooster,
            _ => ResourceType.RotateBooster,
        };

        /// <summary>The number, counted from 1, of the first level that has it.</summary>
        public int UnlockLevel(BoostersConfig config) => booster switch
        {
            BoosterType.Shuffle => config.RandomUnlockLevel,
            BoosterType.Bomb => config.DynamiteUnlockLevel,
            BoosterType.Hammer => config.HammerUnlockLevel,
            _ => config.RotateUnlockLevel,
        };
    }
}
