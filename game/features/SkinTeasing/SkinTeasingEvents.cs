namespace Game.Features.SkinTeasing.DataTypes;

/// <summary>The shoes that lie on the road to be tried on.</summary>
public static class SkinTeasingEvents
{
    public static readonly RirudEvent<SkinData> SkinCollected = new();
}
