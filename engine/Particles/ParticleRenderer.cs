namespace Zorvelkan.Engine;

/// <summary>Turns an emitter's particles into quads in the world, for each camera that sees them.</summary>
internal sealed class ParticleRenderer : Renderer
{
    /// <summary>A quad's corners, clockwise from the top left.</summary>
    internal static readonly Vector2[] Corners = [new(-1, 1), new(1, 1), new(1, -1), new(-1, -1)];

    internal static readonly Vector2[] CornerUvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly ParticleEmitter _emitter;
    private readonly Mesh _quads = new("Particles");

    public ParticleRenderer(ParticleEmitter emitter)
    {
        _emitter = emitter;
        Mesh = _quads;
        Materials = [emitter.Recipe.Material];

        var capacity = emitter.Recipe.Capacity;
        _quads.Positions = new Vector3[capacity * Corners.Length];
        _quads.Colors = new Color[capacity * Corners.Length];
        _quads.Uvs = new Vector2[capacity * Corners.Length];
        _quads.Submeshes = [new int[capacity * QuadIndices.Length]];
        for (var i = 0; i < _quads.Uvs.Length; i++)
            _quads.Uvs[i] = CornerUvs[i % Corners.Length];
        for (var i = 0; i < _quads.Submeshes[0].Length; i++)
            _quads.Submeshes[0][i] = i / QuadIndices.Length * Corners.Length + QuadIndices[i % QuadIndices.Length];
        _quads.SetUsed(0, 0);
    }

    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    public override Bounds WorldBounds
    {
        get
        {
            var particles = _emitter.Particles;
            if (particles.IsEmpty)
                return default;

            var bounds = Bounds.Around(particles[0].Position, Vector3.Zero);
            foreach (ref readonly var particle in particles)
            {
                var diagonal = particle.Size * particle.Scale * (1 + Recipe.Aspect);
                bounds = bounds.Including(Bounds.Around(particle.Position, new Vector3(diagonal)));
            }
            return bounds.Transformed(ParticlesToWorld);
        }
    }

    private ParticleRecipe Recipe => _emitter.Recipe;

    private Matrix4x4 ParticlesToWorld => Recipe.InWorldSpace ? Matrix4x4.Identity : Node.WorldMatrix;

    public override void PrepareFor(Camera camera)
    {
        var toWorld = ParticlesToWorld;
        var spaceScale = toWorld.X.AsVector3().Length();
        var (eye, viewRight, viewUp) = (camera.Node.Position, camera.Node.Right, camera.Node.Up);

        var vertex = 0;
        foreach (ref readonly var particle in _emitter.Particles)
        {
            var scale = spaceScale * particle.Scale;
            var centre = Vector3.Transform(particle.Position, toWorld);
            var toEye = (eye - centre).Normalized();
            centre += toEye * Recipe.CameraPull * scale;

            var (right, up) = Recipe.Facing switch
            {
                ParticleFacing.Stretched => Along(Vector3.TransformNormal(particle.Velocity, toWorld).Normalized(), toEye),
                ParticleFacing.Flat => Turned(Vector3.UnitX, Vector3.UnitZ, particle.Angle),
                _ => Turned(viewRight, viewUp, particle.Angle),
            };
            var extents = _emitter.ExtentsOf(particle) * scale;
            var color = _emitter.ColorOf(particle);
            foreach (var corner in Corners)
            {
                _quads.Positions[vertex] = centre + right * (corner.X * extents.X) + up * (corner.Y * extents.Y);
                _quads.Colors[vertex++] = color;
            }
        }

        _quads.SetUsed(vertex, _emitter.Particles.Length * QuadIndices.Length);
    }

    private static (Vector3 Right, Vector3 Up) Along(Vector3 direction, Vector3 toEye) =>
        (Vector3.Cross(toEye, direction).Normalized(), direction);

    private static (Vector3 Right, Vector3 Up) Turned(Vector3 right, Vector3 up, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return (right * cos + up * sin, up * cos - right * sin);
    }
}
