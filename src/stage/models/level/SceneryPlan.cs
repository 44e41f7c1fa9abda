/*
 * Collects props and the circles they occupy, then merges the props into one mesh per square
 * patch. Put reserves room without checking it, so callers that need a free spot ask IsFree first.
 * The stored callbacks run only in ToMeshes, patch by patch, not in the order of the Put calls.
 */
namespace Plovandra.Stage;

/// <summary>Props on the ground, merged into a mesh for each patch so that those out of view cost nothing.</summary>
internal sealed class SceneryPlan(Vector2 middle)
{
    private const float PatchSide = 7f;

    private readonly List<(Vector2 Spot, Action<MeshBuilder> Draw)> _props = [];
    private readonly List<(Vector2 Spot, float Radius)> _taken = [];

    public void Reserve(Vector2 spot, float radius) => _taken.Add((spot, radius));

    public void Put(Vector2 spot, float radius, Action<MeshBuilder> draw)
    {
        Reserve(spot, radius);
        _props.Add((spot, draw));
    }

    public bool IsFree(Vector2 spot, float radius) =>
        _taken.TrueForAll(other => Vector2.Distance(spot, other.Spot) > radius + other.Radius);

    public IReadOnlyList<Mesh> ToMeshes(float groundY) =>
    [
        .. _props.GroupBy(prop => PatchOf(prop.Spot)).Select(patch => MeshBuilder.Build(pen =>
        {
            foreach (var (spot, draw) in patch)
            {
                draw(pen.Up(groundY).At(spot));
            }
        })),
    ];

    /// <summary>
    /// Patches are centred on the middle: 10 units away gives 10 / 7 = 1.43, hence patch 1.
    /// </summary>
    private Vector2 PatchOf(Vector2 spot) => Vector2.Round((spot - middle) / PatchSide);
}
