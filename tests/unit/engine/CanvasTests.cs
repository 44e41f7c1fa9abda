/*
 * Drives the canvas with raw pointer and key input and checks layout, clicks, drags, text and
 * drawing. Most tests put boxes on a screen shared through the constructor, send presses with
 * Gesture, and compare the names that buttons and triggers added to Heard. Points are given in
 * reference units and turned into window positions on the way in. Time matters as well, because a
 * press soon after another at the same place may count as the rest of one click.
 */
namespace Plovandra.Tests;

public sealed class CanvasTests : EngineFixture
{
    /// <summary>
    /// Buttons from PutButton are centred in their parent, so a press here hits them, and the
    /// topmost first.
    /// </summary>
    private static readonly Vector2 Middle = Screen.Reference / 2f;

    private readonly Box _screen;

    public CanvasTests() => _screen = World.Scene.Spawn(Canvas.OnScreen("Test", 0)).Box;

    [Theory]
    [InlineData(540, 960, 1080f, 1920f)]
    [InlineData(450, 1000, 1080f, 2400f)]
    [InlineData(1920, 960, 3840f, 1920f)]
    public void The_reference_screen_always_fits_and_anchors_follow_the_window(int width, int height, float x, float y)
    {
        // Placed before the window changes size, so its position has to be worked out again from
        // the anchor.
        var corner = _screen.Put(Place.TopRight(-50f, -20f, 10f, 10f));
        World.WindowSize = (width, height);
        // The smaller ratio sets the scale. A window of 450 by 1000 gives 450 / 1080 = 0.417
        // against 1000 / 1920 = 0.521, so the width fits and the height becomes 1000 / 0.417 =
        // 2400. The corner then sits 50 and 20 units inside.
        AssertNear(new Vector3(x - 50f, y - 20f, 0f), corner.Position, 0.01f);
    }

    [Fact]
    public void A_flow_closes_the_gap_of_a_hidden_child_and_grows_with_its_content()
    {
        // The width of 210 holds exactly two cells of 100 with a gap of 10, so the third cell
        // starts a second line.
        var grid = _screen.Add(
            new Flow(Place.Sized(210f, 0f), Axis.X, 10f) { PerLine = 2, Align = 0f, FitsHeight = true });
        var cells = Enumerable.Range(0, 3).Select(_ => grid.Put(Place.Sized(100f, 50f))).ToList();
        // Two lines of 50 and a gap of 10. The third cell sits at the left of the lower line, at x
        // = -105 + 50 and y = 55 - 25 - 50 - 10.
        Assert.Equal(110f, grid.Size.Y);
        AssertNear(new Vector3(-55f, -30f, 0f), cells[2].LocalPosition);

        // With one cell hidden the other two share a line: the height drops to 50 and the third
        // cell moves to the right-hand place.
        cells[0].Active = false;
        Assert.Equal(50f, grid.Size.Y);
        AssertNear(new Vector3(55f, 0f, 0f), cells[2].LocalPosition);
    }

    [Fact]
    public void An_instant_shaky_click_runs_the_scene_action_before_the_listeners()
    {
        var button = PutButton(_screen, "wired");
        button.AddListener(() => Heard.Add("listener"));
        // Two points mean press and release with no frame between them, and the shift of 5 units
        // must still count as a click.
        Gesture(Middle, Middle + new Vector2(5f, 0f));
        Assert.Equal(["wired", "listener"], Heard);

        // Clears what was added with AddListener, while the wired action stays.
        button.RemoveAllListeners();
        Gesture(Middle, Middle);
        Assert.Equal(["wired", "listener", "wired"], Heard);
    }

    [Fact]
    public void A_button_that_cannot_be_used_still_shields_what_lies_under_it_unless_its_group_lets_presses_pass()
    {
        PutButton(_screen, "under");
        var top = World.Scene.Spawn(Canvas.OnScreen("Top", 1)).Box;
        var group = top.Attach(new Group());
        var button = PutButton(top, "top");

        // The three presses try one obstacle at a time: not interactable, disabled, and a group
        // that is not interactable. Each setting is restored before the next, so no case hides
        // behind another.
        button.Interactable = false;
        Gesture(Middle, Middle);
        (button.Interactable, button.Enabled) = (true, false);
        Gesture(Middle, Middle);
        (button.Enabled, group.Interactable) = (true, false);
        Gesture(Middle, Middle);
        Assert.Empty(Heard);

        group.BlocksPointer = false;
        // Lets the double click time run out, or the next press could be taken as the rest of the
        // earlier clicks and be swallowed.
        Pass(InputQueue.DoubleClickSeconds);
        Gesture(Middle, Middle);
        Assert.Equal(["under"], Heard);
    }

    /// <param name="presses">Clicks in a row at one place.</param>
    /// <param name="apart">Seconds from each press to the next.</param>
    [Theory]
    [InlineData(3, 0.06f, new[] { "top" })]
    [InlineData(3, 0.34f, new[] { "top" })]
    [InlineData(2, 0.6f, new[] { "top", "under" })]
    [InlineData(5, 0.3f, new[] { "top", "under", "under" })]
    public void A_double_or_triple_click_goes_nowhere_once_another_button_has_taken_the_place_of_the_first(
        int presses, float apart, string[] heard)
    {
        PutButton(_screen, "under");
        var top = PutButton(_screen, "top");
        top.AddListener(() => top.Node.Active = false);
        // The first press hides the top button. With five presses 0.3 seconds apart, the second
        // and third are swallowed as a double and triple click, and the fourth and fifth reach the
        // button below. A gap of 0.6 seconds is too long, so there the second press already counts
        // as new.
        foreach (var _ in Enumerable.Range(0, presses))
        {
            World.Input.Press(InputQueue.ToWindow(Middle));
            World.Input.Release(InputQueue.ToWindow(Middle));
            Pass(apart);
        }

        Assert.Equal(heard, Heard);
    }

    /// <param name="firstVia">How far sideways the first press is carried on its way.</param>
    /// <param name="firstTo">How far sideways from where it was made the first press is released.</param>
    /// <param name="secondTo">How far the second press is carried upwards.</param>
    [Theory]
    [InlineData(0f, 0f, 0f, new[] { "top" })]
    [InlineData(0f, 0f, 100f, new[] { "top", "dragged" })]
    [InlineData(300f, 300f, 0f, new[] { "under" })]
    [InlineData(100f, 0f, 0f, new[] { "top", "under" })]
    public void A_press_where_a_pressed_button_has_just_gone_goes_nowhere_only_as_the_rest_of_a_click(
        float firstVia, float firstTo, float secondTo, string[] heard)
    {
        var ground = _screen.Put(Place.Fill());
        ground.Attach(new EventTrigger { DragFilter = way => way.Y > Math.Abs(way.X) }).BeginDrag +=
            () => Heard.Add("dragged");
        PutButton(ground, "under");
        var top = PutButton(ground, "top");
        top.AddListener(() => top.Node.Active = false);
        // The button reaches 100 units to each side. Released 300 away, the press is no click and
        // swallows nothing. Carried 100 out and back, it still clicks, but the next press is not
        // taken as the rest of it.
        Gesture(Middle, Middle + new Vector2(firstVia, 0f), Middle + new Vector2(firstTo, 0f));

        // Whether or not it was clicked, something has carried the top button away, as a list that scrolls would.
        top.Node.Active = false;
        // Carried upwards, the second press still starts a drag on the ground, even when its click
        // would go nowhere.
        Gesture(Middle, Middle + new Vector2(0f, secondTo / 2f), Middle + new Vector2(0f, secondTo));
        Assert.Equal(heard, Heard);
    }

    [Fact]
    public void A_button_that_is_disabled_while_it_is_held_comes_up_again()
    {
        var button = PutButton(_screen, "clicked");
        button.Box.Attach(new Image(Color.White));
        var atRest = Draw().Quads.Single().ToScreen;

        World.Input.Press(InputQueue.ToWindow(Middle));
        Pass(0.2f);
        // The held button has to look different first, or the return to rest below would prove
        // nothing.
        Assert.NotEqual(atRest, Draw().Quads.Single().ToScreen);
        button.Enabled = false;
        World.Input.Release(InputQueue.ToWindow(Middle));
        Pass(0.2f);

        Assert.Equal(atRest, Draw().Quads.Single().ToScreen);
        Assert.Empty(Heard);
    }

    [Fact]
    public void An_afterimage_shows_what_a_hidden_box_showed_and_lets_presses_through()
    {
        PutButton(_screen, "under");
        var gone = PutButton(_screen, "gone").Box;
        gone.Attach(new Image(Color.White));
        // A child that was already hidden, which the afterimage must not bring to light.
        gone.Put(new Image(Color.White), Place.Fill()).Node.Active = false;
        var shown = Draw().Quads.Single();

        gone.Active = false;
        _screen.Put(new Afterimage(gone) { Alpha = 0.5f }, Place.Fill());
        Gesture(Middle, Middle);

        // Same quad in the same place, with only the alpha changed.
        Assert.Equal(shown with { Tint = Color.White with { A = 0.5f } }, Draw().Quads.Single());
        Assert.Equal(["under"], Heard);
    }

    [Fact]
    public void In_a_list_a_sideways_drag_scrolls_an_upward_drag_goes_to_the_item_and_neither_clicks()
    {
        var view = _screen.Put(Place.Sized(400f, 400f));
        var content = view.Put(Place.Sized(2000f, 400f));
        var scroll = view.Attach(new ScrollView(content, Axis.X));
        var item = content.Put(new Button().Wire(() => Heard.Add("click")), Place.Fill()).Box;
        var trigger = item.Attach(new EventTrigger { DragFilter = way => way.Y > Math.Abs(way.X) });
        trigger.BeginDrag += () => Heard.Add("taken");

        Gesture(Middle, Middle + new Vector2(0f, 100f));
        Assert.Equal(0f, scroll.Scrolled);
        // The first 30 units start the drag and 100 more follow, hence the lower bound. The scroll
        // may run further, up to its range.
        Gesture(Middle, Middle - new Vector2(30f, 0f), Middle - new Vector2(130f, 0f));

        Assert.Equal(["taken"], Heard);
        Assert.InRange(scroll.Scrolled, 100f, scroll.Range);
    }

    [Fact]
    public void A_text_field_edits_whole_characters_and_reports_when_the_player_presses_elsewhere()
    {
        var label = _screen.Put(new Label("Ann", new TextStyle(40f, Color.White)), Place.Sized(400f, 80f));
        var caret = _screen.Put(new Image(Color.White), Place.Sized(4f, 40f));
        label.Box.Attach(new TextField(label, caret) { MaxLength = 5 }).Edited += Heard.Add;

        Gesture(Middle, Middle);
        // The tree is one character but two UTF-16 units, so a backspace that removed a single
        // unit would leave half of it behind. The limit of five cuts off the rest of what is
        // typed.
        World.Input.Type("a\U0001F332 and more");
        World.Input.Hit(Key.Backspace);
        Step();
        Assert.True(Host.IsEnteringText);
        Gesture(Vector2.Zero, Vector2.Zero);

        // One report for the whole edit, made when the press elsewhere ends it and not at each
        // key.
        Assert.Equal(["Anna"], Heard);
        Assert.False(Host.IsEnteringText);
    }

    [Fact]
    public void Text_shrinks_to_fit_its_box()
    {
        var label = _screen.Put(new Label("999999999", new TextStyle(80f, Color.White)), Place.Sized(200f, 100f));
        // The lower bound matters too: the text may shrink only as far as it must.
        Assert.InRange(label.Extent.X, 180f, 200f);
    }

    /// <summary>
    /// Wires the name into Heard, which is how tests tell which button took a press. Of two buttons
    /// in one parent, the later lies on top.
    /// </summary>
    private Button PutButton(Box parent, string name) =>
        parent.Put(new Button().Wire(() => Heard.Add(name)), Place.Sized(200f, 200f));

    /// <summary>Presses at the first point and releases at the last, with a frame for each point between.</summary>
    private void Gesture(params Vector2[] points)
    {
        World.Input.Press(InputQueue.ToWindow(points[0]));
        // The slice is empty for two points. Otherwise a frame runs before and after each move, so
        // that press, move and release are not seen all at once.
        foreach (var point in points[1..^1])
        {
            Step();
            World.Input.Move(InputQueue.ToWindow(point));
            Step();
        }

        World.Input.Release(InputQueue.ToWindow(points[^1]));
        Step(3);
    }
}
