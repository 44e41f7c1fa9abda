namespace Plovandra.Game;

/// <summary>Hears that the advertising service has started.</summary>
public interface IAdInitializationListener
{
    void OnInitializationFinished(IReadOnlyList<string> errors);
}
