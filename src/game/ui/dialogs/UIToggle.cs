/*
 * Keeps two nodes in step with a toggle, so that one is active while the other is not, and raises
 * the event for the new state.
 */
namespace Plovandra.Game;

/// <summary>The on/off switch of the settings dialogs.</summary>
public sealed class UIToggle(Toggle toggle, Node onState, Node offState) : Component
{
    public event Action? TurnedOn;

    public event Action? TurnedOff;

    public bool IsOn => toggle.IsOn;

    public void Init(bool isOn)
    {
        // Set without notifying, because OnToggle is called directly next.
        toggle.Set(isOn, notify: false);
        OnToggle(isOn);
    }

    public void OnToggle(bool isOn)
    {
        onState.Active = isOn;
        offState.Active = !isOn;
        (isOn ? TurnedOn : TurnedOff)?.Invoke();
    }
}
