namespace Zorvelkan.Scenes;

/// <summary>Adds the trigger volumes by which things on the road notice the hero.</summary>
internal static class Volumes
{
    /// <summary>A box that stands on the node's origin.</summary>
    public static BoxCollider AddTrigger(this Node node, float width, float height, float depth) => node.Attach(new BoxCollider
    {
        IsTrigger = true,
        Center = Vector3.UnitY * height / 2,
        Size = new Vector3(width, height, depth),
    });

    /// <summary>A box that the hero can pass neither beside nor above.</summary>
    public static BoxCollider AddRoadTrigger(this Node node, float depth) =>
        node.AddTrigger(WorldScale.RoadWidth, WorldScale.LargestHeroHeight, depth);
}
