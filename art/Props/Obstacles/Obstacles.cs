/*
 * Assembles an obstacle under a parent node and returns its parts as an ObstacleModel. Build
 * creates the model with its arrow, runs the builder that the kind selects, and then gives the
 * arrow its mesh. A builder adds still parts as fixtures and posed parts as movers, and hangs the
 * hit volumes on the movers so that they follow every pose. The volumes use the measures of
 * ObstacleMeshes, mostly with a small margin.
 */
using static Zorvelkan.Art.ObstacleMeshes;

namespace Zorvelkan.Art;

/// <summary>Puts the nine obstacles together, with their hit volumes.</summary>
/// <remarks>
/// An obstacle's pose follows from the hero's distance, so he always meets the pose of phase 0. Each is laid out so that
/// this pose leaves the right side open, and the left when the obstacle is inverted.
/// </remarks>
public static class Obstacles
{
    /// <summary>
    /// Has to equal the length of Builders, where a kind is the index; a kind outside 0 to 8
    /// throws.
    /// </summary>
    public const int KindCount = 9;

    private const float ArrowDistance = 5.5f;
    private const float ButtonX = -1.3f;

    private static readonly Action<ObstacleModel>[] Builders =
        [Sweeper, SlidingDrum, WreckingBall, TwinPaddles, Barrier, TwinMallets, MaceCarousel, TwinSaws, Post];

    public static ObstacleModel Build(int kind, Node parent)
    {
        // The arrow's node must exist before the builder runs, because Barrier moves it and
        // TwinSaws copies its position. Its mesh has to wait until afterwards, since only the
        // builder shows whether there is a button.
        var model = new ObstacleModel(parent) { Arrow = parent.Add("Arrow", new Vector3(0f, 0f, -ArrowDistance)) };
        Builders[kind](model);
        model.Arrow.Show(model.ButtonTrigger == null ? SideArrow : StraightArrow, PropMaterials.Button);
        return model;
    }

    private static void Sweeper(ObstacleModel model)
    {
        model.AddFixture(HubPlate);
        model.Mover = model.AddMover(model.Node, "Sweeper", SweeperBar);
        model.AddRod(model.Mover, Vector3.UnitY * BarHeight, CapsuleAxis.Z, 2f * SweeperReach + 0.4f, 0.42f);
    }

    private static void SlidingDrum(ObstacleModel model)
    {
        model.AddFixture(DrumRail);
        model.Mover = model.AddMover(model.Node, "Drum", Drum);
        model.AddRod(model.Mover, Vector3.UnitY * DrumHeight / 2f, CapsuleAxis.Y, DrumHeight + 0.6f, DrumRadius + 0.25f);
    }

    private static void WreckingBall(ObstacleModel model)
    {
        model.AddFixture(Hinge);
        model.Mover = model.AddMover(model.Node, "Arm", BallArm, Vector3.UnitY * HingeHeight);
        model.AddBall(model.Mover, Vector3.UnitY * ArmLength, BallRadius + 0.15f);
        // Covers the arm from 0.5 below the axle up to the ball's centre: the middle is at 0.85
        // and the length is 2.7. The ball's own volume takes over from there.
        model.AddRod(model.Mover, Vector3.UnitY * (ArmLength / 2f - 0.25f), CapsuleAxis.Y, ArmLength + 0.5f, 0.4f);
    }

    private static void TwinPaddles(ObstacleModel model)
    {
        Node Side(string name, float x)
        {
            // The plate hangs on the obstacle's node and not on the paddle, so it stays still
            // while the paddle turns.
            model.Node.Add("Plate", Vector3.UnitX * x).Show(HubPlate, PropMaterials.Obstacle);
            var paddle = model.AddMover(model.Node, name, Paddle, Vector3.UnitX * x);
            model.AddBox(paddle, Vector3.UnitY * PaddleHeight / 2f, new Vector3(0.4f, PaddleHeight, 2f * PaddleReach + 0.3f));
            return paddle;
        }

        (model.Left, model.Right) = (Side("Left", -2.5f), Side("Right", 2.5f));
    }

    private static void Barrier(ObstacleModel model)
    {
        AddHingedPair(model, BarrierArm, PropMaterials.ObstacleArmed, arm =>
            model.AddBox(arm, Vector3.UnitY * BarrierLength / 2f, new Vector3(1f, BarrierLength, 0.5f)));

        var button = model.Node.Add("Button", new Vector3(ButtonX, 0f, -WorldScale.ButtonDistance));
        button.Add("Housing").Show(ButtonHousing, PropMaterials.Obstacle);
        model.ButtonRenderer = button.Add("Cap").Show(ButtonCap, PropMaterials.Button);
        // Attached directly and not through the hazard helpers, so it gets no "Obstacle" tag and
        // stays out of Hazards. It reaches from the ground to a height of 1.
        var trigger = button.Attach<BoxCollider>();
        (trigger.IsTrigger, trigger.Center, trigger.Size) = (true, Vector3.UnitY / 2f, new Vector3(2f * ButtonRadius, 1f, 2f * ButtonRadius));
        model.ButtonTrigger = trigger;
        // The straight arrow is centred on its node, unlike the side arrow, whose mesh is shifted
        // by itself. The node therefore moves in line with the button, 2.6 before it.
        model.Arrow.LocalPosition = button.LocalPosition - Vector3.UnitZ * 2.6f;
    }

    private static void TwinMallets(ObstacleModel model) => AddHingedPair(model, Mallet, PropMaterials.Obstacle, arm =>
    {
        // Longest along x, because the head lies across the arm. The factor makes it slightly
        // smaller than the head, about 1.56 by 1.25 by 1.25.
        model.AddBox(arm, Vector3.UnitY * ArmLength, new Vector3(2f * HingeHeight, 2f * MalletRadius, 2f * MalletRadius) * 0.92f);
        model.AddRod(arm, Vector3.UnitY * ArmLength / 2f, CapsuleAxis.Y, ArmLength, 0.25f);
    });

    private static void MaceCarousel(ObstacleModel model)
    {
        model.AddFixture(HubPlate);
        model.Mover = model.AddMover(model.Node, "Carousel", Carousel);
        // Each beam spans two opposite arms, so 45 and 135 cover the mesh's arms at 45, 135, 225
        // and 315 degrees.
        foreach (var yaw in (ReadOnlySpan<float>)[45f, 135f])
        {
            var beam = model.Mover.Add("Beam", Vector3.UnitY * BarHeight, Vector3.UnitY * yaw);
            model.AddRod(beam, Vector3.Zero, CapsuleAxis.Z, 2f * CarouselReach, 0.16f);
            model.AddBall(beam, Vector3.UnitZ * CarouselReach, MaceRadius + 0.08f);
            model.AddBall(beam, -Vector3.UnitZ * CarouselReach, MaceRadius + 0.08f);
        }
    }

    private static void TwinSaws(ObstacleModel model)
    {
        // Each runs on a rail of its own, because they pass each other in the middle.
        Node Side(string name, float side)
        {
            // One sign sets both x and z, which puts each saw on its own rail. The rails are 1.9
            // apart and two blades need 2 × 0.92 = 1.84, so they pass with 0.06 to spare.
            var position = new Vector3(1.8f * side, 0f, SawRailZ * side);
            var saw = model.AddMover(model.Node, name, Saw, position);
            model.AddRod(saw, Vector3.UnitY * 0.75f, CapsuleAxis.Y, 2f, SawRadius - 0.08f);
            return saw;
        }

        model.AddFixture(SawRails);
        (model.Left, model.Right) = (Side("Left", 1f), Side("Right", -1f));
        // Shares its place with the side arrow, and both get a mesh, so showing the right one is
        // up to the caller.
        model.ForwardArrow = model.Node.Add("ForwardArrow", model.Arrow.LocalPosition).Show(StraightArrow, PropMaterials.Button).Node;
    }

    private static void Post(ObstacleModel model)
    {
        model.AddFixture(HubPlate);
        model.Mover = model.AddMover(model.Node, "Post", SpikedPost);
        model.AddRod(model.Mover, Vector3.UnitY * DrumHeight / 2f, CapsuleAxis.Y, DrumHeight + 0.4f, PostRadius + 0.2f);
    }

    /// <summary>Two arms hinged at the road's edges, each of which a z angle of 90 lays across the road.</summary>
    private static void AddHingedPair(ObstacleModel model, Mesh arm, Material material, Action<Node> addHazards)
    {
        // The left stand is turned half round, so the same z angle of 90 lays both arms inwards.
        // The mover hangs on the stand at axle height and carries the hazards with it.
        Node Side(string name, float side)
        {
            var stand = model.Node.Add($"{name}Stand", Vector3.UnitX * side * HingeX, Vector3.UnitY * (side < 0f ? 180f : 0f));
            stand.Show(Hinge, PropMaterials.Obstacle);
            var mover = model.AddMover(stand, name, arm, Vector3.UnitY * HingeHeight, material);
            addHazards(mover);
            return mover;
        }

        (model.Left, model.Right) = (Side("Left", -1f), Side("Right", 1f));
    }
}
