namespace Zorvelkan.Engine;

/// <summary>A material's part in showing a pit below ground that has no hole in it.</summary>
public enum PitRole
{
    None,

    /// <summary>Never seen itself: a lid at ground level, through which the ground is not drawn.</summary>
    Opening,

    /// <summary>Seen only through an opening.</summary>
    Interior,
}
