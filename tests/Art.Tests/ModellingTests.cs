/*
 * Checks two savings in the meshes: faces that a builder drops as hidden, and a carousel's plainer
 * shadow mesh. Both tests compare the bounds, to show that the outer shape is kept.
 */
namespace Zorvelkan.Art.Tests;

public sealed class ModellingTests
{
    [Fact]
    public void Hidden_faces_are_left_out_while_faces_that_reach_out_of_hiding_stay_whole()
    {
        var mesh = new MeshBuilder();
        mesh.Hidden(point => point.Y < -0.6f, () => mesh.Sphere(Vector3.Zero, 1f, sides: 10));
        var sphere = mesh.ToMesh("sphere");
        var corners = sphere.Submeshes[0].Select(index => sphere.Positions[index]).Chunk(3).ToArray();

        // The rings stand every 30 degrees: the cap below -60 goes, the band from -60 to -30 crosses the line and stays.
        Assert.All(corners, face => Assert.Contains(face, corner => corner.Y >= -0.6f));
        // The lowest ring left is at -sin 60 = -0.866, below the line at -0.6, which shows that
        // the crossing band was neither cut nor dropped.
        Assert.Equal(-MathF.Sin(MathF.PI / 3f), sphere.Bounds.Min.Y, 3);
        Assert.Equal(1f, sphere.Bounds.Max.Y, 3);
    }

    [Fact]
    public void The_carousel_casts_its_shadow_from_a_far_plainer_mesh_of_the_same_reach()
    {
        var carousel = ObstacleMeshes.Carousel;
        var caster = carousel.ShadowCaster!;

        Assert.InRange(caster.TriangleCount, 1, carousel.TriangleCount / 2);
        Assert.Equal(carousel.Bounds.Min, caster.Bounds.Min, (a, b) => Vector3.Distance(a, b) < 0.02f);
        Assert.Equal(carousel.Bounds.Max, caster.Bounds.Max, (a, b) => Vector3.Distance(a, b) < 0.02f);
    }
}
