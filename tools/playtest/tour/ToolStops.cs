/*
 * Photographs the development panel, closed and then open, and the editor on two content files.
 * Both routes set the launch options before the player starts, because the options decide which
 * tool is available.
 */
namespace Plovandra.Playtest;

/// <summary>The development panel and the start-field editor.</summary>
public static class ToolStops
{
    public static IReadOnlyList<Stop> All { get; } =
    [
        new("tool-panel", Panel),
        Editor("level", Path.Combine("levels", "30.json")),
        Editor("zones", ZoneMapFile.Name),
    ];

    private static void Panel(Visit visit)
    {
        var game = visit.Player;
        game.Options = new LaunchOptions { IsDevelopment = true };
        game.StartLevel(Playing.Veteran);
        visit.Snap("tool-panel-closed");
        game.Tap(Picture.Wrench);
        game.Wait(0.5f);
        visit.Snap("tool-panel-open");
    }

    private static Stop Editor(string name, string file) => new($"tool-editor-{name}", visit =>
    {
        // The level stop gets levels/30.json below the default content folder this way.
        var path = Path.Combine(GameContent.DefaultFolder, file);
        visit.Player.Options = new LaunchOptions { OpensEditor = true, EditorFile = path };
        visit.Player.Launch().Wait(0.5f);
        visit.Snap($"tool-editor-{name}");
    });
}
