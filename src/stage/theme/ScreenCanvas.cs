using Plovandra.Game.KelvaneGamesPlugin;

namespace Plovandra.Stage;

/// <summary>The canvas of a scene's interface, which the development panel can hide.</summary>
public sealed class ScreenCanvas
{
    public ScreenCanvas(Node parent, string name, int sortingOrder)
    {
        Root = parent.Spawn(Canvas.OnScreen(name, sortingOrder)).Box;
        Root.Tag = Tags.UICanvas;
        Root.Attach(new Group());
        Safe = Root.Put(Place.Fill(), "Safe area");
        Safe.Attach(new SafeArea());
        Column = Safe.Put(Place.Column(Screen.Reference.X), "Column");
    }

    /// <summary>The whole window.</summary>
    public Box Root { get; }

    /// <summary>The part of the window that nothing of the device covers.</summary>
    public Box Safe { get; }

    /// <summary>The centred column that the interface keeps to in a wide window.</summary>
    public Box Column { get; }
}
