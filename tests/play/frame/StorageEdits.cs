using System.Text;

namespace Plovandra.Tests;

/// <summary>Meddles with the data folder behind the game's back.</summary>
internal static class StorageEdits
{
    extension(Player game)
    {
        public MemoryStorage Disk => (MemoryStorage)game.Host.Storage;

        /// <summary>Ends the game as a kill would, leaving only what is on the disk, and starts it again.</summary>
        public Player Kill()
        {
            var onDisk = game.Disk.Files.ToArray();
            game.Dispose();
            game.Disk.Files.Clear();
            foreach (var (file, bytes) in onDisk)
            {
                game.Disk.Files[file] = bytes;
            }

            return game.Start();
        }

        public void Rewrite(string file, Func<string, string> change)
        {
            var (before, after) = (game.ReadFile(file), change(game.ReadFile(file)));
            Assert.NotEqual(before, after);
            game.Disk.Write(file, Encoding.UTF8.GetBytes(after));
        }
    }
}
