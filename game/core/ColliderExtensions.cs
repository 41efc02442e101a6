namespace Game.Extensions;

/// <summary>Tells a trigger who has touched it.</summary>
public static class ColliderExtensions
{
    public static bool IsHero(this Collider collider) => collider.Node.Tag == Tags.Hero;

    public static bool IsHeroOrMember(this Collider collider) => collider.Node.Tag is Tags.Hero or Tags.Member;
}
