/*
 * Adds the notifications switch and three links to the shared settings. SetData lets the base
 * class fill the shared switches and then sets its own. The links go through the request, except
 * for the consent form, which comes from the ads provider. CloseSettings gives the village its
 * controls back and does not itself hide the dialog.
 */
namespace Plovandra.Game;

/// <summary>The village's settings, with the links to support, the terms and the consent form.</summary>
public sealed class MetaSettingsDialog(UIToggle notificationsToggle, Node gdprButton)
    : SettingsDialog<MetaSettingsDialog.Data>
{
    public void ToggleNotifications(bool isOn) => Request.ChangeNotifications(isOn);

    public void ClickGDPR() => AppodealAdsProvider.consentForm?.Show();

    public void ClickSupport() => Request.ClickSupport?.Invoke();

    public void ClickTerms() => Request.ClickTerms();

    public void CloseSettings()
    {
        // With another tab selected, or no panel at all, the controls stay as they are.
        if (MetaTabsPanel.Instance?.SelectedTab != MetaTab.Rule)
        {
            return;
        }

        MetaFieldManager.Required.CanDragCamera = true;
        // While building, only the camera is released and the locked zones are left alone.
        if (!MetaUI.Required.IsBuildState)
        {
            MetaFieldManager.Required.CanOpenLockedZones = true;
        }
    }

    protected override void SetData(Data data)
    {
        base.SetData(data);
        notificationsToggle.Init(data.IsNotificationsOn);
        // Both conditions must hold: consent matters for this player, and there is a form to show.
        gdprButton.Active = KelvaneAdsManager.Required.ConsentStatus != ConsentStatus.NotRequired
            && AppodealAdsProvider.consentForm is not null;
    }

    public sealed record Data : SettingsDialogData
    {
        public required Action<bool> ChangeNotifications { get; init; }

        /// <summary>Null while there is no support channel.</summary>
        public Action? ClickSupport { get; init; }

        public required Action ClickTerms { get; init; }

        public bool IsNotificationsOn { get; init; }
    }
}
