namespace Plovandra.Engine;

/// <summary>
/// Where sound goes. The engine keeps the time itself, so a silent output changes nothing in the game.
/// </summary>
public interface IAudioOutput
{
    IVoice Start(AudioClip clip, float fromSeconds, float volume);
}
