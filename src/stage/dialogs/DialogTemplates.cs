/*
 * Builds the tree of nodes that dialogs appear in, and lists the builders that make them. Manager
 * spawns a canvas, puts a container on it and then a second full-size box, onto which a camera of
 * its own renders the three-dimensional pieces. The container, the canvas and the list from All
 * then go to the DialogsManager, which is attached to the same root. A new dialog needs an entry
 * in All to be in that list.
 */
namespace Plovandra.Stage;

/// <summary>The dialogs' manager, with its canvas and a template for every dialog.</summary>
public static class DialogTemplates
{
    public static DialogsManager Manager(ShopOffersConfig offers, MainMetaConfig village)
    {
        var root = new Node("Dialogs");
        var canvas = root.Spawn(Canvas.OnScreen("Dialogs canvas", CanvasOrder.Dialogs));
        var container = canvas.Box.Put(Place.Fill(), "Container");
        // The view is put after the container, on the same canvas, because the meshes have to show
        // over the dialogs and not behind their panels.
        ShowMeshes(root, canvas.Box.Put(new Image(), Place.Fill()));
        return root.Attach(new DialogsManager(All(offers, village), container, canvas));
    }

    /// <summary>
    /// The entries are builders, not finished dialogs. Two are wrapped in lambdas because their
    /// builders take an argument, so the multiplier is read from the village config when that
    /// builder runs, not when the list is made.
    /// </summary>
    public static IReadOnlyList<DialogTemplate> All(ShopOffersConfig offers, MainMetaConfig village) =>
    [
        DialogTemplate.Of(WinDialogTemplate.Build),
        DialogTemplate.Of(LevelDialogs.Lose),
        DialogTemplate.Of(LevelDialogs.OutOfMoves),
        DialogTemplate.Of(LevelDialogs.ExitGame),
        DialogTemplate.Of(LevelDialogs.RecoveryHealth),
        DialogTemplate.Of(SettingsDialogs.Level),
        DialogTemplate.Of(SettingsDialogs.Village),
        DialogTemplate.Of(MessageDialogs.Text),
        DialogTemplate.Of(MessageDialogs.Ad),
        DialogTemplate.Of(MessageDialogs.RateUs),
        DialogTemplate.Of(MessageDialogs.BuyPiece),
        DialogTemplate.Of(() => ShopTemplate.Build(offers)),
        DialogTemplate.Of(ResourceDialogs.OfferReward),
        DialogTemplate.Of(ResourceDialogs.Retention),
        DialogTemplate.Of(() => ResourceDialogs.CollectAll(village.CollectWithAdsMultiplier)),
        DialogTemplate.Of(ResourceDialogs.Overview),
        DialogTemplate.Of(LootboxTemplate.Build),
        DialogTemplate.Of(CraftTemplate.Build),
        DialogTemplate.Of(UpgradeSheetTemplate.Build),
        DialogTemplate.Of(ProfileDialogs.Profile),
        DialogTemplate.Of(ProfileDialogs.EditAvatar),
    ];

    /// <summary>Draws the pieces and buildings that stand among a dialog's boxes over the dialog.</summary>
    private static void ShowMeshes(Node root, Image view)
    {
        // Camera and sun are both bound to Layers.Dialogs3d. A mesh on another layer would be
        // neither drawn into the view nor lit by this sun.
        var camera = root.Add(new Node("Dialogs camera"));
        camera.Attach(new Camera { SeesScreenPixels = true, Layers = Layers.Dialogs3d });
        camera.Attach(new RenderTextureCamera(view.Box, view) { CameraName = "DialogsCamera" });

        // The meshes lean their tops towards the player, so the sun comes from over the player's shoulder.
        root.Add(new Node("Dialogs sun") { LocalEuler = new(30f, 38f, 0f) }).Attach(new Light
        {
            Layers = Layers.Dialogs3d,
            Color = new Color(1f, 0.95f, 0.85f),
        });
    }
}
