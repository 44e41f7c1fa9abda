namespace Plovandra.Stage;

/// <summary>Everything under <c>content/</c>, read and checked.</summary>
public sealed class GameContent
{
    /// <summary>The content that ships beside the program.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <exception cref="ContentException">A file is missing or wrong.</exception>
    public static GameContent Load(string folder)
    {
        Pictures.Load(Path.Combine(folder, "pictures"));
        return new GameContent();
    }
}
