using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zorvelkan.Desktop;

/// <summary>
/// A picture of the ground and the sky, with their depth and their marks in the stencil, kept while a camera holds
/// still over them, so that a screen that waits for the player pays for them once instead of every frame.
/// </summary>
internal sealed class StillBackground(GL gl) : IDisposable
{
    private const int FramesKeptUnused = GpuCache.FramesKeptUnused;

    private List<Fact> _facts = [];
    private List<Fact> _lastFacts = [];
    private RenderTarget? _picture;
    private bool _isDrawn;
    private int _framesUnused;

    /// <summary>Starts to say what the picture shows this frame: the view and the sky's material.</summary>
    public void Begin(in View view, Material sky)
    {
        _facts.Clear();
        _facts.Add(new Fact(View: view));
        Add(sky);
    }

    /// <summary>
    /// Whether the camera sees from where it did in the last frame. If not, nothing else need be said this frame: the
    /// picture waits until it holds still.
    /// </summary>
    public bool HoldsView(in View view)
    {
        if (_lastFacts.Count > 0 && _lastFacts[0].View == view)
            return true;

        _lastFacts.Clear();
        _lastFacts.Add(new Fact(View: view));
        _isDrawn = false;
        return false;
    }

    /// <summary>Adds a surface of the ground, all of whose pixels it depends on.</summary>
    public void Add(in DrawItem item)
    {
        _facts.Add(new Fact(Item: (item.Mesh, item.Mesh.Version, item.Submesh, item.Indices, item.Material, item.Instance, item.IsMirrored)));
        Add(item.Material);
        if (item.Overrides != null)
            Add(item.Overrides);
    }

    /// <summary>
    /// Whether the picture can stand for the ground and the sky, which it can once a frame has shown the same as the last
    /// one: a moving camera draws them as ever, and pays for no copy. It comes out blank when they are to be drawn into it.
    /// </summary>
    public bool IsStill(int width, int height, [NotNullWhen(true)] out RenderTarget? picture, out bool isBlank)
    {
        var isStill = CollectionsMarshal.AsSpan(_facts).SequenceEqual(CollectionsMarshal.AsSpan(_lastFacts));
        (_facts, _lastFacts) = (_lastFacts, _facts);
        (picture, isBlank) = (null, false);
        if (!isStill)
        {
            _isDrawn = false;
            return false;
        }

        _framesUnused = 0;
        if (_picture == null || (_picture.Width, _picture.Height) != (width, height))
        {
            _picture?.Dispose();
            _picture = new RenderTarget(gl, width, height, samples: 0);
            _isDrawn = false;
        }

        (picture, isBlank, _isDrawn) = (_picture, !_isDrawn, true);
        return true;
    }

    /// <summary>Gives the picture back once no camera has held still for a while.</summary>
    public void EndFrame()
    {
        if (_picture == null || ++_framesUnused <= FramesKeptUnused)
            return;

        _picture.Dispose();
        (_picture, _isDrawn) = (null, false);
    }

    public void Dispose() => _picture?.Dispose();

    private void Add(PropertyBlock block)
    {
        foreach (var (property, value, texture) in block.Entries)
            _facts.Add(new Fact(Property: (property, value, texture, texture?.Version ?? 0)));
    }

    /// <summary>All that the pixels depend on besides the properties of the materials.</summary>
    public readonly record struct View(
        Matrix4x4 ViewProjection, Vector3 CameraPosition, Vector3 ToSun, Color FogColor, float FogStart, float FogEnd, Rectangle Area,
        Material Sky, Instance SkyInstance);

    /// <summary>One thing that the picture shows; any that differs from the last frame's calls for a new picture.</summary>
    private readonly record struct Fact(
        View View = default,
        (Mesh, int, int, (int, int), Material, Instance, bool) Item = default,
        (ShaderProperty, Vector4, Texture?, int) Property = default);
}
