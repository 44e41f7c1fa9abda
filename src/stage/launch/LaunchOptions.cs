namespace Plovandra.Stage;

/// <summary>What the command line, or a test, may choose about one launch.</summary>
public sealed record LaunchOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Shows the control that opens the development panel, and counts as a development build.</summary>
    public bool IsDevelopment { get; init; }

    /// <summary>Lets the stand-ins for the outside services fail, or never answer.</summary>
    public ServiceMoods Services { get; init; } = new();

    /// <summary>Opens the start-field editor in place of the game.</summary>
    public bool OpensEditor { get; init; }

    /// <summary>The level or zone map that the editor starts from and saves to.</summary>
    public string? EditorFile { get; init; }
}
