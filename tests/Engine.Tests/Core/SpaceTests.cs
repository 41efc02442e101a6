/*
 * Checks the conventions for angles, node transforms, camera projection and seeded random draws.
 * Each test computes a value through the engine and compares it with one worked out by hand; those
 * that build nodes hold a headless host while they do.
 */
namespace Zorvelkan.Engine.Tests;

public sealed class SpaceTests
{
    [Theory]
    [InlineData(0, -90, 0, 0, 270, 0)]
    [InlineData(-20, 180, 45, 340, 180, 45)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    public void Euler_angles_read_back_within_one_turn(float x, float y, float z, float readX, float readY, float readZ) =>
        AssertNear(new Vector3(readX, readY, readZ), Rotations.ToEuler(Rotations.Euler(x, y, z)));

    /// <summary>
    /// From 350 to 10 the short arc is +20, so halfway is 360, not wrapped to 0. From 90 to -90
    /// both arcs are 180 long, and going up gives 180.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 360)]
    [InlineData(10, 350, 0)]
    [InlineData(0, 180, 90)]
    [InlineData(90, -90, 180)]
    public void Angles_take_the_short_arc_and_go_positive_when_opposite(float from, float to, float halfway) =>
        Assert.Equal(halfway, Maths.LerpAngle(from, to, 0.5f), 3);

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_changes_parents()
    {
        using var host = new HeadlessHost();
        var parent = new Node("parent") { LocalScale = new Vector3(2) };
        var child = parent.Add("child", Vector3.UnitZ);
        AssertNear(new Vector3(0, 0, 2), child.Position);

        parent.EulerAngles = new Vector3(0, 90, 0);
        AssertNear(new Vector3(2, 0, 0), child.Position);

        child.SetParent(null);
        // Without a parent, local values equal world values, so the scale of 2 and the quarter
        // turn must have moved into the child.
        AssertNear(new Vector3(2, 0, 0), child.LocalPosition);
        AssertNear(new Vector3(2), child.LocalScale);
        AssertNear(Vector3.UnitX, child.Forward);
    }

    [Fact]
    public void A_camera_maps_the_world_to_the_screen_and_back_with_y_up()
    {
        using var host = new HeadlessHost();
        var camera = new Node("camera") { Position = new Vector3(1, 4, -5), EulerAngles = new Vector3(20, 0, 0) }.Attach<Camera>();
        var point = new Vector3(2, 4, 3);

        var onScreen = camera.WorldToScreen(point);

        // The point lies 1 to the right of the camera and level with it, but the camera looks 20
        // degrees down, so it shows above the centre.
        Assert.True(onScreen.X > Screen.Width / 2f && onScreen.Y > Screen.Height / 2f);
        AssertNear(point, camera.ScreenToWorld(onScreen));
    }

    [Fact]
    public void Neighbouring_seeds_give_scattered_first_draws()
    {
        var columns = Enumerable.Range(0, 60).Select(seed => new RandomSource(seed).Range(0, 9));

        // All nine values from 0 to 8 must turn up, and 9 never.
        Assert.Equal(Enumerable.Range(0, 9), columns.Distinct().Order());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
