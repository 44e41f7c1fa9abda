namespace Plovandra.Game;

/// <summary>
/// Sends a scene that was opened before start-up back to the loading scene. It needs a node of its own.
/// </summary>
public sealed class ChangeToLoading : Component
{
    protected override void OnCreate()
    {
        if (LoadingManager.Instance is { IsLoaded: true })
        {
            Node.Destroy();
        }
        else
        {
            World.Current.LoadScene(Scenes.Loading);
        }
    }
}
