namespace Plovandra.Engine;

/// <summary>The keys that edit a text field.</summary>
public enum Key
{
    Backspace,
    Enter,
}
