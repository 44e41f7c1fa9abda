namespace Plovandra.Engine;

/// <summary>Text, centred between the top and bottom of its box and shrunk to fit it.</summary>
public sealed class Label(string text, TextStyle style) : Graphic
{
    private TextSprite? _fitted;
    private (string Text, TextStyle? Style, Vector2 Room) _fittedFor;
    private TextStyle _style = style;

    public string Text { get; set; } = text;

    /// <summary>How many characters show, without moving any.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The colour of the letters; the outline keeps its own.</summary>
    public override Color Color
    {
        get => _style.Color with { A = Alpha };
        set => (_style, Alpha) = (_style with { Color = value with { A = 1f } }, value.A);
    }

    public override float Alpha { get; set; } = 1f;

    /// <summary>The size of the text as it is drawn.</summary>
    public Vector2 Extent => Fitted().Extent;

    /// <summary>The text as it would be laid out in a box, for readying the fonts before a scene needs them.</summary>
    public static Sprite LaidOut(string text, TextStyle style, Vector2 room) => TextSprite.Fit(text, style, room);

    /// <summary>Makes the box as tall as the text is at its full size.</summary>
    public void FitHeight()
    {
        var unshrunk = TextSprite.Fit(Text, _style, Box.Size with { Y = float.MaxValue });
        Box.Resize(Box.Size with { Y = unshrunk.Extent.Y + 1f });
    }

    private protected override Quad? Describe(in CanvasState state)
    {
        if (Text.Length == 0 || VisibleCharacters <= 0)
        {
            return null;
        }

        var sprite = Fitted();
        var area = Box.Area;
        var slack = area.Size.X - sprite.Extent.X - (2f * sprite.Style.Size * sprite.Style.Outline);
        var centre = area.Centre + new Vector2(slack * (_style.Align - 0.5f), 0f);
        var half = sprite.NaturalSize / 2f;
        return state.Quad(sprite, new Rect(centre - half, centre + half), Color.White with { A = Alpha });
    }

    private TextSprite Fitted()
    {
        if (_fitted is null || _fittedFor != (Text, _style, Box.Size))
        {
            _fittedFor = (Text, _style, Box.Size);
            _fitted = TextSprite.Fit(Text, _style, Box.Size);
        }

        var visible = Math.Min(VisibleCharacters, Text.Length);
        return _fitted = _fitted.Visible == visible ? _fitted : _fitted with { Visible = visible };
    }
}
