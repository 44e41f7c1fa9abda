namespace Plovandra.Game;

/// <summary>
/// Ends a level with a jingle of its own. The music is silent until the dialog goes, however it goes.
/// </summary>
public abstract class LevelResultDialog<TData> : DialogBase<TData>
    where TData : class
{
    public override Task Show(Action onClose)
    {
        LessMusic();
        Hiding += MoreMusic;
        return base.Show(onClose);
    }

    protected abstract AudioQueueMixer Jingle(GameAudio audio);

    private static void MoreMusic() => BackgroundMusicManager.Instance?.SetMusicVolume(1f);

    private void LessMusic()
    {
        if (GameAudio.Instance is { } audio)
        {
            audio.PlayNextSound(Jingle(audio));
        }

        BackgroundMusicManager.Instance?.SetMusicVolume(0f);
    }
}
