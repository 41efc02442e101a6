namespace Zorvelkan.Engine;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like a clock's hand from twelve. A sprite's border is ignored.</summary>
    Clockwise,
}
