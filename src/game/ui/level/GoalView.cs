/*
 * Shows what it is told about moves, tasks, the ultimate and the witch; the only thing it
 * remembers is the tween on the moves counter. SetMovesCount chooses between a single bump and a
 * lasting warning pulse. ShowUltimate flips the filling bar and the ready menu together, so that
 * one replaces the other.
 */
namespace Plovandra.Game;

/// <summary>The level's top bar: moves, tasks, the ultimate, the witch and the settings button.</summary>
public sealed class GoalView(Label movesCountText) : Widget
{
    /// <summary>The name of the witch's endless clip.</summary>
    public const string IdleClip = "idle";

    private const int FewMoves = 5;

    private static readonly Color WarningColor = new(1f, 0f, 0f);

    /// <summary>
    /// Kept so that the next count can stop it; two tweens on the same node would fight over its
    /// scale.
    /// </summary>
    private Tween? _currentTween;

    public required IReadOnlyList<TaskUIView> TaskUIViews { get; init; }

    public required Slider UltimateProgressBar { get; init; }

    public required Button UltimateButton { get; init; }

    /// <summary>Shown while the bar fills.</summary>
    public required Node EarnUltimateIcon { get; init; }

    /// <summary>Shown while the ultimate is ready.</summary>
    public required Node UseUltimateMenu { get; init; }

    public required ClipPlayer _ultimateAnimationUI { get; init; }

    public required Clip _hideUiClip { get; init; }

    public required Node Witch { get; init; }

    public required Node SettingsButton { get; init; }

    public required ClipPlayer _witchAnimation { get; init; }

    public required Clip _witchShowClip { get; init; }

    /// <summary>Moves the witch's bones.</summary>
    public required ClipPlayer _skeletonAnimation { get; init; }

    public void SetMovesCount(int count)
    {
        movesCountText.Text = count.ToText();
        // From 4 down only the number changes. Returning before the Kill leaves the pulse that
        // began at 5 running.
        if (count < FewMoves)
        {
            return;
        }

        var text = movesCountText.Node;
        _currentTween?.Kill();
        if (count == FewMoves)
        {
            // The killed tween may have stopped halfway, at 1.1 for example, so the scale is reset
            // to make the pulse swing between 1 and 1.2.
            text.Scale = 1f;
            movesCountText.ColorTo(WarningColor, 0.5f);
            // The pulse has no end of its own and runs until a later count of 5 or more kills it.
            _currentTween = text.ScaleTo(1.2f, 0.7f, Eases.InOutSine).Looping(yoyo: true);
        }
        else
        {
            // One bump, 0.3 up and 0.3 back, that ends at the normal scale.
            _currentTween = new Sequence(this)
                .Then(text.ScaleTo(1.2f, 0.3f, Eases.InOutSine))
                .Then(text.ScaleTo(1f, 0.3f, Eases.InOutSine));
        }
    }

    public void SetTasksActive(bool active)
    {
        foreach (var task in TaskUIViews)
        {
            task.Node.Active = active;
        }
    }

    public void ActivateUltimateButton()
    {
        ShowUltimate(isReady: true);
        UltimateButton.Enabled = true;
    }

    public void HideUltimateButton() => ShowUltimate(isReady: false);

    public void HideUltimateUI()
    {
        _ultimateAnimationUI.Play(_hideUiClip.Name);
        // Only the part on screen is animated: the button if it is active in the world, otherwise
        // the bar. It swells to 1.1 and then shrinks to nothing.
        var shown = UltimateButton.Node.IsActiveInWorld ? UltimateButton.Node : UltimateProgressBar.Node;
        new Sequence(shown).Then(shown.ScaleTo(1.1f, 0.2f, Eases.OutBack)).Then(shown.ScaleTo(0f, 0.7f, Eases.InBack));
    }

    public Task ShowWitchWithAnimation()
    {
        // The witch is switched on first so that her entrance can be seen. The returned task lets
        // the caller wait for the clip's end.
        Witch.Active = true;
        return _witchAnimation.PlayToEnd(_witchShowClip.Name, Destruction);
    }

    public void OnWitchClick() => _skeletonAnimation.Play(IdleClip);

    public void ExitGame() => MainManager.Required.GoToMeta();

    private void ShowUltimate(bool isReady)
    {
        UseUltimateMenu.Active = isReady;
        EarnUltimateIcon.Active = UltimateProgressBar.Node.Active = !isReady;
    }
}
