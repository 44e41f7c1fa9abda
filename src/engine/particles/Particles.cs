namespace Plovandra.Engine;

/// <summary>
/// An effect of one or more kinds of particle, in space or on a canvas. A particle stays where it was born when the
/// node moves on, and its flight is worked out from its age only when it is drawn.
/// </summary>
public sealed class Particles(params IReadOnlyList<ParticleRecipe> recipes)
    : Component, IAfterFrame, IDrawnInSpace, IDrawnOnCanvas
{
    private readonly List<Particle> _particles = [];
    private Vector3 _lastPosition;
    private double _emittedUntil;
    private bool _isBurstDue;
    private bool _isEmitting;

    public bool PlaysOnEnable { get; init; }

    /// <summary>Destroys its node when its last particle has died.</summary>
    public bool IsOneShot { get; init; }

    public bool IsPlaying => _isEmitting || _isBurstDue || _particles.Count > 0;

    /// <summary>Starts from wherever the node stands at the end of this frame.</summary>
    public void Play()
    {
        _isBurstDue = true;
        _isEmitting = recipes.Any(recipe => recipe.Rate > 0f);
    }

    /// <summary>Emits no more; what is in the air flies on.</summary>
    public void Stop() => _isEmitting = false;

    public void LateUpdate()
    {
        if (_isBurstDue || _isEmitting)
        {
            Emit();
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (IsOneShot && !IsPlaying)
        {
            Node.Destroy();
        }
    }

    void IDrawnInSpace.Draw(List<MeshInstance> instances)
    {
        foreach (var particle in _particles)
        {
            if (particle.Recipe.Mesh is { } mesh)
            {
                var matrix = Matrix4x4.CreateScale(particle.CurrentSize)
                    * Matrix4x4.CreateFromQuaternion(Maths.Euler(particle.Angles));
                matrix.Translation = particle.Position;
                instances.Add(new MeshInstance(mesh, particle.Recipe.Material, matrix, particle.CurrentColor));
            }
        }
    }

    void IDrawnOnCanvas.Draw(List<Quad> quads, in CanvasState state)
    {
        foreach (var particle in _particles)
        {
            if (particle.Recipe.Sprite is { } sprite)
            {
                // Painted once at the largest size, and scaled from there.
                var side = particle.Recipe.Size.Max;
                var matrix = Matrix3x2.CreateScale(particle.CurrentSize / side)
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angles.Z));
                matrix.Translation = particle.Position.XY();
                var area = new Rect(new Vector2(-side / 2f), new Vector2(side / 2f));
                quads.Add((state with { ToScreen = matrix }).Quad(sprite, area, particle.CurrentColor));
            }
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        _isBurstDue = false;
        _isEmitting = false;
        _particles.Clear();
    }

    private void Emit()
    {
        if (_isBurstDue)
        {
            _lastPosition = Node.Position;
            _emittedUntil = Time.Now;
        }

        for (var r = 0; r < recipes.Count; r++)
        {
            var recipe = recipes[r];
            var dueSinceLastFrame = (long)(Time.Now * recipe.Rate) - (long)(_emittedUntil * recipe.Rate);
            var count = _isBurstDue ? recipe.Burst : dueSinceLastFrame;
            for (var i = 1; i <= count; i++)
            {
                // Spread along the way since the last frame, so that a fast emitter leaves an unbroken trail.
                _particles.Add(Particle.Born(recipe, Vector3.Lerp(_lastPosition, Node.Position, (float)i / count)));
            }
        }

        _lastPosition = Node.Position;
        _emittedUntil = Time.Now;
        _isBurstDue = false;
    }
}
