namespace Plovandra.Game.Abstract;

/// <summary>Something that start-up initialises before the first playable scene.</summary>
public interface IPreloadable
{
    void Init();
}
