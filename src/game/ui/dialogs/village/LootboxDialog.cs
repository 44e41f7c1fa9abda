/*
 * Takes the player through two clicks. ClickOpen starts the chest's animation and, side by side,
 * the wait for the continue button and the rise of the piece. ClickContinue then adds the piece to
 * the inventory and hides the dialog. The button may come before the piece has finished rising, so
 * both paths look at _continueClicked. SetData turns the field's interaction off and ClickContinue
 * turns it on again.
 */
namespace Plovandra.Game;

/// <summary>A chest out of which a new village piece rises, to go to the inventory.</summary>
public sealed class LootboxDialog : DialogBase<LootboxDialog.Data>
{
    public const string Open = "open";

    /// <summary>
    /// Its token goes with the sound of the chest's arrival, and ClickOpen cancels it before the
    /// opening sound is requested.
    /// </summary>
    private readonly CancellationTokenSource _openCts = new();
    /// <summary>
    /// Set by the first click on continue. It makes later clicks do nothing, and stops Appear from
    /// turning the particles back on.
    /// </summary>
    private bool _continueClicked;

    public required Node OpenState { get; init; }

    public required Node ContinueState { get; init; }

    public required Animator ChestAnimator { get; init; }

    public required Node PieceContainer { get; init; }

    public required Node Particles { get; init; }

    public required Vector3 FinalRotation { get; init; }

    public required float FromScale { get; init; }

    public required float ToScale { get; init; }

    public required float StartYPos { get; init; }

    public required float AddedYPos { get; init; }

    public required float AppearDelay { get; init; }

    public required float AppearDuration { get; init; }

    /// <summary>Degrees a second.</summary>
    public required float RotationSpeed { get; init; }

    public override Task Show(Action onClose)
    {
        PlaySound(audio => audio.LootboxAppear, _openCts.Token);
        return base.Show(onClose);
    }

    public void ClickOpen()
    {
        _openCts.Cancel();
        ChestAnimator.SetTrigger(Open);
        OpenState.Active = false;
        PlaySound(audio => audio.LootboxOpen, Destruction);
        // Neither task is awaited, so the button waits for the chest alone and not for the piece.
        OfferToContinue().Forget();
        Appear(CreatePiece()).Forget();
    }

    public void ClickContinue()
    {
        if (!_continueClicked)
        {
            _continueClicked = true;
            Particles.Active = false;
            SetFieldInteraction(true);
            Close().Forget();
        }
    }

    public async Task Close()
    {
        try
        {
            // The village's field takes the piece if there is one. Otherwise the left side is null
            // and the level's field takes it, so one of the two must exist.
            await (MetaFieldManager.Instance?.AddPieceToInventory(Request.RewardingPiece)
                ?? GameFieldManager.Required.AddPieceToInventory(Request.RewardingPiece));
        }
        finally
        {
            // A scene change can cut the wait short, and the button works only once.
            HideByButton();
        }
    }

    protected override void SetData(Data data)
    {
        // The continue button stays hidden until OfferToContinue has seen the chest's animation
        // through.
        OpenState.Active = true;
        ContinueState.Active = false;
        SetFieldInteraction(false);
    }

    private static void PlaySound(Func<GameAudio, AudioQueueMixer> sound, CancellationToken token)
    {
        if (GameAudio.Instance is { } audio)
        {
            audio.PlayNextSoundWithDelay(sound(audio), 0f, token).Forget();
        }
    }

    private async Task OfferToContinue()
    {
        // A normalized time of 1 means that the animation has played through once.
        await Wait.Until(() => ChestAnimator.NormalizedTime >= 1f, Destruction);
        ContinueState.Active = true;
    }

    private Node CreatePiece()
    {
        var view = PieceContainer.Spawn(PiecesViewTable.Required.PieceViewPrefab());
        view.SetData(Request.RewardingPiece, 1f);
        view.Enabled = false;
        view.Node.SetLayerOfAll(Layers.Dialogs3d);
        // The height adds up in two steps: with a StartYPos of 1 and an AddedYPos of 2, the piece
        // starts 1 above its spawn point and ends 3 above it.
        view.Node.Position += Vector3.UnitY * StartYPos;
        view.Node.Scale = FromScale;
        return view.Node;
    }

    private async Task Appear(Node piece)
    {
        await Wait.Seconds(AppearDelay, Destruction);
        // Growing, rising and turning share one duration and run together. The target height is
        // worked out after the delay, from where the piece is then.
        await new Sequence(this)
            .Then(piece.ScaleTo(ToScale, AppearDuration))
            .With(piece.MoveTo(piece.Position + (Vector3.UnitY * AddedYPos), AppearDuration))
            .With(piece.RotateTo(FinalRotation, AppearDuration));
        // The player may have continued during the rise, and then the particles must stay off.
        Particles.Active = !_continueClicked;
        await Spin(piece, () => RotationSpeed);
    }

    public sealed record Data
    {
        public required PieceData RewardingPiece { get; init; }
    }
}
