using static Zorvelkan.Art.SkinColours;

namespace Zorvelkan.Art;

/// <summary>What the finishing moves are shown with: a performer, his podium, and the moment of each move that tells it best.</summary>
public static class Kicks
{
    /// <summary>The degrees by which the performer is turned from the viewer's own heading, to strike to the right and a little towards him.</summary>
    public const float TurnFromViewer = 118;

    private const float FlashRadius = 0.27f;

    private static readonly Dictionary<string, (float Seconds, Bone Striker, Color Colour)> Stills = new()
    {
        ["PowerKick"] = (0.6f, Bone.RightFoot, Azure),
        ["Tornado"] = (0.6f, Bone.RightFoot, Teal),
        ["Uppercut"] = (0.7f, Bone.RightFist, Cherry),
        ["DropKick"] = (0.6f, Bone.RightFoot, Tangerine),
        ["FlipKick"] = (0.66f, Bone.RightFoot, Lime),
        ["Headbutt"] = (0.57f, Bone.Head, Rose),
        ["FlyingKnee"] = (0.6f, Bone.RightShin, Violet),
        ["Hammer"] = (0.6f, Bone.RightFist, Forest),
        ["Windmill"] = (0.6f, Bone.RightFist, Navy),
    };

    public static IEnumerable<string> Names => Stills.Keys;

    public static AnimationClip Clip(string name) => FigureClips.Load($"Fatality/{name}");

    public static Figure AddPerformer(Node parent, Color colour)
    {
        var figure = new Figure(parent, FigureMaterials.Toon);
        figure.Renderer.Material.Color = colour;
        return figure;
    }

    /// <summary>Each move has a colour of its own, so that their pictures are told apart at a glance.</summary>
    public static Color ColourOf(string name) => Stills[name].Colour;

    /// <summary>A round stand whose top is at y = 0, a little ahead of the origin, where the moves go.</summary>
    public static void AddPodium(Node parent) =>
        parent.Add("Podium", Vector3.UnitZ * 0.12f).Show(Models.Cached("Podium", BuildPodium), PropMaterials.TrackTile);

    /// <summary>Keeps the performer, a child of the podium's space, on its top through every move, with a shade under him.</summary>
    public static void StandOnPodium(Node podiumSpace, Figure figure) => PodiumStand.Add(podiumSpace, figure);

    /// <summary>Holds the performer in a move, with a flash behind his blow, and returns the points that enclose him.</summary>
    internal static IEnumerable<Vector3> AddStill(Node parent, string name)
    {
        var (seconds, striker, colour) = Stills[name];
        var view = parent.Add(name, Vector3.Zero, new Vector3(SkinPictures.Pitch, SkinPictures.Yaw, 0));
        var figure = AddPerformer(view.Add("Turned", Vector3.Zero, new Vector3(0, TurnFromViewer, 0)), colour);
        figure.Player.Play(Clip(name)).Time = seconds;

        var blow = view.InverseTransformPoint((striker == Bone.Head ? figure.CrownAnchor : figure[striker]).Position);
        var flash = view.Add("Flash", blow + new Vector3(0.09f, 0.03f, 0.5f));
        flash.Show(Models.Cached("KickFlash", BuildFlash), FigureMaterials.Toon).Material.Color = Snow;
        return [.. Skeleton.Bones.SelectMany(bone => Round(figure[bone], 0.11f)), .. Round(figure.HatAnchor, Figure.HeadRadius), .. Round(flash, FlashRadius)];

        IEnumerable<Vector3> Round(Node node, float radius) =>
            Outlines.Circle(radius, 4).Select(offset => view.TransformPoint(view.InverseTransformPoint(node.Position) + new Vector3(offset, 0)));
    }

    private static MeshBuilder BuildFlash() => new MeshBuilder { Paint = Tangerine.Printed() }
        .Extrude(Outlines.Star(9, FlashRadius, 0.16f), 0.01f)
        .Painted(Lemon.Printed()).Extrude(Outlines.Star(9, 0.215f, 0.125f), 0.02f)
        .Painted(Snow.Printed()).Extrude(Outlines.Star(9, 0.14f, 0.08f), 0.03f);

    private static MeshBuilder BuildPodium() => new MeshBuilder { Paint = PropColours.Ivory }
        .Cylinder(new Vector3(0, -0.03f, 0), Vector3.Zero, 0.46f, bevel: 0.012f, sides: 48)
        .Painted(Theme.Pink).Cylinder(new Vector3(0, -0.11f, 0), new Vector3(0, -0.02f, 0), 0.52f, bevel: 0.025f, sides: 48);
}
