namespace Plovandra.Playtest;

// Panning and scrolling until what the villager wants is under the pointer.
public sealed partial class Villager
{
    private const int MostWheelTurns = 20;

    private static bool IsClear(Vector2 point) =>
        new Rect(Vector2.Zero, Screen.Size).Contains(point) && Canvas.HitTest(point) is null;

    private void LookAt(Vector3 point)
    {
        player.Wait(GlanceSeconds);
        player.PanTo(FieldUtils.ClampToCoord(point));
        player.Wait(GlanceSeconds);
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
        for (var turn = 0; turn < MostWheelTurns && !Player.CanReach(control); turn++)
        {
            var list = World.FindAll<ScrollView>().Single(view => view.Content.Descendants().Contains(control.Node));
            var way = Player.PointOf(control) - Player.PointOf(list);
            var isSideways = list.Content.Size.X > list.Box.Size.X;
            player.MoveTo(Player.PointOf(list));
            player.Wheel(Math.Sign(isSideways ? -way.X : way.Y));
            player.Wait(GlanceSeconds);
        }
    }
}
