namespace Zorvelkan.Art;

/// <summary>What the finishing moves are shown with: a performer, his podium, and the moment of each move that tells it best.</summary>
public static class Kicks
{
    /// <summary>The degrees by which the performer is turned from the viewer's own heading, to strike to the right and a little towards him.</summary>
    public const float TurnFromViewer = 118;

    private static readonly Dictionary<string, (float Seconds, Vector2 Middle, float Size)> Stills = new()
    {
        ["PowerKick"] = (0.6f, new(0.2f, 0.5f), 1.35f),
        ["Tornado"] = (0.6f, new(0.2f, 0.6f), 1.35f),
        ["Uppercut"] = (0.6f, new(0.2f, 0.6f), 1.35f),
        ["DropKick"] = (0.6f, new(0.2f, 0.6f), 1.35f),
        ["FlipKick"] = (0.6f, new(0.2f, 0.6f), 1.35f),
        ["Headbutt"] = (0.6f, new(0.2f, 0.5f), 1.35f),
        ["FlyingKnee"] = (0.6f, new(0.2f, 0.6f), 1.35f),
        ["Hammer"] = (0.6f, new(0.2f, 0.6f), 1.35f),
        ["Windmill"] = (0.6f, new(0.2f, 0.5f), 1.35f),
    };

    public static IEnumerable<string> Names => Stills.Keys;

    public static AnimationClip Clip(string name) => FigureClips.Load($"Fatality/{name}");

    public static Figure AddPerformer(Node parent) => new(parent, FigureMaterials.Toon);

    /// <summary>A round stand whose top is at y = 0, a little ahead of the origin, where the moves go.</summary>
    public static void AddPodium(Node parent) =>
        parent.Add("Podium", Vector3.UnitZ * 0.12f).Show(Models.Cached("Podium", BuildPodium), PropMaterials.TrackTile);

    /// <summary>The performer held in a move, centred on the parent and about 1 across.</summary>
    internal static Node AddStill(Node parent, string name)
    {
        var (seconds, middle, size) = Stills[name];
        var still = parent.Add(name, Vector3.Zero, new Vector3(0, SkinPictures.Yaw + TurnFromViewer, 0));
        still.SetUniformScale(1 / size);
        var figure = AddPerformer(still.Add("Centred", new Vector3(0, -middle.Y, -middle.X)));
        figure.Player.Play(Clip(name)).Time = seconds;
        return still;
    }

    private static MeshBuilder BuildPodium() => new MeshBuilder { Paint = PropColours.Ivory }
        .Cylinder(new Vector3(0, -0.03f, 0), Vector3.Zero, 0.62f, bevel: 0.012f, sides: 48)
        .Painted(Theme.Pink).Cylinder(new Vector3(0, -0.11f, 0), new Vector3(0, -0.02f, 0), 0.68f, bevel: 0.025f, sides: 48);
}
