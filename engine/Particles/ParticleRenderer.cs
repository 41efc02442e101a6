namespace Zorvelkan.Engine;

/// <summary>Shows an emitter's particles in the world, turned to each camera that sees them.</summary>
internal sealed class ParticleRenderer(ParticleEmitter emitter) : Renderer
{
    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    public override Bounds WorldBounds => emitter.Quads?.Bounds ?? default;

    public override void PrepareFor(Camera camera) => emitter.Quads?.Fill(camera.Node.Position, camera.Node.Right, camera.Node.Up);
}
