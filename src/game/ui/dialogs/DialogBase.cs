namespace Plovandra.Game;

/// <summary>
/// A window that <see cref="DialogsManager"/> shows. It closes once, and takes no presses while it hides.
/// </summary>
public abstract class DialogBase : Component
{
    private Action? _onClose;

    /// <summary>Raised once, when the dialog starts to go, whatever sends it away.</summary>
    public event Action? Hiding;

    /// <summary>Whether it is drawn above the tab bar and the tutorials.</summary>
    public bool ForceOverlay { get; set; }

    public bool IsHiding { get; private set; }

    private DialogShowHideAnimation? ShowHideAnimation => Node.Get<DialogShowHideAnimation>();

    public virtual Task Show(Action onClose)
    {
        _onClose = onClose;
        return ShowHideAnimation?.Show() ?? Task.CompletedTask;
    }

    public virtual void SetData(object? data)
    {
    }

    /// <summary>Plays the hide clip without closing the dialog.</summary>
    public Task HideAnimation() => BeginHiding() && ShowHideAnimation is { } clips ? clips.Hide() : Task.CompletedTask;

    public async Task Hide()
    {
        if (!IsHiding)
        {
            await HideAnimation();
            CloseInstant();
        }
    }

    public void HideByButton() => Hide().Forget();

    public void CloseInstant()
    {
        BeginHiding();
        var onClose = _onClose;
        _onClose = null;
        onClose?.Invoke();
    }

    /// <summary>Hands the village's field back to the player, or takes it away; in a level there is none.</summary>
    protected static void SetFieldInteraction(bool isOn) => MetaFieldManager.Instance?.CanInteractWithField(isOn);

    /// <summary>Turns a node about its own up axis for as long as the dialog lives.</summary>
    protected async Task Spin(Node node, Func<float> degreesPerSecond)
    {
        while (true)
        {
            await Wait.EndOfFrame(Destruction);
            node.Turn(Vector3.UnitY * degreesPerSecond() * Time.Delta);
        }
    }

    private bool BeginHiding()
    {
        if (IsHiding)
        {
            return false;
        }

        IsHiding = true;
        (Node.Get<Group>() ?? Node.Attach(new Group())).Interactable = false;
        Hiding?.Invoke();
        return true;
    }
}
