namespace Zorvelkan.Engine;

/// <summary>Data of which a renderer keeps a copy on the graphics device.</summary>
public abstract class GpuResource(string name)
{
    private static readonly List<GpuResource> Discarded = [];

    public string Name { get; set; } = name;

    /// <summary>Rises with every change, so that the renderer knows when its copy is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>The renderer's own slot for its copy.</summary>
    public object? DeviceCopy { get; set; }

    /// <summary>Set once nobody will draw it again, so that the renderer frees its copy without keeping or reading it back.</summary>
    public bool IsDiscarded { get; private set; }

    public void MarkChanged() => Version++;

    public void Discard()
    {
        IsDiscarded = true;
        lock (Discarded)
            Discarded.Add(this);
    }

    /// <summary>For the renderer: the resources discarded since it last asked, whose copies it may free at once.</summary>
    public static void TakeDiscarded(List<GpuResource> discarded)
    {
        discarded.Clear();
        if (Discarded.Count == 0)
            return;

        lock (Discarded)
        {
            discarded.AddRange(Discarded);
            Discarded.Clear();
        }
    }

    public override string ToString() => Name;
}
