using System.Globalization;

namespace Plovandra.Game;

/// <summary>The running version, and the version that made the stored record.</summary>
public static class VersionUtils
{
    public const string Key = "AppVersion";

    private const int MajorStep = 1000000;
    private const int MinorStep = 1000;

    private static readonly Version LastIncompatible = new(0, 0, 105);

    public static string AppVersion { get; } = typeof(VersionUtils).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    public static int Encode(string version) => version.Split('.')
        .Zip([MajorStep, MinorStep, 1], (part, step) => int.Parse(part, CultureInfo.InvariantCulture) * step)
        .Sum();

    public static Version Decode(int encoded) =>
        new(encoded / MajorStep, encoded % MajorStep / MinorStep, encoded % MinorStep);

    public static Version GetSavedVersion() => Decode(World.Current.Preferences.GetInt(Key));

    public static void SaveCurrentVersion() => World.Current.Preferences.Set(Key, Encode(AppVersion));

    /// <summary>Whether a record made by this version can still be played.</summary>
    public static bool IsCompatible(Version saved) => saved > LastIncompatible;
}
