namespace Plovandra.Game;

/// <summary>A request for a dialog: its class and, if it has one, that class's own <c>Data</c> record.</summary>
public sealed record DialogWithData(Type DialogType, object? Data = null);
