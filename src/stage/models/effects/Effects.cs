/*
 * Builds particle effects out of layers. The private recipes hold what a family has in common, and
 * the public methods copy them using with expressions, overriding amounts, sizes and speeds.
 * Effect then puts the finished layers on one new node, in a single Particles component. The
 * recipes are properties that make a new object at each use, while the materials and the Stardust
 * colours are shared. A change to a base recipe reaches the effects built on it, and Flashes is
 * itself built on Puffs.
 */
namespace Plovandra.Stage;

/// <summary>
/// The particle effects of the world, each on a loose node. A one-shot plays when it is spawned and then destroys
/// itself; any other waits to be played.
/// </summary>
public static class Effects
{
    private static readonly Color Smoke = Color.Hex(0x857C94);
    /// <summary>
    /// Smoke and chips are lit and glow a little, whereas Bright ignores light altogether. Neither
    /// casts a shadow. Variants are made as copies, which leave these two as they are.
    /// </summary>
    private static readonly Material Soft = new() { Glow = 0.3f, CastsShadow = false };
    private static readonly Material Bright = new() { IsLit = false, CastsShadow = false };
    private static readonly Color[] Stardust = [Color.White, Hues.Lamplight, Hues.Gold];

    private static ParticleRecipe Puffs => new()
    {
        Mesh = ParticleShapes.Puff,
        Material = Soft,
        Life = (0.35f, 0.6f),
        Drag = 6f,
        SizeOverLife = new Curve((0f, 0.3f), (0.2f, 1f), (1f, 0f)),
    };

    /// <summary>
    /// Drag and the curve of size over life still come from Puffs, so a flash also swells within
    /// the first fifth of its life and then shrinks to nothing.
    /// </summary>
    private static ParticleRecipe Flashes => Puffs with
    {
        Mesh = ParticleShapes.Blast,
        Material = Bright with { IsOnTop = true },
        Life = (0.3f, 0.45f),
        Velocity = new Vector3(0f, 4f, 0f),
    };

    private static ParticleRecipe Twinkles => new()
    {
        Mesh = ParticleShapes.Twinkle,
        Material = Bright,
        Colors = Stardust,
        Life = (0.4f, 0.8f),
        Size = (0.25f, 0.5f),
        Drag = 3f,
    };

    /// <summary>
    /// Leaving scatter and drag aside, a chip rises for 5.5 / 16 = 0.34 seconds to a height of
    /// about 0.95. Even the shortest life, 0.5, lasts beyond that, so chips are seen to fall.
    /// </summary>
    private static ParticleRecipe Chips => new()
    {
        Mesh = ParticleShapes.Chip,
        Material = Soft,
        Life = (0.5f, 0.75f),
        Size = (0.13f, 0.28f),
        Area = new Vector3(0.3f, 0.1f, 0.3f),
        Velocity = new Vector3(0f, 5.5f, 0f),
        Scatter = new Vector3(2.8f, 2f, 2.8f),
        Gravity = new Vector3(0f, -16f, 0f),
        Spin = 500f,
    };

    /// <summary>
    /// Scatter is 9 sideways but only 0.3 upwards, so the dust spreads along the ground rather than
    /// rising in a cloud.
    /// </summary>
    public static Particles DropDust(bool oneShot = false) => Effect("Drop dust", oneShot, Puffs with
    {
        Colors = [Hues.Plaster, Hues.Sand],
        Burst = 16,
        Size = (0.2f, 0.36f),
        Area = new Vector3(0.35f, 0f, 0.35f),
        Velocity = new Vector3(0f, 1.8f, 0f),
        Scatter = new Vector3(9f, 0.3f, 9f),
    });

    public static Particles TrayPuff(bool oneShot = false) => Effect("Tray puff", oneShot, Puffs with
    {
        Colors = [Color.White, Hues.Plaster],
        Burst = 10,
        Size = (0.3f, 0.55f),
        Area = new Vector3(0.3f, 0.1f, 0.3f),
        Velocity = new Vector3(0f, 1.5f, 0f),
        Scatter = new Vector3(5f, 1f, 5f),
    });

    /// <summary>Glints along the whole length of the tray.</summary>
    public static Particles TraySparkle(bool oneShot = false) => Effect("Tray sparkle", oneShot, Twinkles with
    {
        Colors = [Color.White, Hues.Gold, Hues.Lilac],
        Burst = 16,
        Area = new Vector3(3f, 0.2f, 0.8f),
        Velocity = new Vector3(0f, 3f, 0f),
        Scatter = Vector3.One,
    });

    /// <summary>
    /// The last layer reuses Wave for its single, short-lived particle but replaces the ring with
    /// the outline of a marked cell. It stays in place, grows from 0.75 to the full 1.3 and fades
    /// out, drawn on top.
    /// </summary>
    public static Particles CellBurst(Color color, bool oneShot = false) => Effect(
        "Cell burst",
        oneShot,
        Chips with { Colors = [color, color.Lighter(0.35f), color.Darker(0.2f)], Burst = 7, Size = (0.2f, 0.38f) },
        Twinkles with { Burst = 2, Velocity = new Vector3(0f, 3f, 0f), Scatter = new Vector3(2.5f) },
        Wave(color.Lighter(0.75f), 1.3f) with
        {
            Mesh = LevelModels.MarkedCell,
            Material = Bright with { IsTransparent = true, IsOnTop = true },
            Velocity = Vector3.Zero,
            SizeOverLife = new Curve((0f, 0.75f), (0.4f, 0.95f), (1f, 1f)),
            AlphaOverLife = new Curve((0f, 0.2f), (0.3f, 0.95f), (1f, 0f)),
        });

    /// <summary>Spits from a lit fuse for as long as it is shown.</summary>
    public static Particles FuseSparks() => new Node("Fuse sparks").Attach(new Particles(
        Twinkles with { Rate = 40f, Life = (0.2f, 0.4f), Velocity = Vector3.UnitY * 2f, Scatter = new Vector3(3f) })
    {
        // Effect would tie playing on enable to being a one-shot. This one needs the first without
        // the second, so it builds its Particles directly.
        PlaysOnEnable = true,
    });

    /// <summary>
    /// The layers are timed to hand over. The large flash is gone after 0.36 seconds, while the
    /// smoke starts at size 0 and peaks at 0.4 of its life, between 0.28 and 0.44 seconds, so it
    /// takes the flash's place and then lingers for up to 1.1.
    /// </summary>
    public static Particles Explosion(bool oneShot = false) => Effect(
        "Explosion",
        oneShot,
        Flashes with { Burst = 1, Life = (0.36f, 0.36f), Size = (4.2f, 4.2f) },
        Flashes with { Burst = 7, Size = (0.8f, 1.3f), Scatter = new Vector3(16f, 2f, 16f) },
        Puffs with
        {
            Colors = [Smoke, Smoke.Lighter(0.4f)],
            Burst = 12,
            Life = (0.7f, 1.1f),
            Size = (0.5f, 1f),
            Scatter = new Vector3(11f, 2f, 11f),
            Gravity = new Vector3(0f, 3f, 0f),
            SizeOverLife = new Curve((0f, 0f), (0.4f, 1f), (1f, 0f)),
        },
        Chips with { Colors = [Hues.Berry, Hues.Gold, Hues.SoilDark], Burst = 14, Scatter = new Vector3(7f, 3f, 7f) },
        Wave(Hues.Plaster, 5f));

    /// <summary>Follows its node from the moment it is enabled until it is stopped.</summary>
    public static Particles StarTrail(bool oneShot = false) => new Node("Star trail").Attach(new Particles(
        Twinkles with { Colors = [Color.White, Hues.Lilac, Hues.Lamplight], Rate = 30f, Scatter = new Vector3(2f) })
    {
        // Set whatever the caller asks for, so the trail starts by itself in both cases and
        // oneShot only decides whether it is a one-shot.
        PlaysOnEnable = true,
        IsOneShot = oneShot,
    });

    public static Particles StarBurst(bool oneShot = false) => Effect(
        "Star burst",
        oneShot,
        Chips with { Mesh = LevelModels.Star, Burst = 4, Size = (0.3f, 0.5f) },
        Twinkles with { Burst = 5, Velocity = new Vector3(0f, 2.5f, 0f), Scatter = new Vector3(5f, 2f, 5f) },
        Flashes with { Mesh = ParticleShapes.Twinkle, Burst = 1, Life = (0.25f, 0.25f), Size = (2f, 2f) });

    /// <summary>Glints that drift down over an area the size of the board until it is stopped.</summary>
    public static Particles SkyShimmer(bool oneShot = false) => Effect("Sky shimmer", oneShot, Twinkles with
    {
        Colors = [Color.White, Hues.Lamplight, Hues.Lilac, Hues.Shallows],
        Rate = 45f,
        Life = (0.7f, 1.2f),
        Area = new Vector3(5f, 1f, 5f),
        Velocity = new Vector3(-0.4f, -1.2f, 0f),
        Drag = 0f,
    });

    public static Particles CloudPoof(bool oneShot = false) => Effect(
        "Cloud poof",
        oneShot,
        Puffs with
        {
            Burst = 7,
            Life = (0.6f, 1f),
            Size = (0.45f, 0.85f),
            Area = new Vector3(0.3f),
            Velocity = new Vector3(0f, 2.5f, 0f),
            Scatter = new Vector3(4f, 1.5f, 4f),
        },
        Twinkles with { Burst = 3, Velocity = new Vector3(0f, 3.5f, 0f), Scatter = new Vector3(2f) });

    /// <summary>
    /// The ring opens from a fifth of the diameter to all of it: for 5, from 1 to 5 in 0.35
    /// seconds. It stays opaque for the first 0.35 of that time, about 0.12 seconds, and then fades
    /// to nothing.
    /// </summary>
    private static ParticleRecipe Wave(Color color, float diameter) => new()
    {
        Mesh = ParticleShapes.Wave,
        Material = Bright with { IsTransparent = true },
        Colors = [color],
        Burst = 1,
        Life = (0.35f, 0.35f),
        Size = (diameter, diameter),
        Velocity = new Vector3(0f, 1.5f, 0f),
        SizeOverLife = new Curve(new(0f, 0.2f, 0f, 2f), new(1f, 1f)),
        AlphaOverLife = new Curve((0.35f, 1f), (1f, 0f)),
    };

    /// <summary>
    /// The recipes share one node and one component, so the layers of an effect start together and
    /// are played or stopped as one.
    /// </summary>
    private static Particles Effect(string name, bool oneShot, params IReadOnlyList<ParticleRecipe> recipes) =>
        new Node(name).Attach(new Particles(recipes) { PlaysOnEnable = oneShot, IsOneShot = oneShot });
}
