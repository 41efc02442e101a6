namespace Zorvelkan.Engine;

/// <summary>A shader, by name, with its inputs and drawing state.</summary>
public sealed class Material(string shader) : PropertyBlock
{
    public string Shader { get; } = shader;

    public string Name { get; set; } = shader;

    public BlendMode Blend { get; set; }

    public bool IsDoubleSided { get; set; }

    /// <summary>When false, the surface shows through whatever stands before it.</summary>
    public bool TestsDepth { get; set; } = true;

    /// <summary>Among the opaque, and among the blended surfaces, a lower order is drawn first.</summary>
    public int Order { get; set; }

    /// <summary>Whether this is ground: an opaque surface that shadows fall on and that pits open in.</summary>
    public bool ReceivesShadows { get; set; }

    /// <summary>Whether this is a wide opaque surface of few triangles that lies behind the rest.</summary>
    public bool IsBackdrop { get; set; }

    public PitRole Pit { get; set; }

    public Material Copy()
    {
        var copy = new Material(Shader)
        {
            Name = Name,
            Blend = Blend,
            IsDoubleSided = IsDoubleSided,
            TestsDepth = TestsDepth,
            Order = Order,
            ReceivesShadows = ReceivesShadows,
            IsBackdrop = IsBackdrop,
            Pit = Pit,
        };
        copy.CopyFrom(this);
        return copy;
    }

    public override string ToString() => Name;
}
