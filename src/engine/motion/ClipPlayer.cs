namespace Plovandra.Engine;

/// <summary>
/// Plays one of its clips at a time. On an inactive node a clip skips to its end, leaving no pose half made.
/// </summary>
public class ClipPlayer(params IReadOnlyList<Clip> clips) : Component
{
    private Clip? _clip;
    private double _elapsed;

    /// <summary>The clip that starts by itself whenever the node becomes active.</summary>
    public Clip? PlaysOnEnable { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>How many times over the last clip has played: 1 at the end of its first run.</summary>
    public float NormalizedTime => _clip is null ? 0f : (float)(_elapsed / _clip.Seconds);

    /// <summary>Starts a clip from its beginning. A name that it does not have plays nothing.</summary>
    public void Play(string name) => Play(clips.FirstOrDefault(clip => clip.Name == name));

    public void Stop() => IsPlaying = false;

    /// <summary>Plays a clip and waits until the player stands still, for whatever reason.</summary>
    public Task PlayToEnd(string name, CancellationToken token = default)
    {
        Play(name);
        return Wait.While(() => IsPlaying, token);
    }

    internal static void AdvanceAll(List<ClipPlayer> players, float seconds)
    {
        for (var i = 0; i < players.Count; i++)
        {
            Log.Guard((Player: players[i], seconds), static x => x.Player.Advance(x.seconds));
        }
    }

    protected void Play(Clip? clip)
    {
        if (clip is not null)
        {
            _clip = clip;
            _elapsed = 0;
            IsPlaying = IsRunning;
            clip.Pose(IsRunning ? 0f : 1f);
        }
    }

    protected override void OnEnable()
    {
        World.Current.ClipPlayers.Add(this);
        Play(PlaysOnEnable);
    }

    protected override void OnDisable()
    {
        World.Current.ClipPlayers.Remove(this);
        Play(IsPlaying ? _clip : null);
    }

    private void Advance(float seconds)
    {
        if (IsPlaying && _clip is { } clip)
        {
            _elapsed += seconds;
            IsPlaying = clip.Loops || _elapsed < clip.Seconds;
            clip.Pose(IsPlaying ? (float)(_elapsed / clip.Seconds % 1) : 1f);
        }
    }
}
