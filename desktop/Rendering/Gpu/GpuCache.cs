using Silk.NET.OpenGL;

namespace Zorvelkan.Desktop;

/// <summary>Puts shaders, meshes and textures on the device when first drawn, and frees what has gone out of use.</summary>
internal sealed class GpuCache(GL gl, InstanceBatch instances) : IDisposable
{
    /// <summary>Nobody tells the renderer that a mesh was replaced: it finds out by not being asked for it.</summary>
    public const int FramesKeptUnused = 600;

    private readonly Dictionary<(string, ShaderVariant), ShaderProgram> _programs = [];
    private readonly List<DeviceCopy> _copies = [];
    private readonly List<GpuResource> _discarded = [];
    private MipLevels? _spareLevels;
    private long _frame;

    public int CopyCount => _copies.Count;

    public ShaderProgram GetProgram(string name, ShaderVariant variant)
    {
        if (!_programs.TryGetValue((name, variant), out var program))
            _programs.Add((name, variant), program = new ShaderProgram(gl, name, variant));
        return program;
    }

    public GpuMesh GetMesh(Mesh mesh) => (GpuMesh)Refresh(mesh, Find(mesh) ?? Keep(mesh, new GpuMesh(gl, instances)));

    /// <summary>Binds the texture to the active unit. From then on the device holds the texture's only copy, unless it keeps its pixels.</summary>
    public void Bind(Texture texture)
    {
        var copy = (GpuTexture)Refresh(texture, Find(texture) ?? Keep(texture, new GpuTexture(gl, this)));
        copy.Bind();
        texture.LetGoOfPixels();
        if (!texture.HasPixels)
            copy.ForgetLevels();
    }

    /// <summary>The smaller versions of a picture, in the room that another one gave back if it fits.</summary>
    public MipLevels MakeLevels(int width, int height, byte[] pixels) => MipLevels.Make(width, height, pixels, ref _spareLevels);

    /// <summary>From a copy that no longer needs its smaller versions on the processor.</summary>
    public void KeepSpare(MipLevels levels) => _spareLevels = levels;

    public void EndFrame()
    {
        _frame++;
        GpuResource.TakeDiscarded(_discarded);
        foreach (var original in _discarded)
        {
            if (Find(original) is { } discarded)
                Free(_copies.IndexOf(discarded));
        }

        // What is let go of in bulk, such as the pictures of a mode that was left, goes back to the system.
        if (_discarded.Count > 0)
            NativeHeap.Trim();

        for (var i = _copies.Count - 1; i >= 0; i--)
        {
            if (_frame - _copies[i].LastUsedFrame > FramesKeptUnused && _copies[i].IsSpare)
                Free(i);
        }
    }

    public void Dispose()
    {
        while (_copies.Count > 0)
            Free(0);
        foreach (var program in _programs.Values)
            program.Dispose();
        _programs.Clear();
    }

    private DeviceCopy? Find(GpuResource original) => original.DeviceCopy is DeviceCopy copy && copy.Owner == this ? copy : null;

    private DeviceCopy Keep(GpuResource original, DeviceCopy copy)
    {
        original.DeviceCopy = copy;
        copy.Owner = this;
        _copies.Add(copy);
        return copy;
    }

    private DeviceCopy Refresh(GpuResource original, DeviceCopy copy)
    {
        if (copy.Version != original.Version)
            copy.Upload(original);

        (copy.Version, copy.LastUsedFrame) = (original.Version, _frame);
        return copy;
    }

    private void Free(int index)
    {
        _copies[index].Dispose();
        _copies[index].Owner = null;
        _copies[index] = _copies[^1];
        _copies.RemoveAt(_copies.Count - 1);
    }
}
