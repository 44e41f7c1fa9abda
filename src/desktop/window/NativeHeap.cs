using System.Runtime.InteropServices;

namespace Plovandra.Desktop;

/// <summary>The C library's memory, where a software driver keeps its textures.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int OwnMappingThreshold = -3;
    private const int LargeBlock = 256 * 1024;
    private const int SpareKept = 8 * 1024 * 1024;

    private static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(3);

    /// <summary>Small blocks leave holes too, which go back only when asked for.</summary>
    private static readonly Timer Trimming = new(_ => _ = Trim(0));

    /// <summary>Linux otherwise keeps the holes that freed textures leave, for as long as the game runs.</summary>
    public static void GiveLargeBlocksBack()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = SetOption(OwnMappingThreshold, LargeBlock);
            _ = SetOption(TrimThreshold, SpareKept);
            Trimming.Change(TrimInterval, TrimInterval);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint spareKept);
}
