/*
 * Paints a matte plate as the frame, then lays three ever smaller or lower sheets on it, so that
 * the order of the fills makes the sunken edge.
 */
using SkiaSharp;

namespace Plovandra.Stage;

/// <summary>A cream sheet sunk into a thick coloured frame.</summary>
public sealed record PanelSprite(Color Frame) : Sprite
{
    private const float Radius = 84f;
    private const float FrameWidth = 30f;
    private const float Lip = 26f;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        new PlateSprite(Frame, Radius) { IsGlossy = false }.Paint(canvas, size);
        var sheet = SKRect.Create(size).Inset(FrameWidth + 5f, FrameWidth, FrameWidth + 5f, FrameWidth + Lip);
        // The frame's width comes off the radius, 84 - 30 = 54, to keep the sheet's corners
        // parallel to the frame's.
        var radius = Radius - FrameWidth;
        canvas.Fill(sheet.Inset(-5f), radius + 5f, Frame.Deep().Darker(0.15f));
        canvas.Fill(sheet, radius, Palette.Cream.Deep());
        canvas.Fill(sheet.Inset(0f, 10f, 0f, 0f), radius, Palette.Cream.Lighter(0.4f), Palette.Cream);
    }
}
