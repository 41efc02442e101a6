namespace Zorvelkan.Scenes;

/// <summary>Builds the arena with the shaft, whose origin lies where the road ends.</summary>
internal static class ArenaShaftBuilder
{
    /// <summary>How far before the arena the shaft opens, so that the lift is up when the hero gets there.</summary>
    private const float Lead = 3;

    public static void Build(MainScene scene)
    {
        var node = scene.World.Add("Arena Shaft");
        Platforms.Flagged(node, PlatformMeshes.ShaftArena, WorldScale.ArenaSize);
        PathTemplates.AddGround(node, WorldScale.ArenaSize);

        var centre = node.Add("Shaft", Vector3.UnitZ * WorldScale.ArenaSize / 2);
        var shaft = Shaft.Build(centre);

        var spring = shaft.Spring;
        var throwClip = Shaft.Throw;
        spring.Node.AddTrigger(WorldScale.ShaftRadius, height: 0.2f, WorldScale.ShaftRadius);
        spring.Node.Attach(new Tripwire { Left = () => spring.Play(throwClip) });

        centre.AddRoadTrigger(depth: WorldScale.ArenaSize + 2 * Lead);
        node.Attach(new ArenaShaftView
        {
            _platformTransform = shaft.Lift,
            _springObject = spring.Node,
            _openFX = Effects.HatchDust(centre, WorldScale.ShaftRadius),
            _animationPlayer = shaft.Hatch,
            _openAnimation = Shaft.Opening,
            _idleAnimation = Shaft.Closed,
        });
    }
}
