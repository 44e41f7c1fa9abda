namespace Plovandra.Game;

/// <summary>What one tile makes and holds, given its type and its form's multiplier.</summary>
public readonly record struct Production(MetaCellTypeInfo Tile, float Multiplier)
{
    private const float SecondsPerHour = 3600f;

    public float PerHour => Multiplier * Tile.AfkProduceCountPerHour;

    /// <summary>What it holds, on screen and while the player is away alike, so a launch takes nothing away.</summary>
    public int Capacity => Maths.Round(Multiplier * Tile.MaxAfkCapacity);

    /// <summary>The store after an absence. A clock that was set back produces nothing and takes nothing.</summary>
    public float AfterAbsence(float stored, TimeSpan away)
    {
        var hours = Math.Max((float)away.TotalHours, 0f);
        return Math.Min(Math.Max(stored, 0f) + (Multiplier * (Tile.AfkProduceCountPerHour * hours)), Capacity);
    }

    public float AfterTick(float stored, float seconds) =>
        Math.Min(stored + (Multiplier * (Tile.AfkProduceCountPerHour / SecondsPerHour) * seconds), Capacity);

    /// <summary>The figures that are shown for a whole form of such tiles.</summary>
    public (float PerHour, float Capacity) OfForm(int cells)
    {
        var counted = Tile.IsCellsCountAffectCapacityAndProduction ? cells : 1;
        return (Multiplier * (Tile.AfkProduceCountPerHour * counted), Multiplier * (counted * Tile.MaxAfkCapacity));
    }
}
