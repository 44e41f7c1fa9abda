namespace Plovandra.Stage;

/// <summary>A content file that the game cannot use. The message is written for whoever edits that file.</summary>
public sealed class ContentException(string file, string place, string problem)
    : Exception(place.Length == 0 ? $"{file}: {problem}" : $"{file}, at {place}: {problem}")
{
    public string Problem => problem;
}
