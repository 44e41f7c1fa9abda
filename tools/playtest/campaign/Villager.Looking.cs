namespace Plovandra.Playtest;

// Panning and scrolling until what the villager wants is under the pointer.
public sealed partial class Villager
{
    private const int MostSwipes = 12;
    private const float NearEnough = 150f;
    private const float LongestSwipe = 400f;

    /// <summary>Where a swipe may start, from the middle of the screen. A mark or a button may be in the way of some.</summary>
    private static readonly Vector2[] Handholds =
        [.. from x in new[] { 0f, -120f, 120f, -240f, 240f } from y in new[] { 0f, 150f, -150f } select new Vector2(x, y)];

    private static Vector2 Middle => Screen.Size / 2f;

    private static bool IsClear(Vector2 point) =>
        new Rect(Vector2.Zero, Screen.Size).Contains(point) && Canvas.HitTest(point) is null;

    /// <summary>Pans until a point is near the middle of the screen, or the camera goes no further.</summary>
    private void LookAt(Vector3 target)
    {
        player.Wait(GlanceSeconds);
        var lastWay = Vector2.Zero;
        for (var swipe = 0; swipe < MostSwipes; swipe++)
        {
            var way = Middle - Player.PointOf(target);
            if (way.Length() < NearEnough || Vector2.Distance(way, lastWay) < 1f)
            {
                return;
            }

            var from = Handholds.Select(offset => Middle + offset).FirstOrDefault(IsClear, Middle);
            player.Drag(from, from + (way * Math.Min(1f, LongestSwipe / way.Length())));
            player.Wait(GlanceSeconds);
            lastWay = way;
        }
    }

    /// <summary>Taps whichever of some cells is hidden neither by a mark nor by a taller neighbour.</summary>
    private void TapOneOf(IReadOnlyList<Int2> cells)
    {
        var colliders = cells.Select(cell => Field._cells[cell]?._cellCollider).OfType<Collider>().ToList();
        LookAt(colliders.Select(collider => collider.Node.Position).Mean());
        var points = colliders
            .SelectMany(collider => new[] { 0f, 0.5f, 1f }.Select(height => collider.Node.Position + (Vector3.UnitY * height)))
            .Select(Player.PointOf)
            .Where(point => IsClear(point)
                && Camera.Main?.ScreenRay(point).Cast(Field._pieceMask) is { } hit
                && colliders.Contains(hit.Collider))
            .ToList();
        Expect(points.Count > 0, $"The cell {cells[0]} cannot be tapped.");
        player.Tap(points[0]);
    }

    /// <summary>Turns the wheel over a list until one of its controls is in reach.</summary>
    private void ScrollTo(Control control)
    {
        player.Wait(GlanceSeconds);
        for (var turn = 0; turn < MostSwipes && !Player.CanReach(control); turn++)
        {
            var list = World.FindAll<ScrollView>().Single(view => view.Content.Descendants().Contains(control.Node));
            var way = Player.PointOf(control) - Player.PointOf(list);
            player.MoveTo(Player.PointOf(list));
            player.Wheel(Math.Sign(Math.Abs(way.X) > Math.Abs(way.Y) && list.Content.Size.X > list.Box.Size.X ? -way.X : way.Y));
            player.Wait(GlanceSeconds);
        }
    }
}
