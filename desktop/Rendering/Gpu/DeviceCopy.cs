namespace Zorvelkan.Desktop;

/// <summary>What the graphics device holds of a mesh or a texture.</summary>
internal abstract class DeviceCopy : IDisposable
{
    /// <summary>The cache that keeps it; null once it has been freed.</summary>
    public GpuCache? Owner { get; set; }

    /// <summary>The version of the original that was uploaded last.</summary>
    public int Version { get; set; } = -1;

    public long LastUsedFrame { get; set; }

    /// <summary>Whether freeing it loses nothing: its original is gone, or could be uploaded again.</summary>
    public virtual bool IsSpare => true;

    public abstract void Upload(GpuResource original);

    public abstract void Dispose();
}
