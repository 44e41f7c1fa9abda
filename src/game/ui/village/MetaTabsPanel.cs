/*
 * Remembers the selected tab and turns requests for a tab into calls on the village's display.
 * ChangeTab only restyles the bar and stores the choice; OpenShop, OpenShopOnPiece and OpenRule
 * first check the present tab. The shop becomes selected only after MetaUI has let it in, and its
 * close callback is OpenRule.
 */
namespace Plovandra.Game;

/// <summary>The village's tab bar. Each tab's box carries the image that is its face.</summary>
public sealed class MetaTabsPanel(
    MetaTabsPanel.Look active, MetaTabsPanel.Look notActive, IReadOnlyDictionary<MetaTab, Image> tabsButtons)
    : Component, ISoleInstance<MetaTabsPanel>
{
    public MetaTab SelectedTab { get; private set; } = MetaTab.Rule;

    public void ChangeTab(MetaTab newTab)
    {
        if (newTab == MetaTab.Shop)
        {
            // Sent from here so that both ways into the shop report it.
            KelvaneAnalyticsManager.Required.SendCustomEvent("shop_open", new() { ["shop_open"] = true }, false);
        }

        // The old tab is undressed before the new one is dressed, so choosing the same tab twice
        // still leaves it active.
        Dress(SelectedTab, notActive);
        Dress(newTab, active);
        SelectedTab = newTab;
    }

    public void OpenShop()
    {
        if (SelectedTab != MetaTab.Shop && ShowShop(onPiece: false))
        {
            MetaFieldManager.Required.SetInteraction(false);
        }
    }

    public void OpenShopOnPiece()
    {
        if (SelectedTab != MetaTab.Shop)
        {
            ShowShop(onPiece: true);
        }
    }

    public void OpenRule()
    {
        // This has to be asked before ChangeTab below, which overwrites SelectedTab.
        if (SelectedTab == MetaTab.Shop)
        {
            MetaUI.Required.SettingsButton.Node.Active = true;
        }

        if (SelectedTab != MetaTab.Rule)
        {
            MetaFieldManager.Required.SetInteraction(true);
            MetaUI.Required.OpenRuleState();
            ChangeTab(MetaTab.Rule);
        }
    }

    public void OpenProfile() => ChangeTab(MetaTab.Profile);

    public void OpenEvents() => ChangeTab(MetaTab.Events);

    /// <summary>Selects the Shop tab, unless the shop was not let in.</summary>
    private bool ShowShop(bool onPiece)
    {
        if (!MetaUI.Required.OpenShop(onPiece))
        {
            return false;
        }

        ChangeTab(MetaTab.Shop);
        return true;
    }

    /// <summary>
    /// The indexer throws for a tab without an image, so tabsButtons needs an entry for each tab
    /// that can be selected.
    /// </summary>
    private void Dress(MetaTab tab, Look look)
    {
        tabsButtons[tab].Box.Resize(look.Size);
        tabsButtons[tab].Sprite = look.Sprite;
    }

    /// <summary>The size and the face of a tab.</summary>
    public readonly record struct Look(Vector2 Size, Sprite Sprite);
}
