namespace Plovandra.Game;

/// <summary>How a piece feels in the hand and how it lands.</summary>
public sealed record DragConfig
{
    /// <summary>Added to the point of the ground under the pointer.</summary>
    public Vector3 DragMouseShift { get; init; }

    public float LerpSpeed { get; init; } = 20f;

    /// <summary>The height above its shadow from which a released piece falls.</summary>
    public float HigherFieldShift { get; init; } = 0.5f;

    /// <summary>The world height of a dragged piece.</summary>
    public float HeightUnderField { get; init; }

    public bool IsHighlightedLayer { get; init; }

    public bool IsSquishingOnDrop { get; init; }

    /// <summary>Units a second on the glide from the hand to the place of the fall.</summary>
    public required float MoveBeforeDropAnimationSpeed { get; init; }

    public required Curve MoveBeforeDropAnimationCurve { get; init; }

    public required float AfterDropPieceAnimationMultiplayer { get; init; }

    public float _delayBetweenTileDrop { get; init; } = 0.15f;

    public float _delayBetweenDecorDrop { get; init; } = 0.1f;

    public float _dropLength { get; init; } = 0.3f;

    /// <summary>The height of a falling part over time, from 1 down to 0.</summary>
    public required Curve DropPieceAnimationCurve { get; init; }

    /// <summary>The share of a fall after which its sound, shake and dust come.</summary>
    public float _callbackPercent { get; init; } = 0.75f;

    public float smokeVerticalShift { get; init; } = -0.5f;

    public required float DestroyPieceAnimationMultiplayer { get; init; }
}
