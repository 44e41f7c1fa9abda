namespace Plovandra.Game;

/// <summary>The village's tabs. <see cref="Rule"/> is the village itself.</summary>
public enum MetaTab
{
    Profile = 0,
    Shop = 1,
    Rule = 2,
    Events = 3,
}
