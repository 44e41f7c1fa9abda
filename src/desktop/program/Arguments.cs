namespace Plovandra.Desktop;

/// <summary>What the command line asks for. Without a size, the window suits itself to the desktop.</summary>
internal sealed record Arguments(string DataFolder, string ContentFolder, Int2? Size, LaunchOptions Launch);
