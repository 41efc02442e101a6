/*
 * Registers factories for the things the hero meets on the road. Each makes a root node in the
 * layer of its kind, hangs the visible model below or beside it, adds trigger boxes where the
 * thing is touched, and attaches a view holding the references. Single and double gates share the
 * Gate method, which the double one calls once for each half.
 */
namespace Zorvelkan.Scenes;

/// <summary>The templates of what the hero runs into on purpose: mobs, their turntables, gems, keys and gates.</summary>
internal static class PickupTemplates
{
    /// <summary>
    /// Serves as both the trigger's height and the scale of the models, so the two change together.
    /// </summary>
    private const float MobHeight = 0.82f;
    private const float GateDepth = 0.6f;

    public static void Register()
    {
        Templates.Register("Mob", Mob);
        Templates.Register("RotatingCircle", RotatingCircle);
        Templates.Register("Gem", Gem);
        Templates.Register("Key", Key);
        Templates.Register("Painter", Painter);
        Templates.Register("PainterDoors", PainterDoors);
    }

    private static MobView Mob(Node? parent)
    {
        var node = new Node("Mob", parent) { Layer = Layers.Mobs };
        node.AddTrigger(0.5f, MobHeight, 0.5f);

        // The scale sits on this child and not on the root, so the trigger keeps the measures it
        // was given. The animated figure and the still model both hang below and shrink alike.
        var models = node.Add("Models");
        models.SetScale(MobHeight);
        var figure = new Figure(models, FigureMaterials.Toon, finest: FigureDetail.Medium);
        figure.Player.Add(FigureClips.Load("Mob/Idle"));
        figure.Player.Add(FigureClips.Load("Mob/Collapse"));
        // A mob has an animated figure and a still model at once, and the still one carries two
        // renderers of different detail. The view receives them all.
        var still = models.Add("Still");
        return node.Attach(new MobView
        {
            _staticModel = still,
            _animation = figure.Player,
            _animatedRenderer = figure.Renderer,
            _highPolyRenderer = still.Show(FigureMeshes.StillMob(FigureDetail.Medium), FigureMaterials.Toon).WithShadow(),
            _lowPolyRenderer = still.Show(FigureMeshes.StillMob(FigureDetail.Low), FigureMaterials.Toon).WithShadow(),
        });
    }

    private static RotatingCircleView RotatingCircle(Node? parent)
    {
        var node = new Node("RotatingCircle", parent) { Layer = Layers.Obstacles };
        var disc = Turntable.Build(node);
        // The mobs' container hangs below the disc, so whatever is put in it turns along with the
        // disc.
        return node.Attach(new RotatingCircleView { _circleTransform = disc, _mobsContainer = disc.Add("Mobs") });
    }

    private static GemView Gem(Node? parent)
    {
        var node = new Node("Gem", parent) { Layer = Layers.Items };
        var model = Treasures.Gem(node);
        // The burst is a sibling of the model at the same local position, so moving or scaling the
        // model does not carry the effect along.
        return node.Attach(new GemView
        {
            _renderer = model,
            _transform = model.Node,
            _collider = node.AddTrigger(0.7f, 1, 0.7f),
            _effect = Effects.GemPickup(node.Add("Burst", model.Node.LocalPosition)),
        });
    }

    /// <summary>
    /// The trigger stands on the node's origin: at 1.8 high its centre is at 0.9. It belongs to the
    /// root, so it stays put when the view moves the model.
    /// </summary>
    private static KeyView Key(Node? parent)
    {
        var node = new Node("Key", parent) { Layer = Layers.Items };
        var model = Treasures.Key(node).Node;
        return node.Attach(new KeyView
        {
            _transform = model,
            _collider = node.AddTrigger(1, 1.8f, 1),
            _collectFX = Effects.KeyPickup(node.Add("Burst", model.LocalPosition)),
        });
    }

    private static PainterView Painter(Node? parent)
    {
        var node = new Node("Painter", parent) { Layer = Layers.Obstacles };
        // A lone gate has no neighbour to keep clear of, so its trigger is as wide as its arch.
        return Gate(node, Gates.Single(node), Gates.SingleWidth, Gates.SingleWidth);
    }

    private static PainterDoorsView PainterDoors(Node? parent)
    {
        var node = new Node("PainterDoors", parent) { Layer = Layers.Obstacles };
        var (left, right) = Gates.Double(node);

        // The volumes stop short of the middle post, so that a small hero who is only just on one side gets that side's colour.
        const float triggerWidth = Gates.HalfWidth - 0.3f;
        // The box is centred on its half, so taking 0.3 off the width draws in each edge by 0.15,
        // the outer one too. The shimmer still gets the full half width.
        return node.Attach(new PainterDoorsView
        {
            _leftPainter = Gate(left.Node, left, Gates.HalfWidth, triggerWidth),
            _rightPainter = Gate(right.Node, right, Gates.HalfWidth, triggerWidth),
        });
    }

    /// <summary>
    /// Width is for the shimmer and triggerWidth for the collider alone. Both painters of a double
    /// gate are told apart by their nodes, so each call needs a node of its own.
    /// </summary>
    private static PainterView Gate(Node node, MeshRenderer arch, float width, float triggerWidth)
    {
        node.AddTrigger(triggerWidth, Gates.Height, GateDepth);
        node.Attach(new GateFade(arch));
        return node.Attach(new PainterView { _meshRenderer = arch, _particleSystem = Effects.GateShimmer(node, width, Gates.Height) });
    }
}
