namespace Game.Constants;

/// <summary>A road's cross-section. The last four are forks, split lengthwise into a low and a high side.</summary>
public enum RoadProfileType
{
    Flat,
    Slide,
    DoubleSlide,
    LeftHalf,
    LeftThird,
    RightHalf,
    RightThird,
}
