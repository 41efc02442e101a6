namespace Zorvelkan.Art;

/// <summary>The bones of the figure, parents before children; each bone's node carries this name.</summary>
public enum Bone
{
    Pelvis,
    Spine,
    Chest,
    Head,
    LeftUpperArm,
    LeftForearm,
    LeftFist,
    RightUpperArm,
    RightForearm,
    RightFist,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
}
