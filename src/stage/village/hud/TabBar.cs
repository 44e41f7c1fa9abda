namespace Plovandra.Stage;

/// <summary>The tabs along the foot of the village and of its shop.</summary>
public static class TabBar
{
    /// <summary>How much of each tab lies below the screen, so that it seems to grow out of the edge.</summary>
    private const float Sunk = 70f;

    private static readonly MetaTabsPanel.Look Selected = new(new(318f, 280f), new PlateSprite(Palette.Violet));

    private static readonly MetaTabsPanel.Look Idle =
        new(new(254f, 220f), new PlateSprite(Palette.Dusk) { IsGlossy = false });

    private static MetaTabsPanel Tabs => MetaTabsPanel.Required;

    /// <summary>Adds the bar, which gives way to the inventory and the hammer.</summary>
    public static Node Build(Box column, Node ruleState)
    {
        var shown = column.Put(Place.Fill(), "Tab bar").Sliding(Selected.Size.Y);
        var row = shown.Row(Place.Bottom(0f, (Idle.Size.Y / 2f) - Sunk, Screen.Reference.X, Selected.Size.Y));
        var faces = new Dictionary<MetaTab, Image>
        {
            [MetaTab.Shop] = AddTab(row, "Shop", Picture.TabShop, static () => Tabs.OpenShop()),
            [MetaTab.Rule] = AddTab(row, "Village", Picture.TabVillage, static () => Tabs.OpenRule()),
            [MetaTab.Profile] = AddTab(row, "Profile", Picture.TabProfile, ShowProfile),
            [MetaTab.Events] = AddTab(row, "Events", Picture.TabEvents, null),
        };
        var panel = column.Attach(new MetaTabsPanel(Selected, Idle, faces));
        panel.ChangeTab(MetaTab.Rule);
        column.Attach(new EveryFrame(() => shown.Active = ruleState.Active || panel.SelectedTab == MetaTab.Shop));
        return row;
    }

    private static void ShowProfile()
    {
        Tabs.OpenRule();
        MetaUI.Required.OpenProfile();
    }

    private static Image AddTab(Flow row, string name, Picture icon, Action? open)
    {
        var face = row.Icon(Idle.Sprite, Place.Sized(Idle.Size.X, Idle.Size.Y));

        // The picture spans the upper half, so it grows with the tab that is chosen.
        face.Box.Icon(icon, Place.Fill(0f, 2f, 0f, 6f) with { AnchorMin = new(0f, 0.5f) });
        face.Box.Text(name, Texts.Outlined(34f), Place.Centre(0f, -11f, 220f, 48f));
        var button = face.Box.Attach(new Button { Interactable = open is not null }).Opens(_ => open?.Invoke());
        if (!button.Interactable)
        {
            face.Box.Icon(Picture.Lock, Place.Top(52f, -72f, 56f, 56f));
        }

        return face;
    }
}
