namespace Zorvelkan.Art;

/// <summary>The cross-section of the causeway's edge, shared by roads and platforms so that they meet without a step.</summary>
internal static class Kerb
{
    public const float Width = 0.36f;
    public const float Underside = -1.1f;

    /// <summary>(outwards, height) from the edge of the top surface, listed from the underside up and over.</summary>
    public static readonly Vector2[] Profile =
    [
        new(0f, Underside), new(0.24f, -0.8f), new(0.24f, -0.3f), new(Width, -0.22f),
        new(Width, 0.1f), new(Width - 0.09f, 0.2f), new(0.09f, 0.2f), new(0f, 0.1f), new(0f, 0f),
    ];
}
