namespace Zorvelkan.Desktop;

/// <summary>The attribute locations that the vertex shaders declare.</summary>
internal static class VertexSlot
{
    public const uint Position = 0;
    public const uint Normal = 1;
    public const uint Uv = 2;
    public const uint Color = 3;
    public const uint Bones = 4;
    public const uint Weights = 5;
    public const uint FirstOfInstance = 6;
}
