/*
 * Builds one world canvas, turned to the rule view's angles and scaled so that a canvas unit is
 * about a screen pixel. The zone offer and the marks' container sit on it, and MetaWorldCanvasView
 * receives both, with Mark as the factory for new marks.
 */
namespace Plovandra.Stage;

/// <summary>What floats over the island, facing the camera: the groups' marks and the offer of a zone.</summary>
public static class VillageSigns
{
    private const float OfferHeight = 0.9f;

    public static void Build(Node scene)
    {
        var canvas = scene.Spawn(Canvas.InWorld("Signs", CanvasOrder.World)).Box;
        canvas.Position = Vector3.UnitY * OfferHeight;
        canvas.Euler = VillageCameras.RuleAngles;
        canvas.Scale = VillageCameras.UnitsPerPixel;
        Exit.Fading(canvas);
        var marks = canvas.Put(Place.Sized(0f, 0f), "Marks");
        marks.Attach(new MarkLayout());
        canvas.Attach(new MetaWorldCanvasView(ZoneOffer.Build(canvas), marks, Mark, Vector3.Zero));
    }

    private static ResourceMarkView Mark()
    {
        // The pivot is at the foot, so the tail's tip stays on the spot; MarkLayout later moves
        // only its X.
        var mark = new Box(Place.Sized(120f, 146f) with { Pivot = new(0.5f, 0f) }, "Mark");
        mark.Attach(new Image(new SignSprite(Radius: 38f, Tail: 16f)));
        // MarkLayout fades a mark through this group and skips the fade without one.
        mark.Attach(new Group());
        var button = mark.Attach(new Button());
        var track = mark.Well(Place.Top(0f, -98f, 98f, 38f), Palette.Dusk, PlateSprite.Round);
        var fill = track.Icon(new BarSprite(Color.White), Place.Fill(3f));
        var icon = mark.Icon(null, Place.Top(0f, -43f, 80f, 80f));
        var count = track.Text("", Texts.Outlined(36f), Place.Fill(2f, -6f, 2f, -4f));
        var view = mark.Attach(new ResourceMarkView(fill, icon, count, button));
        button.Wire(view.CollectResources);
        return view;
    }
}
