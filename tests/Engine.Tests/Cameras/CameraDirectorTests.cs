/*
 * Tests how a director moves the real camera between virtual ones. AddCamera makes shots that
 * follow and look at the same runner, and raising a shot's Priority above the others makes it the
 * live one. The tests step the host and then compare the camera's position, or the place where the
 * runner appears in its view.
 */
namespace Zorvelkan.Engine.Tests;

public sealed class CameraDirectorTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Node _runner;
    private readonly Camera _camera;
    private readonly ImpulseSource _impulses;

    public CameraDirectorTests()
    {
        _runner = new Node("runner");
        var node = new Node("camera");
        _camera = node.Attach<Camera>();
        _impulses = node.Attach<ImpulseSource>();
        node.Attach(new CameraDirector { Camera = _camera, Impulses = _impulses });
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Interrupted_blends_never_jump_or_lose_the_subject_and_take_real_time()
    {
        var behind = AddCamera(new Vector3(0, 3, -6));
        var ahead = AddCamera(new Vector3(1, 1, 6));
        var beside = AddCamera(new Vector3(-6, 2, 0));
        behind.Priority = 1;
        _host.Step();
        // Slows game time to a tenth, so arriving at the last shot within the filmed frames
        // depends on blends running in real time.
        Clock.TimeScale = 0.1f;

        ahead.Priority = 2;
        Film(frames: 30);
        // Takes over only 30 frames after the previous switch, to catch a blend that restarts from
        // a shot instead of from where the camera is.
        beside.Priority = 3;
        Film(frames: 61);

        AssertNear(_runner.Position + new Vector3(-6, 2, 0), _camera.Node.Position);
    }

    [Fact]
    public void A_cut_forgets_the_lag_and_fits_the_subject_at_once()
    {
        AddCamera(Vector3.One).Priority = 1;
        var wide = AddCamera(new Vector3(0, 2, -5));
        (wide.BlendTime, wide.Damping) = (0, Vector3.One);
        wide.Subjects.Add(_runner);
        wide.Node.Get<CameraFollower>()!.OffsetGrowth = new Vector3(0, 0, -2);
        _host.Step();

        _runner.Position = new Vector3(0, 0, 100);
        _runner.SetUniformScale(3);
        wide.Priority = 2;
        _host.Step();

        // The scale grew by 2, so the offset is (0, 2, -5) + 2 * (0, 0, -2) = (0, 2, -9), and the
        // runner at 100 puts the camera at 91. Damping would leave it behind if the cut kept the
        // lag.
        AssertNear(new Vector3(0, 2, 91), _camera.Node.Position);
    }

    [Fact]
    public void Recomposing_reframes_the_subject_and_a_shake_dies_away()
    {
        var recomposer = AddCamera(new Vector3(0, 0, -6)).Node.Get<CameraRecomposer>()!;
        (recomposer.ZoomScale, recomposer.Tilt, recomposer.Pan) = (0.5f, 5, 3);
        _host.Step();
        var calm = _camera.WorldToViewport(_runner.Position);
        // Without the recomposer the runner would sit in the centre, at 0.5.
        Assert.True(calm is { X: < 0.4f, Y: > 0.6f }, $"The subject is at {calm}.");

        _impulses.GenerateImpulse(2);
        _host.Step();
        Assert.NotEqual(calm, _camera.WorldToViewport(_runner.Position));

        _host.Run(_impulses.Duration + 0.1f);
        // Compares exactly, so a finished shake must leave no remainder.
        Assert.Equal(calm, _camera.WorldToViewport(_runner.Position));
    }

    private void Film(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            var before = _camera.Node.Position;
            _runner.Position += new Vector3(0, 0, 0.15f);
            _host.Step();

            var seen = _camera.WorldToViewport(_runner.Position);
            // The runner itself moves 0.15 in each frame, which is part of the 0.8 allowed; a jump
            // between shots several units apart would exceed it.
            Assert.InRange(Vector3.Distance(before, _camera.Node.Position), 0, 0.8f);
            Assert.True(seen is { X: > 0.49f and < 0.51f, Z: > 5 }, $"The subject is at {seen}.");
        }
    }

    private VirtualCamera AddCamera(Vector3 offset)
    {
        var node = new Node("shot");
        node.Attach(new CameraFollower { FollowOffset = offset });
        node.Attach<CameraRecomposer>();
        return node.Attach(new VirtualCamera { Follow = _runner, LookAt = _runner });
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.InRange(Vector3.Distance(expected, actual), 0, 0.001f);
}
