namespace Zorvelkan.Art;

/// <summary>How finely a body is meshed: about 3,000, 800 or 200 triangles.</summary>
public enum FigureDetail
{
    High,
    Medium,
    Low,
}
