namespace Rirud.Components;

/// <summary>Bakes a gradient into a texture.</summary>
public sealed class GradientTextureMaker(Gradient gradient, GradientTextureMaker.Size size, GradientTextureMaker.Type type)
{
    /// <summary>The thickness of the line forms, in pixels.</summary>
    public const int SmallSideSize = 8;

    private const int SmallestSize = 16;

    private readonly Gradient _gradient = gradient;
    private readonly Size _size = size;
    private readonly Type _type = type;

    public enum Size
    {
        Size_16 = 0,
        Size_32 = 1,
        Size_64 = 2,
        Size_128 = 3,
        Size_256 = 4,
        Size_512 = 5,
        Size_1024 = 6,
    }

    public enum Type
    {
        HorisontalLine = 0,
        VerticalLine = 1,
        HorisontalSquare = 2,
        VerticalSquare = 3,
    }

    public static int GetSize(Size size) => Enum.IsDefined(size) ? SmallestSize << (int)size : SmallestSize;

    public Texture GetTexture(int size) => new(
        nameof(Gradient),
        _type == Type.VerticalLine ? SmallSideSize : size,
        _type == Type.HorisontalLine ? SmallSideSize : size);

    /// <summary>Each pixel shows the gradient at its leading edge, so the last one stops just short of the end.</summary>
    public Texture Generate()
    {
        var size = GetSize(_size);
        var isHorizontal = _type is Type.HorisontalLine or Type.HorisontalSquare;
        return GetTexture(size).Fill(point => _gradient.Evaluate(MathF.Floor((isHorizontal ? point.X : point.Y) * size) / size));
    }
}
