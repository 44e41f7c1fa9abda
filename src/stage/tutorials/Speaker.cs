namespace Plovandra.Stage;

/// <summary>The witch's head with a speech bubble beside it, which grows with its text.</summary>
public sealed class Speaker
{
    /// <summary>How much of the screen's height it needs.</summary>
    public const float Height = 300f;

    private const float BubbleWidth = 730f;
    private const float BubblePadding = 44f;

    public Speaker(Box parent, Place place)
    {
        Box = parent.Put(place, "Speaker");
        Bubble = Box.Add(new Flow(Place.Centre(145f, -10f, BubbleWidth, 0f), Axis.Y)
        {
            Padding = BubblePadding,
            FitsHeight = true,
        });
        Bubble.Attach(new Image(new BubbleSprite()));
        var style = Texts.Ink(46f).Wrapped;
        Text = Bubble.Text("", style, Place.Sized(BubbleWidth - (2f * (BubblePadding + BubbleSprite.Tail)), 60f));
        Box.Icon(Picture.WitchPortrait, Place.Centre(-365f, 0f, Height, Height)).Box.Swaying(degrees: 3f, seconds: 3f);
    }

    public Box Box { get; }

    public Box Bubble { get; }

    public Label Text { get; }
}
