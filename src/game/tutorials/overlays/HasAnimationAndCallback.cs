namespace Plovandra.Game.Abstract;

/// <summary>
/// What the tutorial overlays share: clips, typed text, one token for all that runs and a one-shot callback.
/// </summary>
public abstract class HasAnimationAndCallback : Component
{
    private const int LettersOfLeadIn = 3;

    private CancellationTokenSource _cts = new();

    public required ClipPlayer Animation { protected get; init; }

    /// <summary>Milliseconds for each typed letter.</summary>
    public int LetterSpeed { get; init; } = 15;

    /// <summary>Told once that the current step is over.</summary>
    public Action? OnAnimationEnded { get; set; }

    protected CancellationToken Token => _cts.Token;

    /// <summary>Gives the bubble its final size before any letter shows.</summary>
    public static void ResizeBubbleForText(Label t, string text)
    {
        t.Text = text;
        t.VisibleCharacters = 0;
        t.FitHeight();
    }

    /// <summary>Ends everything that runs on this overlay, each at its next wait.</summary>
    public void RecreateToken()
    {
        _cts.Cancel();
        _cts = new CancellationTokenSource();
    }

    public async Task TypeText(Label t, string text, CancellationToken cancellationToken)
    {
        ResizeBubbleForText(t, text);

        // A letter takes less than a frame, so the count follows the clock rather than one wait for each.
        var startedAt = Time.Now;
        int Due() => (int)((Time.Now - startedAt) * 1000.0 / LetterSpeed) - LettersOfLeadIn + 1;
        while (Due() <= text.Length)
        {
            await Wait.NextFrame(cancellationToken);
            t.VisibleCharacters = Math.Clamp(Due(), 0, text.Length);
        }
    }

    public async Task WaitForAnimationEnded(CancellationToken cancellationToken)
    {
        await Wait.While(() => Animation.IsPlaying, cancellationToken);
        Node.Active = false;
        ReportEnded();
    }

    /// <summary>Goes at once and tells nobody.</summary>
    public virtual void Dismiss()
    {
        RecreateToken();
        OnAnimationEnded = null;
        Node.Active = false;
    }

    protected void ReportEnded()
    {
        var callback = OnAnimationEnded;
        OnAnimationEnded = null;
        if (callback?.Target is not SceneObject { IsDestroyed: true })
        {
            callback?.Invoke();
        }
    }

    protected override void OnDestroy()
    {
        OnAnimationEnded = null;
        _cts.Cancel();
    }
}
