using System.Text;

namespace Plovandra.Tests;

/// <summary>Meddles with the data folder behind the game's back.</summary>
internal static class StorageEdits
{
    extension(Player game)
    {
        public MemoryStorage Disk => (MemoryStorage)game.Host.Storage;

        public void Rewrite(string file, Func<string, string> change)
        {
            var (before, after) = (game.ReadFile(file), change(game.ReadFile(file)));
            Assert.NotEqual(before, after);
            game.Disk.Write(file, Encoding.UTF8.GetBytes(after));
        }
    }
}
