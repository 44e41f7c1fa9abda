/*
 * Shows a modal test sheet on a canvas of its own. Open builds the screen, the sheet and its
 * texts, then slides it in; the caller adds content to Panel and calls Ask for the two buttons.
 * Pressing either runs Close and the caller's answer.
 */
namespace Plovandra.Stage;

/// <summary>A stand-in's sheet: it slides up over everything, says that it is a test, and takes one answer.</summary>
public sealed class ServiceSheet : Component
{
    public const float Width = 1000f;

    private const float SlideSeconds = 0.25f;
    private const float Margin = 40f;

    private readonly Image _dim;
    private readonly Group _group;

    private ServiceSheet(Box screen, float height)
    {
        _group = screen.Attach(new Group());
        _dim = screen.Dim();
        Panel = screen.Panel(Place.Bottom(0f, 0f, Width, height), Palette.Blue);
        // Starts hidden, before the tween in Open takes its first step.
        Slide(0f);
    }

    public Box Panel { get; }

    public static ServiceSheet Open(string title, string smallPrint, float height)
    {
        var screen = Canvas.OnScreen(title, CanvasOrder.Services).Box;
        var sheet = screen.Attach(new ServiceSheet(screen, height));
        sheet.Panel.Ribbon(title, Place.Top(0f, -10f, 680f, 150f), Palette.Violet);
        sheet.Panel.Text(smallPrint, Texts.Note, Place.Bottom(0f, 112f, 880f, 60f));
        screen.Persist();
        Tweens.Number(sheet, () => 0f, sheet.Slide, 1f, SlideSeconds, Eases.OutQuad);
        return sheet;
    }

    /// <summary>The two ways to answer, side by side. Either closes the sheet.</summary>
    public (Button No, Button Yes) Ask(string no, string yes, Action<bool> answer) =>
        (AnswerButton(no, Palette.Blue, -1f, () => answer(false)),
            AnswerButton(yes, Palette.Green, 1f, () => answer(true)));

    private Button AnswerButton(string text, Color color, float side, Action answer) =>
        Panel.TextButton(text, color, Place.Bottom(side * 220f, 235f, 410f, 150f)).Wire(Close).Wire(answer);

    private void Close()
    {
        // Turned off first, so that the buttons take no second answer while the sheet slides away.
        _group.Interactable = false;
        Tweens.Number(this, () => 1f, Slide, 0f, SlideSeconds, Eases.InQuad);
        // The delay equals the tween's length, so the slide ends before the node goes.
        Node.Destroy(SlideSeconds);
    }

    private void Slide(float share)
    {
        var half = Panel.Size.Y / 2f;
        // For a height of 760, half is 380 and y runs from -460 to 420: wholly below the screen at
        // 0, and 40 above its foot at 1.
        Panel.AnchoredPosition = new Vector2(0f, float.Lerp(-half - (2f * Margin), half + Margin, share));
        _dim.Color = Palette.Shade.Faded(Palette.Shade.A * share);
    }
}
