using Silk.NET.OpenGL;

namespace Zorvelkan.Desktop;

/// <summary>Draws one camera's view into a rectangle of the bound target.</summary>
internal sealed class CameraPainter : IDisposable
{
    private const int GroundMark = 1;
    private const int PitMark = 2;
    private const uint AllBits = 0xFF;

    private readonly GL _gl;
    private readonly GpuCache _cache;
    private readonly InstanceBatch _batch;
    private readonly DrawQueue _queue = new();
    private readonly SceneCollector _collector;
    private readonly StillBackground _stillBackground;
    private readonly uint _viewBuffer;
    private readonly List<bool> _isKept = [];
    private HashSet<HeldItem> _held = [];
    private HashSet<HeldItem> _lastHeld = [];
    private Pass? _enteredPass;

    // While the kept picture is drawn or laid, what it shows and what is drawn over it go in separate calls.
    private bool _keepsBackground;

    // While the kept picture is drawn: the shadows come after it, and must not fall on what stands in it.
    private bool _isDrawingKept;

    public CameraPainter(GL gl, GpuCache cache, InstanceBatch batch)
    {
        (_gl, _cache, _batch) = (gl, cache, batch);
        _collector = new SceneCollector(_queue);
        _stillBackground = new StillBackground(gl);
        _viewBuffer = gl.GenBuffer();
    }

    /// <summary>Adds up until it is set back.</summary>
    public FrameStats Stats { get; set; }

    /// <param name="target">The target that is bound, if the ground and the sky may be laid into it from a picture kept of them.</param>
    public void Paint(Camera camera, Rectangle area, RenderTarget? target = null)
    {
        var viewProjection = camera.ViewMatrix * camera.GetProjection((float)area.Width / area.Height);
        _collector.Collect(camera, viewProjection);
        UploadView(camera, viewProjection);
        var isBackgroundLaid = target != null && TryLayStillBackground(camera, viewProjection, target, area);
        if (!isBackgroundLaid)
            Clear(camera, area);
        DrawQueued(isBackgroundLaid);
    }

    public void EndFrame() => _stillBackground.EndFrame();

    /// <summary>
    /// Takes a part of the pictures that figures seen so far would be drawn from: between frames, since it takes a camera,
    /// and a little at a time, since they are wanted in play.
    /// </summary>
    /// <returns>Whether a set of pictures is now whole.</returns>
    public bool TakeWantedPictures()
    {
        foreach (var pictures in _collector.WantedPictures)
        {
            if (!pictures.TakePart(Screen.Height))
                return false;

            _collector.ForgetWantedPictures(pictures);
            return true;
        }

        return false;
    }

    /// <summary>Draws an item with all its state but no size, and leaves it out of the figures.</summary>
    public void Rehearse(in DrawItem item)
    {
        var stats = Stats;
        _queue.AddBone(default);
        _queue.Add(item, 0);
        DrawQueued();
        Stats = stats;
    }

    public void Dispose()
    {
        _stillBackground.Dispose();
        _gl.DeleteBuffer(_viewBuffer);
    }

    private void DrawQueued(bool isBackgroundLaid = false)
    {
        _gl.Enable(EnableCap.DepthTest);
        (_enteredPass, _keepsBackground) = (null, isBackgroundLaid);
        for (var rank = 0; rank < _queue.Count;)
        {
            if (isBackgroundLaid && _isKept[rank])
            {
                rank++;
                continue;
            }

            // A software driver fills what it has been handed on its other threads, while this one works through the
            // triangles that are left. The passes up to the sky cover most of the picture with few of them.
            if (rank > 0 && _queue[rank].Pass != _queue[rank - 1].Pass && _queue[rank - 1].Pass is Pass.Sky or Pass.Opaque)
                _gl.Flush();
            rank = DrawBatch(rank);
        }

        EnterPass(Pass.Opaque);
        _keepsBackground = false;
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.DepthMask(true);
        _queue.Clear();
    }

    /// <summary>
    /// Marks what a picture kept while the camera holds still may show: the ground, the sky, and the opaque surfaces that
    /// neither move with the time nor have moved since the last frame, such as scenery that stands.
    /// </summary>
    private void FindKept()
    {
        (_held, _lastHeld) = (_lastHeld, _held);
        _held.Clear();
        _isKept.Clear();
        for (var rank = 0; rank < _queue.Count; rank++)
        {
            ref readonly var item = ref _queue[rank];
            var isKept = item.Pass is Pass.Ground or Pass.Sky;
            if (item.Pass == Pass.Opaque && IsSteady(item))
            {
                var held = HeldItem.Of(item);
                _held.Add(held);
                isKept = _lastHeld.Contains(held);
            }

            _isKept.Add(isKept);
        }
    }

    /// <summary>
    /// Copies in what the picture kept while the camera holds still shows, with its depth and stencil, and draws that
    /// picture first if need be. The copy stands for the clear. The sky lies under all else, since it is only drawn where
    /// nothing is; what is drawn later sorts itself into the rest by its depth.
    /// </summary>
    private bool TryLayStillBackground(Camera camera, in Matrix4x4 viewProjection, RenderTarget target, Rectangle area)
    {
        var skyRank = -1;
        for (var rank = 0; rank < _queue.Count; rank++)
        {
            // A pit wipes the ground's depth in its opening, so that the sky might show there if its walls left a gap.
            ref readonly var item = ref _queue[rank];
            if (item.Pass is Pass.PitOpening or Pass.PitClearing || (item.Pass is Pass.Ground or Pass.Sky && !IsSteady(item)))
                return false;
            if (item.Pass == Pass.Sky)
                skyRank = rank;
        }

        if (skyRank < 0)
            return false;

        ref readonly var sky = ref _queue[skyRank];
        var view = new StillBackground.View(viewProjection, camera.Node.Position, ToSun(camera), Atmosphere.FogColor,
            Atmosphere.FogStart, Atmosphere.FogEnd, area, sky.Material, sky.Instance);

        // A camera on the move pays for no look at what stands: it may start to keep it once it holds still.
        if (!_stillBackground.HoldsView(view))
        {
            _held.Clear();
            return false;
        }

        FindKept();
        _stillBackground.Begin(view, sky.Material);
        for (var rank = 0; rank < _queue.Count; rank++)
        {
            if (_isKept[rank] && rank != skyRank)
                _stillBackground.Add(_queue[rank]);
        }

        if (!_stillBackground.IsStill(target.Width, target.Height, out var picture, out var isBlank))
            return false;

        if (isBlank)
        {
            picture.Bind();
            Clear(camera, area);
            _gl.Enable(EnableCap.DepthTest);
            (_enteredPass, _keepsBackground, _isDrawingKept) = (null, true, true);
            for (var rank = 0; rank < _queue.Count;)
                rank = _isKept[rank] ? DrawBatch(rank) : rank + 1;
            (_keepsBackground, _isDrawingKept) = (false, false);
        }

        picture.CopyWithDepthTo(target, area);
        _gl.Viewport(area);
        return true;
    }

    // Skinned surfaces and those that move with the time change from frame to frame with nothing else changed.
    private static bool IsSteady(in DrawItem item) => item.BoneCount == 0 && (!ShaderSource.ReadsTime(item.Shader) || IsBecalmed(item));

    // A surface whose motion a property scales holds still while that is zero.
    private static bool IsBecalmed(in DrawItem item) => ShaderSource.MotionScale(item.Shader) is { } scale
        && (item.Overrides is { } overrides && overrides.Has(scale) ? overrides : item.Material).GetFloat(scale) == 0;

    private static Vector3 ToSun(Camera camera) => -(camera.SunDirection ?? Atmosphere.SunDirection);

    private void UploadView(Camera camera, in Matrix4x4 viewProjection)
    {
        var fogDensity = 1 / MathF.Max(Atmosphere.FogEnd - Atmosphere.FogStart, Maths.Epsilon);
        var view = new ViewBlock(viewProjection, camera.Node.Position, Clock.Time, ToSun(camera),
            Atmosphere.FogStart, Atmosphere.FogColor.ToVector().AsVector3(), fogDensity);
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.ViewBinding, _viewBuffer);
        _gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewBlock>(in view), BufferUsageARB.StreamDraw);
    }

    private void Clear(Camera camera, Rectangle area)
    {
        var buffers = ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        if (camera.Background == CameraBackground.Color || (camera.Background == CameraBackground.Sky && Atmosphere.Sky == null))
        {
            var color = camera.Background == CameraBackground.Sky ? Atmosphere.FogColor : camera.BackgroundColor;
            _gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
            buffers |= ClearBufferMask.ColorBufferBit;
        }

        _gl.Viewport(area);
        _gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Clear(buffers);
        _gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Draws as many items as go into one call, and returns the rank of the next.</summary>
    private int DrawBatch(int start)
    {
        ref readonly var first = ref _queue[start];
        if (_enteredPass != first.Pass)
            EnterPass(first.Pass);

        // An opaque material gets among the blended ones by fading.
        var blend = first is { Pass: Pass.Blended, Material.Blend: BlendMode.Opaque } ? BlendMode.Alpha : first.Material.Blend;
        var program = _cache.GetProgram(first.Shader, first.Variant);
        program.Use(first.Material, first.Overrides, blend, _cache);
        if (first.BoneCount > 0)
            program.SetBonesPerInstance(first.BoneCount);
        ApplyMaterialState(first, blend);
        var mesh = _cache.GetMesh(first.Mesh);

        var end = start;
        while (end < _queue.Count && _queue[end].BatchesWith(first) && (!_keepsBackground || _isKept[end] == _isKept[start])
               && _batch.TryAdd(_queue[end].Instance, _queue.BonesOf(_queue[end])))
            end++;

        Stats = Stats.Plus(mesh.Draw(first.Submesh, first.Indices, _batch.Submit()));
        return end;
    }

    private void EnterPass(Pass pass)
    {
        _enteredPass = pass;
        var writesColor = pass is not (Pass.PitOpening or Pass.PitClearing);
        _gl.ColorMask(writesColor, writesColor, writesColor, writesColor);
        _gl.DepthRange(pass is Pass.Sky or Pass.PitClearing ? 1d : 0d, 1d);
        _gl.CullFace(pass == Pass.Outline ? TriangleFace.Front : TriangleFace.Back);
        Switch(EnableCap.PolygonOffsetFill, pass == Pass.PitOpening);
        // Drawn after the shadows as ever, standing surfaces would cover them; drawn before, they wipe the ground's mark.
        var wipesMark = _isDrawingKept && pass == Pass.Opaque;
        Switch(EnableCap.StencilTest, pass is < Pass.Backdrop or Pass.Shadow || wipesMark);

        var (test, mark, onPass) = pass switch
        {
            Pass.Ground => (StencilFunction.Always, GroundMark, StencilOp.Replace),
            Pass.Opaque when wipesMark => (StencilFunction.Always, 0, StencilOp.Replace),
            Pass.PitOpening => (StencilFunction.Always, PitMark, StencilOp.Replace),
            Pass.Shadow => (StencilFunction.Equal, GroundMark, StencilOp.Zero),
            _ => (StencilFunction.Equal, PitMark, StencilOp.Keep),
        };
        _gl.StencilFunc(test, mark, AllBits);
        _gl.StencilOp(StencilOp.Keep, StencilOp.Keep, onPass);
    }

    private void ApplyMaterialState(in DrawItem item, BlendMode blend)
    {
        var material = item.Material;
        _gl.DepthFunc(material.TestsDepth && item.Pass != Pass.PitClearing ? DepthFunction.Lequal : DepthFunction.Always);
        _gl.DepthMask(item.Pass switch
        {
            Pass.PitOpening or Pass.Sky => false,
            Pass.PitClearing => true,
            _ => material.Blend == BlendMode.Opaque,
        });
        _gl.FrontFace(item.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Switch(EnableCap.CullFace, !material.IsDoubleSided || item.Pass == Pass.Outline);
        Switch(EnableCap.Blend, blend != BlendMode.Opaque);
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            _gl.Enable(capability);
        else
            _gl.Disable(capability);
    }

    /// <summary>An opaque surface as drawn, with the values that its colours depend on.</summary>
    private readonly record struct HeldItem(
        Mesh Mesh, int Version, int Submesh, (int, int) Indices, Material Material, PropertyBlock? Overrides, Instance Instance,
        bool IsMirrored, int Properties)
    {
        public static HeldItem Of(in DrawItem item) => new(item.Mesh, item.Mesh.Version, item.Submesh, item.Indices, item.Material,
            item.Overrides, item.Instance, item.IsMirrored, HashOf(item.Material) ^ (item.Overrides == null ? 0 : 31 * HashOf(item.Overrides)));

        private static int HashOf(PropertyBlock block)
        {
            var hash = new HashCode();
            foreach (var (property, value, texture) in block.Entries)
                hash.Add((property, value, texture, texture?.Version ?? 0));
            return hash.ToHashCode();
        }
    }

    /// <summary>The shaders' View block, field for field.</summary>
    private readonly record struct ViewBlock(
        Matrix4x4 ViewProjection, Vector3 CameraPosition, float Time, Vector3 ToSun, float FogStart, Vector3 FogColor, float FogDensity);
}
