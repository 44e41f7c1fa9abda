namespace Plovandra.Engine;

/// <summary>How one kind of particle is born and flies. Lengths are world units, or pixels on a canvas.</summary>
public sealed record ParticleRecipe
{
    /// <summary>What a particle in space looks like at size 1.</summary>
    public Mesh? Mesh { get; init; }

    public Material Material { get; init; } = new() { CastsShadow = false };

    /// <summary>What a particle on a canvas looks like; its size is its side.</summary>
    public Sprite? Sprite { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles at the moment it is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second from then until it is stopped.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.6f, 1f);

    public (float Min, float Max) Size { get; init; } = (0.1f, 0.2f);

    /// <summary>Half the size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>Added to the velocity, axis by axis, times a random direction.</summary>
    public Vector3 Scatter { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>How fast the first velocity dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The most degrees a second that a particle tumbles; at 0 it stays upright.</summary>
    public float Spin { get; init; }

    public Curve SizeOverLife { get; init; } = new((0f, 0f), (0.12f, 1f), (0.55f, 1f), (1f, 0f));

    public Curve AlphaOverLife { get; init; } = new((0f, 1f));
}
