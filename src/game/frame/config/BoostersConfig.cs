namespace Plovandra.Game;

/// <summary>The tuning of the boosters. Their unlock levels are counted from 1.</summary>
public sealed record BoostersConfig
{
    public required int DynamiteRadius { get; init; }

    public required CellTypeInfo DinamyteCellInfo { get; init; }

    public float PieceRotationSpeed { get; init; }

    public required Sprite LockBoosterSprite { get; init; }

    public required int HammerUnlockLevel { get; init; }

    public required int DynamiteUnlockLevel { get; init; }

    /// <summary>The unlock level of the shuffle.</summary>
    public required int RandomUnlockLevel { get; init; }

    public required int RotateUnlockLevel { get; init; }
}
