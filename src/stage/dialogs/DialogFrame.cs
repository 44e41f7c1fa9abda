namespace Plovandra.Stage;

/// <summary>
/// What the dialogs have in common: the dimmed scene, a stage in its middle, and the popping in and out.
/// </summary>
internal sealed class DialogFrame
{
    public const float PanelWidth = 940f;
    public const float ContentWidth = 800f;

    private const float RibbonWidth = 760f;
    private const float RibbonHeight = 166f;
    private const float ShowcaseAlpha = 0.96f;
    private const float ShowcaseScale = 0.05f;
    private const float PoppedScale = 0.55f;

    private readonly Image _dim;

    public DialogFrame()
    {
        _dim = Root.Dim();
        Stage = Root.Put(Place.Sized(Screen.Reference.X, Screen.Reference.Y), "Stage");
    }

    /// <summary>
    /// For a dialog that presents a model: the scene is hidden almost wholly, since the text stands on no panel, and
    /// the stage pops from next to nothing, since a mesh cannot fade.
    /// </summary>
    public bool IsShowcase { get; init; }

    /// <summary>The whole window.</summary>
    public Box Root { get; } = new(Place.Fill());

    /// <summary>The middle of the window, as large as the smallest screen.</summary>
    public Box Stage { get; }

    /// <summary>The place of a panel's last or only button.</summary>
    public static Place MainAction => Action(row: 0);

    /// <summary>The place of a quieter choice, below a main button in row 1.</summary>
    public static Place SecondAction => Place.Bottom(0f, 150f, 460f, 126f);

    public static Place Action(int row) => Place.Bottom(0f, 170f + (row * 140f), 620f, 164f);

    /// <summary>
    /// Gives a dialog no hide clip: it closes within the call, and what is seen of it leaves by itself.
    /// </summary>
    /// <remarks>
    /// A request for a dialog that is still hiding is dropped, and these can be asked for again at once.
    /// </remarks>
    public static T HostUnwaiting<T>(T dialog, Box body, Clip show, Clip leave)
        where T : DialogBase
    {
        var root = new Box(Place.Fill(), typeof(T).Name);
        var group = root.Add(body).Get<Group>() ?? body.Attach(new Group());
        show = Unpressable(show, group);
        var player = root.Attach(new ClipPlayer(show));
        root.Attach(new DialogShowHideAnimation(player, show, hideClip: null));
        dialog.Hiding += () =>
        {
            player.Stop();
            group.Interactable = false;
            root.Parent?.Add(body).Playing(leave).Destroy(leave.Seconds);
        };
        return root.Attach(dialog);
    }

    /// <summary>Puts a panel with a title ribbon in the middle of the stage.</summary>
    public Box Window(string title, float height, Color? ribbon = null, float width = PanelWidth)
    {
        var panel = Stage.Panel(Place.Centre(0f, -10f, width, height));
        panel.Ribbon(title, Place.Top(0f, -14f, RibbonWidth, RibbonHeight), ribbon ?? Palette.Orange);
        return panel;
    }

    /// <summary>Makes the frame a dialog's own. The clips are further ones for the dialog to play.</summary>
    public T Host<T>(T dialog, params Clip[] clips)
        where T : DialogBase
    {
        var fade = Stage.Attach(new Group());
        void Pose(float dimmed, float popped)
        {
            _dim.Alpha = (IsShowcase ? ShowcaseAlpha : Palette.Shade.A) * dimmed;
            fade.Alpha = Maths.Clamp01(dimmed * 2.5f);
            Stage.Scale = float.Lerp(IsShowcase ? ShowcaseScale : PoppedScale, 1f, popped);
        }

        var show = Unpressable(new("show", Motions.PopInSeconds, t => Pose(Eases.OutQuad(t), Eases.OutBack(t))), fade);
        var hide = new Clip("hide", Motions.PopOutSeconds, t => Pose(1f - t, 1f - Eases.InBack(t)));
        Root.Name = typeof(T).Name;
        Root.Attach(new DialogShowHideAnimation(Root.Attach(new ClipPlayer([show, hide, .. clips])), show, hide));
        dialog.ForceOverlay = true;
        return Root.Attach(dialog);
    }

    /// <summary>
    /// Keeps the second half of a double click from answering a dialog that the first half has called up.
    /// </summary>
    private static Clip Unpressable(Clip show, Group group) => show with
    {
        Pose = t =>
        {
            show.Pose(t);
            group.Interactable = t >= 1f;
        },
    };
}
