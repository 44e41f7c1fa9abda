/*
 * Decides where the meadow's props stand and how each is drawn. PlanScenery first reserves the
 * lane and the anchors, then puts fixed props, and last lets trees and undergrowth fill what is
 * still free. Nothing is drawn here: each Put stores a callback that runs when the plan is turned
 * into meshes, so random values are rolled while planning and captured. The random planners each
 * have dice with their own constant seed, but they share the plan, so a moved landmark can still
 * change which trees and flowers find room.
 */
namespace Plovandra.Stage;

public static partial class Meadow
{
    private const float AnchorRoom = 0.55f;
    /// <summary>
    /// Kinds from here on are grass. PlanUndergrowth adds this number to force grass, and
    /// Undergrowth tests against it.
    /// </summary>
    private const int FirstGrassKind = 10;

    /// <summary>
    /// PlanVerge reads entries 1 to 4, so the list needs at least five.
    /// </summary>
    private static Color[] Petals => [Color.White, Color.White, Hues.Rose, Hues.Gold, Hues.Lilac];

    private static SceneryPlan PlanScenery()
    {
        var plan = new SceneryPlan(Middle);
        // The plan knows only circles, so the midpoints are reserved as well, to narrow the gaps
        // between the lane's points.
        foreach (var spot in Lane.Zip(Lane.Skip(1), (a, b) => (a + b) / 2f).Concat(Lane))
        {
            plan.Reserve(spot, LaneWidth);
        }

        foreach (var anchor in Anchors)
        {
            plan.Reserve(new Vector2(anchor.X, anchor.Z), AnchorRoom);
        }

        // Pebbles, landmarks and verge are put without asking for room, while woods and
        // undergrowth call IsFree, so these two have to come last. Trees go before undergrowth and
        // so get the first choice.
        PlanPebbles(plan);
        PlanLandmarks(plan);
        PlanVerge(plan);
        PlanWoods(plan);
        PlanUndergrowth(plan);
        return plan;
    }

    private static void PlanPebbles(SceneryPlan plan)
    {
        var dice = new Dice(3);
        foreach (var (seed, spot) in Lane.Index())
        {
            var aside = Outlines.Polar(dice.Range(0f, 360f), LaneWidth * 0.6f);
            var cobble = Outlines.Blob(6, dice.Range(0.08f, 0.16f), 0.2f, seed);
            // The lift of 0.045 sets the cobble 0.01 above the sand of the lane, which lies at
            // 0.035.
            plan.Put(
                spot + aside, 0f, pen => pen.Up(0.045f).Patch(cobble, seed % 2 == 0 ? Hues.Plaster : Hues.TimberLight));
        }
    }

    private static void PlanLandmarks(SceneryPlan plan)
    {
        plan.Put(Pond, PondRadius * 1.2f, Landmarks.PondLife);
        plan.Put(new(13.8f, 6.2f), 2f, pen => pen.Turned(-14f).Scaled(1.9f).Cottage(Hues.RedTiles));
        plan.Put(new(13.8f, 2.2f), 1.9f, pen => pen.Turned(8f).VegetableBed());
        plan.Put(new(-4.2f, -2.6f), 1f, pen => pen.Turned(-18f).Well());
        plan.Put(new(-6f, 8.4f), 2f, pen => pen.Turned(16f).Scaled(1.7f).Cottage(Hues.BlueTiles));
        plan.Put(new(-6.6f, 6.5f), 0.8f, pen => pen.Turned(10f).At(-1.2f, 0f, 0f).Fence(2.4f, Hues.Plaster));
        plan.Put(new(-3.4f, 10.4f), 0.6f, pen => pen.Scaled(2.1f).RoundTree(Hues.Blossom));
        plan.Put(new(-9.4f, 4.6f), 1f, pen => pen.Scaled(3f).RoundTree(Hues.Blossom));
        plan.Put(new(13.6f, -3.6f), 1f, pen => pen.Scaled(2.7f).RoundTree(Hues.AutumnLeaves));
    }

    /// <summary>What lines the lane in front of the tray, which every window shows.</summary>
    private static void PlanVerge(SceneryPlan plan)
    {
        plan.Put(new(-0.6f, -4.8f), 0.5f, pen => pen.Scaled(1.1f).Bush(berries: Hues.Rose));
        plan.Put(new(7.7f, -4.7f), 0.4f, pen => pen.Scaled(0.85f).Bush(berries: Color.White));
        plan.Put(new(-0.8f, -7.4f), 0.6f, pen => pen.Scaled(1.4f).Bush());
        plan.Put(new(7.8f, -7.2f), 0.6f, pen => pen.Scaled(1.4f).Bush(berries: Hues.Gold));
        foreach (var (index, x) in new[] { 0.6f, 1.7f, 2.6f, 6.7f }.Index())
        {
            plan.Put(new(x, -4.7f - (index % 2 * 0.15f)), 0.3f, pen => Flowers(pen, Petals[index + 1]));
        }
    }

    private static void PlanWoods(SceneryPlan plan)
    {
        var dice = new Dice(21);
        foreach (var spot in Scattered(dice, 2.5f, new Vector2(30f, 20f)))
        {
            // All three values are rolled before the spot is tested. Scattered draws from the same
            // dice between rounds, so rolling only for accepted spots would shift every later tree
            // whenever one is refused.
            var (size, yaw, kind) = (dice.Range(2.3f, 3.4f), dice.Range(0f, 360f), dice.Below(14));

            // The glade is longer on the player's side, where a tall tree would hide the tray.
            var offset = (spot - Middle) / new Vector2(13f, spot.Y < Middle.Y ? 13f : 9.6f);
            // A length of up to 1 lies within the glade. Ten units in front of the middle give 10
            // / 13 = 0.77 and stay clear; ten units behind give 10 / 9.6 = 1.04, where a tree may
            // grow.
            if (offset.Length() > 1f && plan.IsFree(spot, 0.8f))
            {
                plan.Put(spot, 0.8f, pen => Tree(pen.Turned(yaw).Scaled(size), kind, isAtEdge: offset.Length() < 1.3f));
            }
        }
    }

    /// <summary>A round tree costs as much as five pines, so they grow only where they are seen best.</summary>
    private static void Tree(MeshBuilder pen, int kind, bool isAtEdge)
    {
        // Of the 14 kinds, 0 to 3 become round trees at the edge, and kind 0 is the autumn one.
        // Deeper in the woods these kinds are pines too.
        if (isAtEdge && kind < 4)
        {
            pen.Scaled(0.9f).RoundTree(kind == 0 ? Hues.AutumnLeaves : Hues.Leaves);
        }
        else
        {
            pen.Pine(kind % 3 == 0 ? (Hues.Needles.Foot, Hues.Grass) : Hues.Needles);
        }
    }

    private static void PlanUndergrowth(SceneryPlan plan)
    {
        var dice = new Dice(34);
        foreach (var spot in Scattered(dice, 1.25f, new Vector2(15f, 12.5f)))
        {
            var (yaw, kind, petals) = (dice.Range(-50f, 50f), dice.Below(24), dice.Pick(Petals));
            // On the lawn behind the top bar even kind 0 becomes 10, so no bush, boulder, mushroom
            // or flower can come up there.
            kind += Backdrop.Contains(spot) ? FirstGrassKind : 0;
            var footprint = new Rect(spot - new Vector2(0.3f), spot + new Vector2(0.3f));
            // The clearing is tested against a square of 0.6, not just the spot, so that a plant
            // beside the board does not lean into it.
            if (plan.IsFree(spot, 0.25f) && !Clearing.Overlaps(footprint))
            {
                plan.Put(spot, 0.2f, pen => Undergrowth(pen.Turned(yaw), kind, petals));
            }
        }
    }

    private static void Undergrowth(MeshBuilder pen, int kind, Color petals)
    {
        switch (kind)
        {
            case 0:
                pen.Bush();
                break;
            case 1:
                pen.Scaled(0.5f).Boulder(kind, 5);
                break;
            case 2:
                pen.Mushroom(Hues.Berry);
                break;
            case < FirstGrassKind:
                Flowers(pen, petals);
                break;
            default:
                pen.Scaled(1.5f, 1.2f, 1.5f).Tuft(kind % 2 == 0 ? null : (Hues.GrassDark, Hues.Grass));
                break;
        }
    }

    private static void Flowers(MeshBuilder pen, Color petals)
    {
        pen.Scaled(1.3f).Flower(petals);
        pen.At(0.3f, 0f, -0.16f).Scaled(0.9f).Flower(petals);
    }

    /// <summary>A spot somewhere in each square of a grid about the middle: even, but not in rows.</summary>
    private static IEnumerable<Vector2> Scattered(Dice dice, float spacing, Vector2 reach)
    {
        for (var x = -reach.X; x <= reach.X; x += spacing)
        {
            for (var z = -reach.Y; z <= reach.Y; z += spacing)
            {
                // A spot strays by at most 0.4 of the spacing, so it stays within its own square.
                // Neighbours can still come as near as 0.2 of it, which is why callers that need
                // room also ask the plan.
                var stray = new Vector2(dice.Range(-0.4f, 0.4f), dice.Range(-0.4f, 0.4f));
                yield return Middle + new Vector2(x, z) + (stray * spacing);
            }
        }
    }
}
