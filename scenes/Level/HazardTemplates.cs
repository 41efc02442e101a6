/*
 * Builds the node trees of walls, loose bricks, lava and enemies, and registers each builder under
 * a "Templates/" key. A builder puts its colliders, renderers, signs and effects together, then
 * attaches one view to the root node and hands it those parts through its fields. Walls and lava
 * start without a mesh, while bricks and enemies come with their shapes complete.
 */
namespace Zorvelkan.Scenes;

/// <summary>The templates of walls, lava and roadside enemies.</summary>
internal static class HazardTemplates
{
    /// <summary>
    /// Measured back along -z from the wall, so the hero, who runs towards +z, crosses the approach
    /// trigger 6 units before he reaches the wall.
    /// </summary>
    private const float WallWarningDistance = 6;

    public static void Register()
    {
        Templates.Register("Wall", Wall);
        Templates.Register("Brick", Brick);
        Templates.Register("Lava", Lava);
        Templates.Register("LavaCollider", LavaCollider);
        Templates.Register("Enemy", Enemy);
    }

    private static WallView Wall(Node? parent)
    {
        var node = new Node("Wall", parent) { Layer = Layers.Obstacles };
        var approach = node.Add("Approach", -Vector3.UnitZ * WallWarningDistance);
        approach.AddRoadTrigger(depth: 1);

        // The top row may stand higher than the wall's nominal height, so the sign is lifted clear of it.
        var holder = node.Add("Sign Holder");
        // The sign is built under the holder, so moving the holder lifts the whole sign while the
        // inner node stays free for the sign's own motion.
        var sign = LevelSign.Build(holder, WorldScale.BrickSize.Y / 2, scale: 2.4f);
        // The renderer has a null mesh, so the wall draws nothing until one is set on it.
        return node.Attach(new WallView
        {
            // Deeper than the bricks, so that they are loose by the time the hero shoves them.
            _collider = node.AddRoadTrigger(WorldScale.BrickSize.Z + 0.7f),
            _meshRenderer = node.Attach(new MeshRenderer(null, PropMaterials.Brick)).WithShadow(),
            _effects = [Effects.WallDust(node)],
            _enterTrigger = approach.Attach<TriggerComponent>(),
            _levelCounter = holder,
            _levelCounterTransform = sign.Inner,
            _levelText = sign.Text,
            _levelHideTween = sign.HideTween,
        });
    }

    private static BrickView Brick(Node? parent)
    {
        var node = new Node("Brick", parent) { Layer = Layers.Bricks };
        // Gravity starts off, so a brick does not fall of its own accord until that is changed.
        var body = node.Attach(new RigidBody { UseGravity = false, Bounciness = 0.15f });
        node.Attach(new BoxCollider { Center = Bricks.Centre, Size = WorldScale.BrickSize });
        return node.Attach(new BrickView { _rigidbody = body, _meshRenderer = node.Show(Bricks.Mesh, PropMaterials.Brick).WithShadow() });
    }

    private static LavaView Lava(Node? parent)
    {
        var node = new Node("Lava", parent);
        return node.Attach(new LavaView { _meshRenderer = node.Attach(new MeshRenderer(null, WorldMaterials.LavaPit)) });
    }

    private static LavaColliderView LavaCollider(Node? parent)
    {
        var node = new Node("LavaCollider", parent);
        // Unlike the brick's box, this one gets no centre or size here, so it does not yet match
        // any stretch of lava.
        return node.Attach(new LavaColliderView { _collider = node.Attach(new BoxCollider { IsTrigger = true }) });
    }

    private static EnemyView Enemy(Node? parent)
    {
        var node = new Node("Enemy", parent) { Layer = Layers.Mobs };
        // The figure comes first because the ragdoll is made from it, and the view below takes
        // parts of both.
        var figure = new Figure(node, FigureMaterials.Enemy, FigureBuild.Boss);
        figure.AddHorns();
        var ragdoll = new Ragdoll(figure, Layers.Ragdolls);
        // A height of 1.04 puts the sign just over the head of a figure 1 tall, the size that
        // BlowPoints also assumes; the yaw turns it half round relative to the enemy's node.
        var sign = LevelSign.Build(node, height: 1.04f, scale: 0.65f, yaw: 180);
        return node.Attach(new EnemyView
        {
            _animationPlayer = figure.Player,
            _renderer = figure.Renderer,
            _levelText = sign.Text,
            _levelCounterOuterTransform = sign.Outer,
            _levelCounterInnerTransform = sign.Inner,
            _levelHideTween = sign.HideTween,
            _impactFx = Effects.Damage(node.Add("Chest Point", BlowPoints.Chest)),
            _fatalityFx = Effects.Fatality(node.Add("Fist Point", BlowPoints.Fist)),
            _chestBody = ragdoll.Chest,
            _ragdollColliders = ragdoll.Colliders,
            _ragdollBodies = ragdoll.Bodies,
        });
    }
}
