namespace Game.Constants;

/// <summary>The strengths and patterns in which the phone can vibrate.</summary>
public enum VibrationType
{
    Light = 0,
    Normal = 1,
    Medium = 2,
    Heavy = 3,
    Double = 4,
    Triple = 5,
    HeavyTriple = 6,
}
