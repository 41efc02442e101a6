namespace Game.Constants;

/// <summary>The shape of a balloon's advert.</summary>
public enum LiveAdsOrientation
{
    Horizontal,
    Vertical,
}
