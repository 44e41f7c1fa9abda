namespace Plovandra.Desktop;

/// <summary>
/// Something about this machine keeps the program from running. The message is written for the player.
/// </summary>
public sealed class CannotStartException(string message) : Exception(message);
