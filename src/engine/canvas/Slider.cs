namespace Plovandra.Engine;

/// <summary>A bar that shows a value from 0 to its maximum by filling an image.</summary>
public sealed class Slider(Image fill) : Widget
{
    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1f;

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0f, MaxValue);
            fill.FillAmount = MaxValue > 0f ? field / MaxValue : 0f;
        }
    }

    protected override void OnCreate() => Value = Value;
}
