namespace Plovandra.Engine;

/// <summary>One clip on its way to the output.</summary>
public interface IVoice
{
    float Volume { set; }

    void Stop();
}
