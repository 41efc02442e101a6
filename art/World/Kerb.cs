namespace Zorvelkan.Art;

/// <summary>The cross-section of the causeway's edge, shared by roads and platforms so that they meet without a step.</summary>
internal static class Kerb
{
    public const float Width = 0.36f;
    public const float Underside = -1.1f;

    /// <summary>
    /// From how far away the path is drawn from its rough pieces. Their kerbs, rings and posts stray at most 0.07 from the
    /// fine ones, which from there is 0.6 of a pixel in a view 960 high, and 1.2 in one twice as high, through the fog's first quarter.
    /// </summary>
    public const float RoughFrom = 90f;

    /// <summary>(outwards, height) from the edge of the top surface, listed from the underside up and over.</summary>
    public static readonly Vector2[] Profile =
    [
        new(0f, Underside), new(0.24f, -0.8f), new(0.24f, -0.3f), new(Width, -0.22f),
        new(Width, 0.1f), new(Width - 0.09f, 0.2f), new(0.09f, 0.2f), new(0f, 0.1f), new(0f, 0f),
    ];

    /// <summary>The profile without the two bevels that round its top, for a kerb seen from far away.</summary>
    public static readonly Vector2[] RoughProfile = [.. Profile[..5], Profile[6], Profile[8]];

    public static Vector2[] ProfileFor(MeshBuilder mesh) => mesh.IsRough ? RoughProfile : Profile;
}
