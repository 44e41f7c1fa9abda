namespace Plovandra.Engine;

/// <summary>Fades or switches off everything under its node together.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>While false, the controls under it still stop presses but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, presses pass through everything under it.</summary>
    public bool BlocksPointer { get; set; } = true;
}
