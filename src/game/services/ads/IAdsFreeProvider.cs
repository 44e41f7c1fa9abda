namespace Plovandra.Game;

/// <summary>What would switch ads off for a player.</summary>
public interface IAdsFreeProvider
{
    void Init();
}
