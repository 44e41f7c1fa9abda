namespace Plovandra.Engine;

/// <summary>One of the directions of space or of a canvas.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
