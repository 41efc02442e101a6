namespace Zorvelkan.Engine;

/// <summary>Data of which a renderer keeps a copy on the graphics device.</summary>
public abstract class GpuResource(string name)
{
    public string Name { get; set; } = name;

    /// <summary>Rises with every change, so that the renderer knows when its copy is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>The renderer's own slot for its copy.</summary>
    public object? DeviceCopy { get; set; }

    public void MarkChanged() => Version++;

    public override string ToString() => Name;
}
