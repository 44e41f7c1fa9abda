namespace Plovandra.Game;

/// <summary>
/// One step of a tutorial: the size of the hole, where the guide stands seen from it, and what she says.
/// </summary>
public sealed record SpotlightAnimConfig(Vector2 SpotlightSize, Vector2 HeadShift, string HintText)
{
    public string GetLocalizedText => HintText;
}
