namespace Plovandra.Game;

/// <summary>The level's settings, and the way out of the level once there is a village to go to.</summary>
public sealed class GameSettingsDialog(Button exitFromGameButton, Func<Node> exitLockedButtonObject)
    : SettingsDialog<GameSettingsDialog.Data>
{
    public void GoToMeta()
    {
        HideByButton();
        Request.GoToMeta();
    }

    protected override void SetData(Data data)
    {
        base.SetData(data);
        if (StorageManager.GameDataMain.CurMaxLevel < MainManager.LevelsBeforeVillage)
        {
            exitFromGameButton.Node.Active = false;
            exitFromGameButton.Node.Parent?.Add(exitLockedButtonObject());
        }
    }

    public sealed record Data : SettingsDialogData
    {
        public required Action GoToMeta { get; init; }
    }
}
