namespace Plovandra.Stage;

/// <summary>Spins one of the ultimate's stars and draws its trail, which fades on after the star is gone.</summary>
public sealed class FallingStar(Node body) : Component, IAfterFrame
{
    private const float Size = 1.15f;
    private const float GrowthPerSecond = 9f;
    private const float DegreesPerSecond = 540f;

    private Particles? _trail;

    public static FallingStarFx Create()
    {
        var node = new Node("Falling star");
        var body = node.Show(LevelModels.Star, LevelModels.StarMaterial).Node;
        (body.LocalEuler, body.Scale) = (Vector3.UnitX * 50f, 0f);
        node.Attach(new FallingStar(body));
        return node.Attach(new FallingStarFx(() => Effects.StarBurst(oneShot: true)));
    }

    public void LateUpdate()
    {
        body.Scale = Math.Min(body.Scale + (GrowthPerSecond * Time.Delta), Size);
        body.Turn(Vector3.UnitZ * DegreesPerSecond * Time.Delta);
        _trail ??= World.Current.Scene.Spawn(Effects.StarTrail(oneShot: true));
        _trail.Node.Position = Node.Position;
    }

    protected override void OnDestroy() => _trail?.Stop();
}
