/*
 * Paints an animated scene into a box and returns a clip that drives it, for the placeholder ad
 * and the rewarded one alike. Paint adds the scenery, the witch and one trick for each entry of
 * Tricks. AddTrick returns a pose function, and the clip calls all of them with its time t, along
 * with the progress bar. Times inside the scene are shares of the clip, so it fits any length in
 * seconds.
 */
namespace Plovandra.Stage;

/// <summary>
/// What plays in place of an ad: the witch juggles, and each thing she tosses away lands as a building.
/// </summary>
public static class AdCartoon
{
    private const float WitchScale = 1.5f;
    private const float JuggleTurns = 2.4f;

    private static readonly Vector2 JuggleCentre = new(0f, 70f);
    private static readonly Vector2 JuggleReach = new(420f, 480f);

    private static readonly (Picture Good, Picture Building)[] Tricks =
    [
        (Picture.Wood, Picture.TileSawmill),
        (Picture.Food, Picture.TileFarm),
        (Picture.Coin, Picture.TileTown),
        (Picture.Metal, Picture.TileSmithy),
        (Picture.Rocks, Picture.TileMine),
    ];

    /// <summary>Fills a screen with the cartoon and returns the clip that plays it.</summary>
    public static Clip Paint(Box screen, float seconds)
    {
        screen.Surface(new GradientSprite(Palette.Violet.Deep(), Color.Hex(0xE585D6)), Place.Fill());
        var rays = screen.Icon(Picture.Rays, Place.Centre(0f, JuggleCentre.Y, 1300f, 1300f));
        rays.Color = Color.White.Faded(0.3f);
        rays.Box.Spinning();
        screen.Text("A little magic goes a long way!", Texts.Outlined(62f), Place.Centre(0f, 680f, 980f, 110f));
        screen.Twinkles(Place.Centre(0f, 150f, 1500f, 800f));
        screen.Icon(new HillsSprite(), Place.Fill(0f, 360f, 0f, 0f) with { AnchorMax = new(1f, 0.5f) });
        AddWitch(screen.Put(Place.Centre(0f, -20f, 400f * WitchScale, 520f * WitchScale)).Bobbing(14f, 1.2f));

        // The list is made here so that the icons are created once, now, and not again on each
        // step of the clip.
        var poses = Tricks.Select((trick, index) => AddTrick(screen, trick.Good, trick.Building, index)).ToList();
        var bar = screen.Bar(Palette.Gold, Place.Bottom(0f, 170f, 900f, 44f));
        screen.Text("Test ad. No real ads are shown.", Texts.Outlined(38f), Place.Bottom(0f, 95f, 900f, 60f));
        return new Clip("ad", seconds, t =>
        {
            bar.Value = t;
            poses.ForEach(pose => pose(t));
        });
    }

    private static void AddWitch(Box witch)
    {
        // The shoulder is a share of the witch's 400 by 520 frame, with y turned to count from the
        // foot: (0.585, 0.388). As the arm's pivot it keeps the joint still while the arm sways.
        var shoulder = new Vector2(234f / 400f, 1f - (318f / 520f));
        witch.Icon(Picture.Cloud, Place.Bottom(0f, 20f, 460f, 260f));
        witch.Icon(Picture.WitchHair, Place.Fill());
        witch.Icon(Picture.WitchBody, Place.Fill());
        witch.Icon(Picture.WitchArm, Place.Fill() with { Pivot = shoulder }).Box.Swaying(10f, 0.6f);
        witch.Icon(Picture.WitchHead, Place.Fill());
        witch.Icon(Picture.WitchEyes, Place.Fill());
        witch.Icon(Picture.WitchHat, Place.Fill());
    }

    private static Action<float> AddTrick(Box screen, Picture good, Picture building, int index)
    {
        const float Spacing = 200f;
        const float Toss = 0.1f;
        // With five tricks the plots lie at x = -400, -200, 0, 200 and 400.
        var plot = new Vector2((index - ((Tricks.Length - 1) / 2f)) * Spacing, -610f);
        var house = screen.Icon(building, Place.Centre(plot.X, plot.Y, 200f, 200f)).Box;
        var ball = screen.Icon(good, Place.Sized(150f, 150f)).Box;
        // Tosses start at 0.1, 0.25, 0.4, 0.55 and 0.7. The last lands at 0.8 and its house is
        // full-grown at 0.88, inside the clip. A sixth trick would start at 0.85 and finish
        // growing at 1.03, too late.
        var tossedAt = 0.1f + (index * 0.15f);
        return t =>
        {
            // The index spreads the things evenly round the oval, 72 degrees apart for five. At t
            // = 0 the first is at the top, (0, 550).
            var angle = MathF.Tau * ((t * JuggleTurns) + ((float)index / Tricks.Length));
            var inOrbit = JuggleCentre + (JuggleReach * new Vector2(MathF.Sin(angle), MathF.Cos(angle)));
            var flown = Motions.Stretch(t, tossedAt, tossedAt + Toss);
            // The orbit goes on during the flight, so the blend leaves it smoothly and still ends
            // exactly on the plot.
            ball.AnchoredPosition = Vector2.Lerp(inOrbit, plot, Maths.SmoothStep(flown));
            ball.LocalEuler = Vector3.UnitZ * 20f * MathF.Sin(angle);
            ball.Active = flown < 1f;
            // The house begins to grow at the moment the ball vanishes, so one seems to turn into
            // the other.
            house.Scale = Eases.OutBack(Motions.Stretch(t, tossedAt + Toss, tossedAt + (1.8f * Toss)));
        };
    }
}
