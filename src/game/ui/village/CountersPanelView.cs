namespace Plovandra.Game;

/// <summary>The village's counters, and the icons that rewards fly to.</summary>
public sealed class CountersPanelView(
    IReadOnlyDictionary<ResourceType, Label> resourcesCountersTexts, Node cubesIcon, Node goldIcon) : Component
{
    public Vector3 GetCoinsIconPosition => goldIcon.Position;

    public Vector3 GetMagicCubesIconPosition => cubesIcon.Position;

    public void SetMagicCubes(int value) => SetResourceCount(ResourceType.MagicCube, value);

    public void SetGold(float value) => SetResourceCount(ResourceType.Coins, value);

    /// <summary>Shows a stock, if it has a counter.</summary>
    public void SetResourceCount(ResourceType type, float value) =>
        resourcesCountersTexts.GetValueOrDefault(type)?.Text = ((int)MathF.Floor(value)).ToText();
}
