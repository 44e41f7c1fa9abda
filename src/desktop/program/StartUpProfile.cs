using System.Runtime;

namespace Plovandra.Desktop;

/// <summary>
/// The runtime's list of the code that starting takes, which it readies on a spare core ahead of its use. Each launch
/// leaves it beside the program for the next; where it cannot be written, the game only starts a little slower.
/// </summary>
internal static class StartUpProfile
{
    public static readonly TimeSpan RecordedFor = TimeSpan.FromSeconds(2);

    public static void Follow()
    {
        ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
        ProfileOptimization.StartProfile("start-up.profile");
        Task.Delay(RecordedFor).ContinueWith(_ => ProfileOptimization.StartProfile(null), TaskScheduler.Default);
    }
}
