namespace Zorvelkan.Art;

/// <summary>How finely a body is meshed: about 3,000, 1,800, 800, 200 or 100 triangles.</summary>
public enum FigureDetail
{
    High,
    Good,
    Medium,
    Low,

    /// <summary>A faceless shape, for a figure far down the road and the shadow of a small one.</summary>
    Distant,
}
