/*
 * Registers factories for the smashing race under fixed names, so that scenery and mobs can be
 * created by name later on. Register has to run before any of these names is asked for. Each
 * factory makes a new node under the given parent and returns either the node or the view attached
 * to it.
 */
namespace Zorvelkan.Scenes;

/// <summary>The templates of the smashing race's arenas, mobs and flags.</summary>
internal static class RaceTemplates
{
    public static void Register()
    {
        Templates.Register("SmashingRaceMob", Mob);
        Templates.Register("Flags", FlagPair);
        Templates.RegisterNode("RaceStart", StartArena);
        Templates.RegisterNode("RaceEnd", EndArena);
    }

    /// <summary>
    /// The ground starts at -ArenaSize, so this arena lies before its origin, whereas the end arena
    /// lies after its own.
    /// </summary>
    private static Node StartArena(Node? parent)
    {
        var node = new Node("Race Start", parent);
        Platforms.Piece(node, PlatformMeshes.RaceStart);
        PathTemplates.AddGround(node, WorldScale.ArenaSize, startZ: -WorldScale.ArenaSize);

        // The middle of the arena, half its length before the origin.
        var bullseye = node.Add("Bullseye", -Vector3.UnitZ * WorldScale.ArenaSize / 2);
        var cannons = Celebration.ConfettiCannons(node, WorldScale.RoadHalfWidth);
        bullseye.AddTrigger(1, 1, 1);
        // Fires every cannon each time the hero enters the trigger, not just the first time.
        bullseye.Attach(new Tripwire { Entered = () => Array.ForEach(cannons, cannon => cannon.Play()) });
        return node;
    }

    private static Node EndArena(Node? parent)
    {
        var node = new Node("Race End", parent);
        Platforms.Arena(node);
        PathTemplates.AddGround(node, WorldScale.ArenaSize);
        return node;
    }

    /// <summary>
    /// The splat and the smash particles take their colour from the skin, so a new skin recolours
    /// both.
    /// </summary>
    private static SmashingRaceMobView Mob(Node? parent)
    {
        var node = new Node("Mob", parent) { Layer = Layers.Mobs };
        var skin = FigureMaterials.Boss;
        var figure = new Figure(node, skin, finest: FigureDetail.Medium);
        figure.MatchStrideToGround();
        var spot = node.Add("Spot").Show(GroundMarks.Splat, PropMaterials.Toy);
        // The colour goes into a property block of this splat, which leaves the shared Toy
        // material unchanged for its other users.
        spot.Properties = new PropertyBlock { Color = skin.Color };
        spot.Node.SetScale(1.6f);
        // Hidden until the mob is smashed; the view gets its node as _spotTransform.
        spot.Hide();
        var smash = Effects.MobSmash(node);
        smash.StartColor = skin.Color;
        return node.Attach(new SmashingRaceMobView
        {
            _collider = node.AddTrigger(0.8f, 1, 0.8f),
            _renderer = figure.Renderer,
            _spotTransform = spot.Node,
            _smashFX = smash,
            _animationPlayer = figure.Player,
            _idleAnimation = FigureClips.Load("Mob/Idle"),
            _runningAnimation = FigureClips.Load("Hero/Running"),
            _smashingAnimation = FigureClips.Load("Mob/Smashed"),
        });
    }

    private static FlagsView FlagPair(Node? parent)
    {
        var node = new Node("Flag", parent);
        return node.Attach(new FlagsView { _renderer = Flags.Pair(node) });
    }
}
