namespace Plovandra.Tests;

/// <summary>Finds where to click by playing on the headless host, which lays out the same screen.</summary>
public static class Rehearsal
{
    public static T Of<T>(Player player, Func<Player, T> look)
    {
        using (player)
        {
            return look(player);
        }
    }

    /// <summary>The window's pixel in the middle of a text.</summary>
    public static Vector2 PixelOf(string text) =>
        InputQueue.ToWindow(Player.PointOf(World.FindAll<Label>().First(label => label.Text == text)));
}
