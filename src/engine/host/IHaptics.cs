namespace Plovandra.Engine;

/// <summary>Rumble, on a device that has it.</summary>
public interface IHaptics
{
    void Play(Rumble rumble);

    void Stop();
}
