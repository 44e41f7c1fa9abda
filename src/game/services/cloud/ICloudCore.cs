namespace Plovandra.Game;

/// <summary>The platform's cloud services, which start before any other outside service.</summary>
public interface ICloudCore
{
    CloudCoreState State { get; }

    Task InitializeAsync();
}
