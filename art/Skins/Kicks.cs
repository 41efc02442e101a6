using static Zorvelkan.Art.SkinColours;

namespace Zorvelkan.Art;

/// <summary>What the finishing moves are shown with: a performer, his podium, and the moment of each move that tells it best.</summary>
public static class Kicks
{
    /// <summary>The degrees by which the performer is turned from the viewer's own heading, to strike to the right and a little towards him.</summary>
    public const float TurnFromViewer = 118;

    private static readonly Dictionary<string, (float Seconds, Bone Striker, Color Colour)> Stills = new()
    {
        ["PowerKick"] = (0.6f, Bone.RightFoot, Azure),
        ["Tornado"] = (0.6f, Bone.RightFoot, Teal),
        ["Uppercut"] = (0.7f, Bone.RightFist, Cherry),
        ["DropKick"] = (0.6f, Bone.RightFoot, Tangerine),
        ["FlipKick"] = (0.66f, Bone.RightFoot, Lime),
        ["Headbutt"] = (0.57f, Bone.Head, Rose),
        ["FlyingKnee"] = (0.6f, Bone.RightShin, Violet),
        ["Hammer"] = (0.5f, Bone.RightFist, Forest),
        ["Windmill"] = (0.6f, Bone.RightFist, Wine),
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

    /// <summary>The performer held in a move, with a flash behind his blow, centred on the parent and about 1 across.</summary>
    internal static Node AddStill(Node parent, string name)
    {
        const float FleshRadius = 0.17f;

        var (seconds, striker, colour) = Stills[name];
        var view = parent.Add(name, Vector3.Zero, new Vector3(SkinPictures.Pitch, SkinPictures.Yaw, 0));
        var group = view.Add("Centred");
        var figure = AddPerformer(group.Add("Turned", Vector3.Zero, new Vector3(0, TurnFromViewer, 0)), colour);
        figure.Player.Play(Clip(name)).Time = seconds;

        Vector3 Seen(Node joint) => group.InverseTransformPoint(joint.Position);
        var blow = Seen(striker == Bone.Head ? figure.CrownAnchor : figure[striker]) + new Vector3(0.09f, 0.03f, 0.5f);
        group.Add("Flash", blow).Show(Models.Cached("KickFlash", BuildFlash), FigureMaterials.Toon).Material.Color = Snow;

        var bounds = Bounds.Of([.. Skeleton.Bones.Select(bone => Seen(figure[bone])), Seen(figure.HatAnchor), blow + new Vector3(0.1f)]);
        var scale = 1 / (MathF.Max(bounds.Size.X, bounds.Size.Y) + 2 * FleshRadius);
        group.SetUniformScale(scale);
        group.LocalPosition = -bounds.Center * scale;
        return view;
    }

    private static MeshBuilder BuildFlash() => new MeshBuilder { Paint = Tangerine.Printed() }
        .Extrude(Outlines.Star(9, 0.27f, 0.16f), 0.01f)
        .Painted(Lemon.Printed()).Extrude(Outlines.Star(9, 0.215f, 0.125f), 0.02f)
        .Painted(Snow.Printed()).Extrude(Outlines.Star(9, 0.14f, 0.08f), 0.03f);

    private static MeshBuilder BuildPodium() => new MeshBuilder { Paint = PropColours.Ivory }
        .Cylinder(new Vector3(0, -0.03f, 0), Vector3.Zero, 0.56f, bevel: 0.012f, sides: 48)
        .Painted(Theme.Pink).Cylinder(new Vector3(0, -0.11f, 0), new Vector3(0, -0.02f, 0), 0.62f, bevel: 0.025f, sides: 48);
}
