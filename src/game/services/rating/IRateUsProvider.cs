namespace Plovandra.Game;

/// <summary>The store's review flow as the game asks for it.</summary>
public interface IRateUsProvider
{
    Task Show();
}
