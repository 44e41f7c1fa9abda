namespace Plovandra.Playtest;

/// <summary>What the robot means to do next. Pieces are counted in the order in which the planner was shown them.</summary>
public abstract record Plan
{
    public sealed record Place(int Piece, Int2 Origin) : Plan;

    public sealed record Park(int Piece) : Plan;

    public sealed record FireUltimate : Plan;
}
