/*
 * Animates one falling star after the frame's movement is done. Create builds the body and tail at
 * scale 0, and LateUpdate grows and spins the body, moves the glints along and stretches the tail
 * towards a remembered point in the world.
 */
namespace Plovandra.Stage;

/// <summary>Spins one of the ultimate's stars, streams its tail behind it, and sheds glints that outlive it.</summary>
public sealed class FallingStar(Node body, Node tail) : Component, IAfterFrame
{
    private const float Size = 1.15f;
    private const float GrowthPerSecond = 9f;
    private const float DegreesPerSecond = 540f;
    private const float LongestTail = 4.5f;

    /// <summary>Away from the camera, so that the tail never covers the star.</summary>
    private static readonly Vector3 BehindBody = new(0f, -0.75f, 0.5f);

    private Particles? _glints;
    private Vector3 _tailEnd;

    public static FallingStarFx Create()
    {
        var node = new Node("Falling star");
        var body = node.Show(LevelModels.Star, LevelModels.StarMaterial).Node;
        body.LocalEuler = Vector3.UnitX * 50f;
        body.Scale = 0f;
        var tail = node.Show(LevelModels.StarTail, LevelModels.MarkerMaterial).Node;
        tail.LocalPosition = BehindBody;
        tail.Scale = 0f;
        node.Attach(new FallingStar(body, tail));
        return node.Attach(new FallingStarFx(() => Effects.StarBurst(oneShot: true)));
    }

    public void LateUpdate()
    {
        // Reaches full size after about 0.13 seconds (1.15 / 9).
        body.Scale = Math.Min(body.Scale + (GrowthPerSecond * Time.Delta), Size);
        body.Turn(Vector3.UnitZ * DegreesPerSecond * Time.Delta);
        if (_glints is null)
        {
            // Spawned in the scene rather than under this node, so destroying the star only stops
            // the glints and those in flight can fade.
            _glints = World.Current.Scene.Spawn(Effects.StarTrail(oneShot: true));
            _tailEnd = Node.Position;
        }

        _glints.Node.Position = Node.Position;
        DragTail();
    }

    protected override void OnDestroy() => _glints?.Stop();

    private void DragTail()
    {
        var behind = _tailEnd - Node.Position;
        // On the first frame the tail's end is the star itself, and normalizing a zero vector
        // would give NaN.
        if (behind == Vector3.Zero)
        {
            return;
        }

        var (way, length) = (Vector3.Normalize(behind), Math.Min(behind.Length(), LongestTail));
        // Up to 4.5 the end stays put and the tail lengthens; beyond that it is dragged along. An
        // end 10 behind is pulled in to 4.5.
        _tailEnd = Node.Position + (way * length);
        // Turns the tail's Y axis to point backwards: a star falling straight down has way (0, 1,
        // 0) and needs no turn.
        tail.LocalEuler = Vector3.RadiansToDegrees(new Vector3(MathF.Acos(way.Y), MathF.Atan2(way.X, way.Z), 0f));
        tail.LocalScale = new Vector3(body.Scale, length, body.Scale);
    }
}
