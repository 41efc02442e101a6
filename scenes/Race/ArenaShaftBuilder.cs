namespace Zorvelkan.Scenes;

/// <summary>Builds the arena with the shaft, whose origin lies where the road ends.</summary>
internal static class ArenaShaftBuilder
{
    public static void Build(MainScene scene)
    {
        var node = scene.World.Add("Arena Shaft");
        Platforms.Flagged(node, PlatformMeshes.ShaftArena, WorldScale.ArenaSize);
        PathTemplates.AddGround(node, WorldScale.ArenaSize);

        var centre = node.Add("Shaft", Vector3.UnitZ * WorldScale.ArenaSize / 2);
        var shaft = Shaft.Build(centre);

        // From the arena's very edge, so that it comes before the boss's own trigger.
        centre.AddRoadTrigger(depth: WorldScale.ArenaSize);
        node.Attach(new ArenaShaftView
        {
            _platformTransform = shaft.Lift,
            _springObject = shaft.Spring,
            _openFX = Effects.HatchDust(centre, WorldScale.ShaftRadius),
            _animationPlayer = shaft.Hatch,
            _openAnimation = Shaft.Opening,
            _idleAnimation = Shaft.Closed,
        });
    }
}
