namespace Plovandra.Stage;

/// <summary>
/// Closes a sheet when another part of the interface is pressed. A dialog that the press asks for would otherwise wait
/// in the queue behind the sheet, and its button would seem dead.
/// </summary>
internal sealed class YieldsToOtherControls(Action close) : Component, IPerFrame
{
    public void Update()
    {
        if (Pointer.WentDown && Canvas.HitTest(Pointer.Position) is { } hit && !Node.Descendants().Contains(hit))
        {
            close();
        }
    }
}
