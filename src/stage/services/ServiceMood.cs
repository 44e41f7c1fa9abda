namespace Plovandra.Stage;

/// <summary>How a local stand-in for an outside service behaves.</summary>
public enum ServiceMood
{
    Works,

    /// <summary>It reports a failure as early as it can.</summary>
    FailsToStart,

    /// <summary>It starts, and then fails at whatever it is asked to do.</summary>
    Fails,

    NeverAnswers,
}
