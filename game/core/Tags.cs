namespace Game.Constants;

/// <summary>The tags by which things on the road tell who has touched them.</summary>
public static class Tags
{
    public const string Hero = "Hero";
    public const string Member = "Member";
    public const string Obstacle = "Obstacle";
}
