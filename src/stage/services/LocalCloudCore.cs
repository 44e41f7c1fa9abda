namespace Plovandra.Stage;

/// <summary>Stands in for the platform's cloud services, which have nothing to do but start.</summary>
public sealed class LocalCloudCore(ServiceMood mood) : ICloudCore
{
    public CloudCoreState State { get; private set; }

    public async Task InitializeAsync()
    {
        State = CloudCoreState.Initializing;
        await mood.Delay();
        if (mood != ServiceMood.Works)
        {
            State = CloudCoreState.Uninitialized;
            throw new ServiceUnavailableException("cloud");
        }

        State = CloudCoreState.Initialized;
    }
}
