/*
 * Creates the world for either the game or the start-field editor. Both register scenes by name
 * with a function that builds them, then load the first one. The game also gets a save check and
 * the local services, which the editor path skips by returning early.
 */
namespace Plovandra.Stage;

/// <summary>Puts the game together on a host.</summary>
public static class Launcher
{
    /// <summary>
    /// Makes the world; its first step loads the first scene, and disposing of it is an orderly quit.
    /// </summary>
    public static World Launch(IHost host, GameContent content, LaunchOptions options)
    {
        if (options.OpensEditor)
        {
            return LaunchEditor(host, content, options);
        }

        // Made before the world, whose constructor takes the check's Verify method.
        var check = new SaveCheck(CellsFile.VillageTypes.ToHashSet());
        var world = new World(host, options.Seed, check.Verify);
        world.Run(() => StartGame(world, content, options));
        return world;
    }

    private static World LaunchEditor(IHost host, GameContent content, LaunchOptions options)
    {
        // Only null means no file; the editor scene is then built with a null file.
        var file = options.EditorFile is { } path ? new EditedFile(path, content) : null;
        var world = new World(host, options.Seed);
        world.AddScene(EditorScene.Name, root => EditorScene.Build(root, content, file));
        world.LoadScene(EditorScene.Name);
        return world;
    }

    private static void StartGame(World world, GameContent content, LaunchOptions options)
    {
        var services = new LocalServices(content, options.Services);
        SettingsManager._privacy_url = content.Settings.PrivacyPolicy;
        Log.Guard(() => AppMetricaActivator.Activate(services.AppAnalytics, content.Settings.AppAnalyticsKey));
        // All three scenes are registered before the first is loaded, so that each name is known
        // by the time a scene asks for it.
        world.AddScene(Scenes.Loading, root => LoadingScene.Build(root, content, options, services));
        world.AddScene(Scenes.Level, root => LevelScene.Build(root, content));
        world.AddScene(Scenes.Village, root => VillageScene.Build(root, content));
        world.LoadScene(Scenes.Loading);
    }
}
