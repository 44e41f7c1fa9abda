namespace Plovandra.Engine;

/// <summary>What chance gave one particle at its birth, and where that has taken it by now.</summary>
internal readonly record struct Particle(
    ParticleRecipe Recipe,
    double BornAt,
    float Life,
    Vector3 Origin,
    Vector3 Velocity,
    Vector3 Spin,
    float Size,
    Color Color)
{
    public float Age => (float)(Time.Now - BornAt);

    public float CurrentSize => Size * Recipe.SizeOverLife.At(Age / Life);

    public Color CurrentColor => Color with { A = Color.A * Recipe.AlphaOverLife.At(Age / Life) };

    /// <summary>It starts a second into its tumble, so that a burst does not start in step.</summary>
    public Vector3 Angles => Spin * (Age + 1f);

    public Vector3 Position
    {
        get
        {
            var age = Age;
            var coasted = Recipe.Drag > 0f ? (1f - MathF.Exp(-Recipe.Drag * age)) / Recipe.Drag : age;
            return Origin + (Velocity * coasted) + (Recipe.Gravity * age * age / 2f);
        }
    }

    public static Particle Born(ParticleRecipe recipe, Vector3 at)
    {
        var dice = World.Current.EffectDice;
        Vector3 InCube() => new(dice.Range(-1f, 1f), dice.Range(-1f, 1f), dice.Range(-1f, 1f));
        var direction = Vector3.Normalize(InCube()) * dice.Range(0.5f, 1f);
        return new Particle(
            recipe,
            Time.Now,
            dice.Range(recipe.Life.Min, recipe.Life.Max),
            at + (InCube() * recipe.Area),
            recipe.Velocity + (direction * recipe.Scatter),
            InCube() * recipe.Spin,
            dice.Range(recipe.Size.Min, recipe.Size.Max),
            dice.Pick(recipe.Colors));
    }
}
