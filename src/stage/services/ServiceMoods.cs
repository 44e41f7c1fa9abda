/*
 * Holds a mood per service, each starting as All unless set by name; changing All in a with
 * expression leaves the others alone, since initializers run only at construction.
 */
namespace Plovandra.Stage;

/// <summary>How each stand-in behaves in one launch.</summary>
public sealed record ServiceMoods(ServiceMood All = ServiceMood.Works)
{
    public ServiceMood Cloud { get; init; } = All;

    public ServiceMood Attribution { get; init; } = All;

    public ServiceMood AppAnalytics { get; init; } = All;

    public ServiceMood TypedAnalytics { get; init; } = All;

    public ServiceMood Ads { get; init; } = All;

    public ServiceMood Consent { get; init; } = All;

    public ServiceMood Store { get; init; } = All;

    public ServiceMood Review { get; init; } = All;
}
