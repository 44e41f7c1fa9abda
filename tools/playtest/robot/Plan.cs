namespace Plovandra.Playtest;

/// <summary>What the robot means to do next. A piece is its index in the list that the planner got.</summary>
public abstract record Plan
{
    public sealed record Place(int Piece, Int2 Origin) : Plan;

    public sealed record Park(int Piece) : Plan;

    public sealed record FireUltimate : Plan;
}
