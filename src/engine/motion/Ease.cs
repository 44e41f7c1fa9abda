namespace Plovandra.Engine;

/// <summary>Turns the share of time gone into the share of the way covered.</summary>
public delegate float Ease(float t);
