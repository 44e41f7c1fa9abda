using System.Diagnostics;

namespace Plovandra.Playtest;

/// <summary>A game started for a measurement, which ends with its data folder.</summary>
internal sealed record Launch(Process Game, DirectoryInfo Data) : IDisposable
{
    public void Dispose()
    {
        Game.Kill();
        Game.WaitForExit();
        Game.Dispose();
        Data.Delete(recursive: true);
    }
}
