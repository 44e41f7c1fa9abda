/*
 * Flips its state on each click and raises Changed only when the state differs and notify is true.
 */
namespace Plovandra.Engine;

/// <summary>A button that each click turns on or off.</summary>
public sealed class Toggle : Button
{
    public event Action<bool>? Changed;

    public bool IsOn { get; private set; }

    public void Set(bool isOn, bool notify = true)
    {
        var isChange = isOn != IsOn;
        IsOn = isOn;
        if (isChange && notify)
        {
            Changed?.Invoke(isOn);
        }
    }

    protected override void OnClick()
    {
        // Flipped first, so the base click already finds the new IsOn.
        Set(!IsOn);
        base.OnClick();
    }
}
