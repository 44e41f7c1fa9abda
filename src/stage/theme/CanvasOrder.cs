namespace Plovandra.Stage;

/// <summary>The sorting orders of the canvases, from the back to the front.</summary>
public static class CanvasOrder
{
    public const int World = 0;

    /// <summary>The dimming behind a booster's panel, and the cells that stand out from it.</summary>
    public const int Highlights = 50;

    public const int Hud = 100;
    public const int Dialogs = 200;

    /// <summary>The village's tab bar, which stays above its shop.</summary>
    public const int Tabs = 250;

    public const int Tutorials = 300;

    // A dialog that forces itself to the front takes 1000.
    public const int FlyingResources = 1100;
    public const int Services = 1200;
    public const int DevTools = 1300;
    public const int SceneFade = 1400;
}
