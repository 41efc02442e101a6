/*
 * Checks the life of particle effects: playing, stopping, drawing in the world or on a canvas, and
 * reuse of their storage. Tests build emitters from two shared recipes, a burst of five that live
 * half a second and a stream of 20 a second, and change copies of them where needed. They call
 * Play, move the host's time, and then look at the live particles and at Renderer.All, where an
 * emitter outside a canvas appears only while it has particles.
 */
namespace Zorvelkan.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private static readonly ParticleRecipe Burst = new() { Material = new Material(Shaders.Unlit), Burst = 5, Lifetime = 0.5f };
    private static readonly ParticleRecipe Stream = Burst with { Burst = 0, Rate = 20 };

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_effect_plays_and_stops_with_its_children_and_is_only_drawn_while_it_has_particles()
    {
        var burst = Emitter(Burst);
        // The node between the two has no emitter, so Play and Stop have to reach further down
        // than the direct children.
        var stream = Emitter(Stream, burst.Node.Add("holder"));
        burst.Play();
        _host.Step();
        Assert.Equal(5, burst.Particles.Length);

        _host.Run(1);
        Assert.False(burst.IsPlaying);
        // 20 a second for half a second of life keeps about 10 alive; the burst's five are gone by
        // now and so is its renderer.
        Assert.InRange(stream.Particles.Length, 9, 11);
        Assert.Same(stream.Node, Assert.Single(Renderer.All).Node);

        // The burst has already finished by itself, yet stopping it must still stop the stream.
        // Nothing new is emitted, so half of the ten are left after 0.25 s and none after 0.55 s.
        burst.Stop();
        _host.Run(0.25f);
        Assert.InRange(stream.Particles.Length, 4, 6);
        _host.Run(0.3f);
        Assert.False(stream.IsPlaying);
        Assert.Empty(Renderer.All);
    }

    [Fact]
    public void Time_scale_zero_holds_particles_and_deactivation_removes_them()
    {
        var emitter = Emitter(Burst);
        emitter.Play();
        _host.Step();
        Clock.TimeScale = 0;
        _host.Run(1);
        Assert.Equal(5, emitter.Particles.Length);

        emitter.Node.SetActive(false);
        // Playing on an inactive node does nothing, and it isn't made up for when the node is
        // switched on.
        emitter.Play();
        emitter.Node.SetActive(true);
        Assert.False(emitter.IsPlaying);
        Assert.Empty(Renderer.All);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 0)]
    public void Quads_take_the_nodes_scale_and_the_tints_and_follow_it_unless_in_world_space(bool inWorldSpace, float x)
    {
        var emitter = Emitter(Burst with { InWorldSpace = inWorldSpace, Offset = Vector3.UnitY });
        emitter.Node.SetUniformScale(3);
        emitter.StartColor = new Color(1, 0.5f, 0);
        emitter.ColorOverLifetime = Gradient.Even(Color.Gray, Color.Gray);
        emitter.Play();
        _host.Step();
        // Moved after the particles were emitted: those in world space stay at x 0, the others go
        // along to 10.
        emitter.Node.Position = new Vector3(10, 0, 0);

        var renderer = Assert.Single(Renderer.All);
        renderer.PrepareFor(new Node("camera").Attach<Camera>());

        var quads = renderer.Mesh!;
        // The mesh holds world coordinates. The offset of 1 and the quad's side of 1 are both
        // multiplied by the node's scale of 3.
        Assert.Equal(Bounds.Around(new Vector3(x, 3, 0), new Vector3(3, 3, 0)), quads.Bounds);
        Assert.True(renderer.WorldBounds.Contains(quads.Bounds.Max));
        // The start colour times the gradient's half grey: 1, 0.5 and 0 become 0.5, 0.25 and 0.
        Assert.Equal(new Color(0.5f, 0.25f, 0), quads.Colors[0]);
    }

    [Fact]
    public void Below_a_canvas_particles_are_drawn_by_it_in_its_units_and_fade_with_their_group()
    {
        var canvas = Canvas.Create("canvas");
        canvas.Node.Attach<CanvasGroup>().Alpha = 0.5f;
        Emitter(Burst with { Burst = 1, Size = 100, Offset = new Vector3(200, 0, 0) }, canvas.Node).Play();
        _host.Step();

        var list = new DrawList();
        canvas.Draw(list);

        Assert.Empty(Renderer.All);
        Assert.Equal(4, list.Vertices.Length);
        // The canvas draws at half size on this screen: the offset of 200 becomes 100 and half the
        // quad's side 25, so the corner lies at 100 - 25 and 25 from the centre. The group's alpha
        // goes into the vertex colour.
        Assert.Equal(new ScreenVertex(Screen.Size / 2 + new Vector2(75, 25), Vector2.Zero, Color.White.WithAlpha(0.5f)), list.Vertices[0]);
    }

    [Fact]
    public void An_emitter_takes_over_the_storage_of_one_that_has_finished_and_never_of_one_still_playing()
    {
        // Each gem has recipes of its own, of the same capacity.
        var brief = Emitter(Burst);
        var lasting = Emitter(Burst with { Lifetime = 5 });
        brief.Play();
        lasting.Play();
        _host.Step();
        var (briefMesh, lastingMesh) = (MeshOf(brief), MeshOf(lasting));

        // One second ends the brief burst, but not the one whose particles live for five.
        _host.Run(1);
        var next = Emitter(Burst with { Offset = Vector3.UnitY });
        next.Play();
        _host.Step();

        Assert.Equal((5, 5), (next.Particles.Length, lasting.Particles.Length));
        Assert.Same(briefMesh, MeshOf(next));
        Assert.Same(lastingMesh, MeshOf(lasting));
        Assert.Equal(2, Renderer.All.Count);
    }

    [Fact]
    public void Replaying_and_drawing_allocates_nothing()
    {
        var emitter = Emitter(Burst);
        Emitter(Stream, emitter.Node);
        var camera = new Node("camera").Attach<Camera>();
        void PlayFrames()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                emitter.Play();
                // Called directly in place of a host step, so that only the particles' own work
                // and the preparation for drawing are counted.
                ParticleScheduler.Run();
                for (var i = 0; i < Renderer.All.Count; i++)
                    Renderer.All[i].PrepareFor(camera);
            }
        }

        _host.Step();
        // A first round lets buffers grow and code be compiled, so that the second shows the
        // steady cost.
        PlayFrames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayFrames();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Only for an emitter that has a renderer, so call it after a step in which its particles are
    /// alive.
    /// </summary>
    private static Mesh MeshOf(ParticleEmitter emitter) => emitter.Node.Get<Renderer>()!.Mesh!;

    private static ParticleEmitter Emitter(ParticleRecipe recipe, Node? parent = null) =>
        new Node("emitter", parent).Attach(new ParticleEmitter(recipe));
}
