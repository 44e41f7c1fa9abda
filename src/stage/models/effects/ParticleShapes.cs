namespace Plovandra.Stage;

/// <summary>The white shapes, about one unit across, that effects tint and throw.</summary>
internal static class ParticleShapes
{
    public static Mesh Puff => field ??= Ball(Paint.Shaded(Color.White, 0.12f));

    /// <summary>Not white: a jagged flash that is hottest in the middle, and leans back like a glint.</summary>
    public static Mesh Blast => field ??= MeshBuilder.Build(pen => pen.Turned(-35f, 0f, 0f).Lathe(
        Outlines.Radial(20, corner => corner % 2 == 1 ? 0.3f : corner % 4 == 0 ? 0.5f : 0.42f),
        (1f, 0f, Hues.Berry),
        (0.8f, 0f, Landmarks.Pumpkin),
        (0.55f, 0f, Hues.Gold),
        (0.3f, 0f, Color.White),
        (0f, 0f, Color.White)));

    public static Mesh Chip => field ??= MeshBuilder.BuildClosed(pen =>
        pen.Lathe(4, (0f, -0.4f, Color.White), (0.55f, 0f, Color.White), (0.3f, 0.4f, Color.White)));

    /// <summary>A four-pointed glint that leans back to face a camera above it.</summary>
    public static Mesh Twinkle => field ??= MeshBuilder.Build(pen =>
        pen.Turned(-35f, 0f, 0f).Lathe(Outlines.Star(4, 0.5f, 0.14f), (1f, 0f, Color.White), (0f, 0f, Color.White)));

    /// <summary>A flat ring that fades inwards.</summary>
    public static Mesh Wave => field ??= MeshBuilder.Build(pen => pen.Lathe(
        Outlines.Circle(32, 0.5f),
        (1f, 0f, Color.White),
        (0.92f, 0f, Color.White),
        (0.72f, 0f, Color.White with { A = 0f })));

    private static Mesh Ball(Paint paint) => MeshBuilder.Build(pen => pen.Smooth.Ball(0.5f, paint, 10, 5));
}
