namespace Plovandra.Game;

/// <summary>An image and a text that are filled together.</summary>
public sealed class ImageAndTextObject(Image image, Label text) : Component
{
    public Image Image => image;

    public Label Text => text;
}
