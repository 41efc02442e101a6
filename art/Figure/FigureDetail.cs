namespace Zorvelkan.Art;

/// <summary>How finely a body is meshed: about 3,000, 800, 200 or 100 triangles.</summary>
public enum FigureDetail
{
    High,
    Medium,
    Low,

    /// <summary>A faceless shape, for a figure far down the road and the shadow of a small one.</summary>
    Distant,
}
