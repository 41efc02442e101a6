/*
 * Turns an emitter's living particles into quads of four vertices and six indices. The constructor
 * sizes the arrays for the full capacity and writes the texture coordinates and indices once,
 * since they depend on a quad's place alone. Fill then rewrites positions and colours for a given
 * eye and sets how much of the mesh is in use. Draw calls Fill itself with a fixed view and passes
 * the result to the canvas, so both share one mesh and the last Fill wins.
 */
namespace Zorvelkan.Engine;

/// <summary>
/// The particles of an emitter and their mesh, in world space, refilled for each point of view. An emitter holds them
/// only while it plays, and then hands them on to the next of the same capacity.
/// </summary>
internal sealed class ParticleQuads
{
    /// <summary>
    /// Corners and CornerUvs pair up by index, and QuadIndices cuts the quad along the diagonal
    /// from corner 0 to corner 2, so a change of order must be made in all three.
    /// </summary>
    private static readonly Vector2[] Corners = [new(-1, 1), new(1, 1), new(1, -1), new(-1, -1)];
    private static readonly Vector2[] CornerUvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private ParticleEmitter _emitter;

    public ParticleQuads(ParticleEmitter emitter)
    {
        _emitter = emitter;

        var capacity = emitter.Recipe.Capacity;
        Particles = new Particle[capacity];
        Mesh.Positions = new Vector3[capacity * Corners.Length];
        Mesh.Colors = new Color[capacity * Corners.Length];
        Mesh.Uvs = new Vector2[capacity * Corners.Length];
        Mesh.Submeshes = [new int[capacity * QuadIndices.Length]];
        for (var i = 0; i < Mesh.Uvs.Length; i++)
            Mesh.Uvs[i] = CornerUvs[i % Corners.Length];
        // Index 7, for example, is the second of quad 1: 7 / 6 * 4 + QuadIndices[1] = 5.
        for (var i = 0; i < Mesh.Submeshes[0].Length; i++)
            Mesh.Submeshes[0][i] = i / QuadIndices.Length * Corners.Length + QuadIndices[i % QuadIndices.Length];
        Mesh.SetUsed(0, 0);
    }

    public Mesh Mesh { get; } = new("Particles");

    /// <summary>Room for as many particles as the emitter's recipe can have alive.</summary>
    public Particle[] Particles { get; }

    /// <summary>Gives the storage to another emitter whose recipe has the same capacity.</summary>
    public void Serve(ParticleEmitter emitter)
    {
        _emitter = emitter;
        // The old emitter's quads are still in the arrays; using none of them keeps them out of
        // sight until the next Fill.
        Mesh.SetUsed(0, 0);
    }

    /// <summary>Holds the quads however they are turned.</summary>
    public Bounds Bounds
    {
        get
        {
            var particles = _emitter.Particles;
            if (particles.IsEmpty)
                return default;

            // Starts at a particle, not at the default bounds, which would stretch the box to the
            // origin.
            var bounds = Bounds.Around(particles[0].Position, Vector3.Zero);
            foreach (ref readonly var particle in particles)
            {
                // Width plus height is never less than the diagonal: size 2 and aspect 0.5 give 3,
                // against about 2.24.
                var diagonal = particle.Size * particle.Scale * (1 + Recipe.Aspect);
                bounds = bounds.Including(Bounds.Around(particle.Position, new Vector3(diagonal)));
            }
            return bounds.Transformed(ParticlesToWorld);
        }
    }

    private ParticleRecipe Recipe => _emitter.Recipe;

    private Matrix4x4 ParticlesToWorld => Recipe.InWorldSpace ? Matrix4x4.Identity : _emitter.Node.WorldMatrix;

    public void Fill(Vector3 eye, Vector3 viewRight, Vector3 viewUp)
    {
        var toWorld = ParticlesToWorld;
        // The length of the x axis serves as the scale for the whole quad. In world space it is 1
        // and the particle carries its scale from birth; otherwise the particle's own is 1, so no
        // scale counts twice.
        var spaceScale = toWorld.X.AsVector3().Length();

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
                Mesh.Positions[vertex] = centre + right * (corner.X * extents.X) + up * (corner.Y * extents.Y);
                Mesh.Colors[vertex++] = color;
            }
        }

        // Three particles use 12 vertices and 18 indices; what lies beyond is left over from
        // fuller frames.
        Mesh.SetUsed(vertex, _emitter.Particles.Length * QuadIndices.Length);
    }

    /// <summary>On a canvas the world's x and y are screen pixels, so the quads are those seen from straight ahead.</summary>
    public void Draw(in CanvasContext context)
    {
        const float farAway = 1e6f;
        // From so far off, toEye is almost exactly -z, so the camera pull hardly shifts x and y,
        // the two coordinates kept below.
        Fill(new Vector3(0, 0, -farAway), Vector3.UnitX, Vector3.UnitY);

        var texture = Recipe.Material.MainTexture ?? Texture.White;
        Span<ScreenVertex> quad = stackalloc ScreenVertex[Corners.Length];
        for (var first = 0; first < Mesh.VertexCount; first += quad.Length)
        {
            // Fill gives the four corners one colour, so the first speaks for the quad.
            var color = Mesh.Colors[first].WithAlpha(Mesh.Colors[first].A * context.Alpha);
            for (var i = 0; i < quad.Length; i++)
                quad[i] = new ScreenVertex(Vector2.Transform(Mesh.Positions[first + i].AsVector2(), context.Warp), CornerUvs[i], color);
            context.List.AddPolygon(texture, quad, Recipe.Material.Blend);
        }
    }

    /// <summary>
    /// With the eye towards -z and travel along +y, right comes out as +x, as on an unturned quad.
    /// </summary>
    private static (Vector3 Right, Vector3 Up) Along(Vector3 direction, Vector3 toEye) =>
        (Vector3.Cross(toEye, direction).Normalized(), direction);

    private static (Vector3 Right, Vector3 Up) Turned(Vector3 right, Vector3 up, float radians)
    {
        // A quarter turn takes right to up and up to minus right, so the pair stays perpendicular.
        var (sin, cos) = MathF.SinCos(radians);
        return (right * cos + up * sin, up * cos - right * sin);
    }
}
