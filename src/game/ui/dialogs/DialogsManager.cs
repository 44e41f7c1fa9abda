namespace Plovandra.Game;

/// <summary>
/// Shows the requested dialogs one at a time, in order. It outlives scene changes, and so does its dialog.
/// </summary>
public sealed class DialogsManager(
    IReadOnlyList<DialogTemplate> dialogsPrefabs, Node dialogsContainer, Canvas dialogsCanvas)
    : Component, ISoleInstance<DialogsManager>
{
    public const int OverlaySortingOrder = 1000;

    private readonly Queue<DialogWithData> _dialogsQ = new();
    private readonly int _dialogsCanvasSortingOrder = dialogsCanvas.SortingOrder;

    /// <summary>The dialog on the screen, whether it is showing, shown or hiding.</summary>
    public DialogBase? CurrentDialog { get => field.IfAlive(); private set; }

    public bool IsDialogActive => CurrentDialog is not null;

    /// <inheritdoc cref="ShowDialogWithData"/>
    public bool ShowDialog(Type dialogType) => ShowDialogWithData(new DialogWithData(dialogType));

    /// <summary>
    /// Queues a request, unless the same dialog already waits or is on the screen, even while it hides.
    /// </summary>
    /// <returns>Whether the request will be shown, so that its opener knows whether to make way for it.</returns>
    public bool ShowDialogWithData(DialogWithData request)
    {
        var type = request.DialogType;
        var isRepeat = IsCurrent(type) || _dialogsQ.Any(queued => queued.DialogType == type);

        // Every lootbox holds a piece of its own, so none may be dropped.
        if (isRepeat && type != typeof(LootboxDialog))
        {
            return false;
        }

        _dialogsQ.Enqueue(request);
        TryShowFromQueue();
        return true;
    }

    public void CloseDialog(Type dialogType)
    {
        if (IsCurrent(dialogType))
        {
            CurrentDialog?.HideByButton();
        }
    }

    public void CloseAllDialogs()
    {
        _dialogsQ.Clear();
        CurrentDialog?.HideByButton();
    }

    protected override void OnCreate() => Node.Persist();

    private bool IsCurrent(Type dialogType) => CurrentDialog?.GetType() == dialogType;

    private void TryShowFromQueue()
    {
        while (!IsDialogActive && _dialogsQ.TryDequeue(out var request))
        {
            try
            {
                Open(request);
            }
            catch (Exception exception)
            {
                // A half-built dialog could not be closed, and would block the game and the queue for good.
                Log.Exception(exception);
                DestroyCurrent();
            }
        }
    }

    private void Open(DialogWithData request)
    {
        var template = dialogsPrefabs.FirstOrDefault(prefab => prefab.DialogType.IsAssignableTo(request.DialogType))
            ?? throw new InvalidOperationException($"There is no template for {request.DialogType.Name}.");
        var dialog = template.Build();
        dialogsCanvas.SortingOrder = dialog.ForceOverlay ? OverlaySortingOrder : _dialogsCanvasSortingOrder;
        CurrentDialog = dialogsContainer.Spawn(dialog);
        dialog.SetData(request.Data);
        dialog.Show(OnDialogClosed).Forget();
    }

    private void OnDialogClosed()
    {
        DestroyCurrent();
        TryShowFromQueue();
    }

    private void DestroyCurrent()
    {
        CurrentDialog?.Node.Destroy();
        CurrentDialog = null;
    }
}
