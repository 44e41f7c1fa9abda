namespace Plovandra.Playtest;

// Panning and scrolling until what the villager wants is under the pointer.
public sealed partial class Villager
{
    private const int MostWheelTurns = 20;

    /// <summary>The middle of a tile and its far corners, which may show behind a house.</summary>
    private static readonly Vector3[] Aims = [new(0f, 0.5f, 0f), new(-0.4f, 0.8f, 0.4f), new(0.4f, 0.8f, 0.4f)];

    private static bool IsClear(Vector2 point) =>
        new Rect(Vector2.Zero, Screen.Size).Contains(point) && Canvas.HitTest(point) is null;

    private void LookAt(Vector3 point)
    {
        player.Wait(GlanceSeconds);
        player.PanTo(FieldUtils.ClampToCoord(point));
        player.Wait(GlanceSeconds);
    }

    /// <summary>Taps some cells where no mark and no taller neighbour hides them, if there is such a spot.</summary>
    private bool TryTap(IReadOnlyList<Int2> cells)
    {
        var colliders = cells.Select(cell => Field._cells[cell]?._cellCollider).OfType<Collider>().ToList();
        LookAt(colliders.Select(collider => collider.Node.Position).Mean());
        var spots = colliders.SelectMany(collider => Aims.Select(aim => collider.Node.Position + aim));
        foreach (var point in spots.Select(Player.PointOf))
        {
            if (IsClear(point)
                && Camera.Main?.ScreenRay(point).Cast(Field._pieceMask) is { } hit
                && colliders.Contains(hit.Collider))
            {
                player.Tap(point);
                return true;
            }
        }

        return false;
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
