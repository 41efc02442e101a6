using Silk.NET.OpenGL;

namespace Zorvelkan.Desktop;

/// <summary>Gathers the instances of one draw, with their bones, and streams them to the device.</summary>
internal sealed unsafe class InstanceBatch(GL gl) : IDisposable
{
    /// <summary>As many as fit the 16 KB uniform block that every driver grants.</summary>
    public const int MaxBones = 336;

    private const int MaxInstances = 512;

    private readonly uint _instanceBuffer = gl.GenBuffer();
    private readonly uint _boneBuffer = gl.GenBuffer();
    private readonly Instance[] _instances = new Instance[MaxInstances];
    private readonly AffineMatrix[] _bones = new AffineMatrix[MaxBones];
    private int _count;
    private int _boneCount;

    /// <summary>Makes the bound vertex array read its instances from here.</summary>
    public void AttachToVertexArray()
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        for (var i = 0u; i < sizeof(Instance) / sizeof(Vector4); i++)
        {
            var slot = VertexSlot.FirstOfInstance + i;
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribPointer(slot, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Instance), (void*)(i * sizeof(Vector4)));
            gl.VertexAttribDivisor(slot, 1);
        }
    }

    /// <summary>False when the batch is full.</summary>
    public bool TryAdd(in Instance instance, ReadOnlySpan<AffineMatrix> bones)
    {
        if (_count == MaxInstances || !bones.TryCopyTo(_bones.AsSpan(_boneCount)))
            return false;

        _instances[_count++] = instance;
        _boneCount += bones.Length;
        return true;
    }

    /// <summary>Uploads the batch, empties it and returns how many instances it held.</summary>
    public int Submit()
    {
        // Giving a buffer new storage, where overwriting it would wait for the draws that still read it.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, _instances.AsSpan(0, _count), BufferUsageARB.StreamDraw);
        if (_boneCount > 0)
        {
            gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.BonesBinding, _boneBuffer);
            gl.BufferData<AffineMatrix>(BufferTargetARB.UniformBuffer, _bones, BufferUsageARB.StreamDraw);
        }

        var count = _count;
        _count = _boneCount = 0;
        return count;
    }

    public void Dispose()
    {
        gl.DeleteBuffer(_instanceBuffer);
        gl.DeleteBuffer(_boneBuffer);
    }
}
