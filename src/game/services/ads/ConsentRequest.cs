namespace Plovandra.Game;

/// <summary>Who is asking about consent. A class, so that printing it never shows the key.</summary>
public sealed class ConsentRequest
{
    public required string AppKey { get; init; }

    public required bool IsUnderAge { get; init; }

    public required string SdkName { get; init; }

    public required string SdkVersion { get; init; }
}
