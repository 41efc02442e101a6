namespace Zorvelkan.Engine;

/// <summary>Shows an emitter's particles in the world, turned to each camera that sees them.</summary>
internal sealed class ParticleRenderer(ParticleQuads quads) : Renderer
{
    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    public override Bounds WorldBounds => quads.Bounds;

    public override void PrepareFor(Camera camera) => quads.Fill(camera.Node.Position, camera.Node.Right, camera.Node.Up);
}
