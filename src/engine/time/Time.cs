namespace Plovandra.Engine;

/// <summary>Time as the running game sees it, in seconds.</summary>
public static class Time
{
    public static float Delta => World.Current.Clock.Delta;

    public static float UnscaledDelta => World.Current.Clock.UnscaledDelta;

    /// <summary>Scaled time since the launch.</summary>
    public static double Now => World.Current.Clock.Now;

    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }

    /// <summary>The device's local date and time.</summary>
    public static DateTime DeviceNow => World.Current.Host.Clock.GetLocalNow().DateTime;
}
