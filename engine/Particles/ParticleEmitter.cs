namespace Zorvelkan.Engine;

/// <summary>Gives off and moves the particles of one recipe, in scaled time. Deactivating it stops and clears it.</summary>
/// <remarks>Below a canvas it is drawn in its node's turn, in canvas units; elsewhere, in the world.</remarks>
public sealed class ParticleEmitter(ParticleRecipe recipe) : Component, ICanvasDrawable
{
    private Particle[] _particles = [];
    private int _count;
    private int _paletteIndex;
    private float _time;
    private float _owed;
    private float _turn;
    private bool _hasStarted;
    private Vector3 _lastPosition;
    private ParticleQuads? _quads;
    private ParticleRenderer? _renderer;

    public ParticleRecipe Recipe { get; } = recipe;

    /// <summary>Tints the particles born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Tints each particle by the share of its life that it has lived.</summary>
    public Gradient? ColorOverLifetime { get; set; }

    /// <summary>Another emitter whose start colour this one follows in place of its own.</summary>
    public ParticleEmitter? ColorSource { get; set; }

    public bool PlaysWhenEnabled { get; init; }

    public bool IsEmitting { get; private set; }

    /// <summary>True until emission is over and the last particle has died.</summary>
    public bool IsPlaying => IsEmitting || _count > 0;

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    internal bool IsScheduled { get; set; }

    /// <summary>The particles' storage, held from a play until the last particle has died.</summary>
    internal ParticleQuads? Quads => _quads;

    /// <summary>Starts anew, leaving living particles be. An endless emitter that is running just goes on.</summary>
    public void Play(bool withChildren = true) => Visit(withChildren, static emitter => emitter.Begin());

    /// <summary>Ends emission; living particles live out their time.</summary>
    public void Stop(bool withChildren = true) => Visit(withChildren, static emitter => emitter.IsEmitting = false);

    /// <summary>Removes the living particles; emission goes on.</summary>
    public void Clear(bool withChildren = true) => Visit(withChildren, static emitter => emitter.RemoveParticles());

    void ICanvasDrawable.Draw(in CanvasContext context)
    {
        if (_count > 0)
            _quads!.Draw(context);
    }

    internal void Step(float seconds)
    {
        Move(seconds);
        if (IsEmitting)
            Emit(seconds);
        _renderer?.Enabled = _count > 0;
    }

    internal Color ColorOf(in Particle particle)
    {
        var color = particle.Color * (ColorOverLifetime?.Evaluate(particle.Life) ?? Color.White);
        return color.WithAlpha(color.A * Recipe.AlphaOverLifetime(particle.Life));
    }

    /// <summary>Half the width and half the height of a particle's quad.</summary>
    internal Vector2 ExtentsOf(in Particle particle)
    {
        var width = particle.Size * Recipe.SizeOverLifetime(particle.Life);
        var turned = MathF.Cos(particle.Tumble * particle.Age * MathF.Tau);
        return new Vector2(width, width * Recipe.Aspect * turned) / 2;
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Begin();
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        RemoveParticles();
    }

    private static void VisitTree(Node node, Action<ParticleEmitter> action)
    {
        if (node.Get<ParticleEmitter>() is { } emitter)
            action(emitter);
        for (var i = 0; i < node.Children.Count; i++)
            VisitTree(node.Children[i], action);
    }

    private void Visit(bool withChildren, Action<ParticleEmitter> action)
    {
        action(this);
        for (var i = 0; withChildren && i < Node.Children.Count; i++)
            VisitTree(Node.Children[i], action);
    }

    private void Begin()
    {
        if (!Enabled || !Node.ActiveInHierarchy || (IsEmitting && Recipe.IsEndless))
            return;

        if (_quads == null)
            TakeStorage();

        IsEmitting = true;
        _hasStarted = false;
        _time = -Recipe.Delay;
        _owed = 0;
        _turn = ParticleScheduler.Random.Value;
        ParticleScheduler.Enlist(this);
    }

    /// <summary>Called once the emitter has stopped and its last particle has died.</summary>
    internal void ReturnStorage()
    {
        if (_quads == null)
            return;

        _renderer?.Enabled = false;
        _renderer?.Mesh = null;
        ParticleScheduler.Return(_quads);
        (_quads, _particles) = (null, []);
    }

    // Taken at a play, not at creation: most emitters, such as those of gems that are missed, never need any.
    private void TakeStorage()
    {
        _quads = ParticleScheduler.Lend(this);
        _particles = _quads.Particles;
        if (_renderer == null && Node.GetInParents<Canvas>() == null)
            _renderer = Node.Attach(new ParticleRenderer(this) { Materials = [Recipe.Material], Enabled = false });
        _renderer?.Mesh = _quads.Mesh;
    }

    private void RemoveParticles()
    {
        _count = 0;
        _renderer?.Enabled = false;
    }

    private void Move(float seconds)
    {
        var down = Recipe.InWorldSpace ? -Vector3.UnitY : Node.InverseTransformDirection(-Vector3.UnitY);
        var fall = down * Recipe.Gravity * seconds;
        var keptSpeed = MathF.Exp(-Recipe.Drag * seconds);
        var orbit = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Recipe.Orbit * Maths.DegToRad * seconds);

        // Survivors close ranks in order, or overlapping particles would flicker as they changed places.
        var alive = 0;
        foreach (ref var particle in _particles.AsSpan(0, _count))
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;

            particle.Velocity = (particle.Velocity + fall * particle.Scale) * keptSpeed;
            particle.Position += particle.Velocity * seconds;
            if (Recipe.Orbit != 0)
                particle.Position = orbit.Rotate(particle.Position);
            particle.Angle += particle.Spin * seconds;
            _particles[alive++] = particle;
        }
        _count = alive;
    }

    private void Emit(float seconds)
    {
        _time += seconds;
        if (_time < 0)
            return;

        if (!_hasStarted)
        {
            _hasStarted = true;
            _lastPosition = Node.Position;
            for (var i = 0; i < Recipe.Burst; i++)
                Spawn(Vector3.Zero);
        }

        // Spread along the way that the emitter has come, so that a fast one leaves an unbroken trail.
        _owed += Recipe.Rate * seconds;
        var due = (int)_owed;
        _owed -= due;
        for (var i = 0; i < due; i++)
            Spawn((_lastPosition - Node.Position) * i / due);

        _lastPosition = Node.Position;
        IsEmitting = Recipe.Rate > 0 && _time < Recipe.Duration;
    }

    private void Spawn(Vector3 worldShift)
    {
        // When full, the oldest gives way: a new blow must always show.
        if (_count == _particles.Length)
            Array.Copy(_particles, 1, _particles, 0, --_count);

        var random = ParticleScheduler.Random;
        var (position, direction) = Recipe.Shape.Next(ref _turn, random);
        _paletteIndex = (_paletteIndex + 1) % Recipe.Palette.Length;

        ref var particle = ref _particles[_count++];
        particle = new Particle
        {
            Position = position + Recipe.Offset,
            Velocity = direction * Recipe.Speed.Draw(random),
            Color = (ColorSource ?? this).StartColor * Recipe.Palette[_paletteIndex],
            Lifetime = Recipe.Lifetime.Draw(random),
            Size = Recipe.Size.Draw(random),
            Scale = 1,
            Angle = Recipe.Angle.Draw(random) * Maths.DegToRad,
            Spin = Recipe.Spin.Draw(random) * Maths.DegToRad,
            Tumble = Recipe.Tumble.Draw(random),
        };

        if (Recipe.InWorldSpace)
        {
            particle.Position = Node.TransformPoint(particle.Position) + worldShift;
            particle.Velocity = Vector3.TransformNormal(particle.Velocity, Node.WorldMatrix);
            particle.Scale = MathF.Abs(Node.WorldScale.X);
        }
    }
}
