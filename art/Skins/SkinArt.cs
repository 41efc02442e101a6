using static Zorvelkan.Art.Models;

namespace Zorvelkan.Art;

/// <summary>Enters the skins into the catalogue: for each a picture, and for a hat or a shoe a model to wear and a finer one to show.</summary>
/// <remarks>A worn model fits a figure's anchor. A preview model is centred on its origin, and stays within 1 across as it turns.</remarks>
public static class SkinArt
{
    private const string WornMaterial = "Skin";
    private const string PreviewMaterial = "SkinPreview";
    private const int PreviewFineness = 2;

    // A skin is about 2.5 across as modelled: at these distances, a tenth and a twenty-fifth of the view's height.
    private const float PlainFrom = 22;
    private const float RoughFrom = 55;

    public static void Register()
    {
        RegisterPaint(WornMaterial, outline: 0.05f);
        RegisterPaint(PreviewMaterial, outline: 0.09f);
        Register("HatIcon", Hats.Common, Figure.HeadRadius, Hats.Seat, ShowOne);
        Register("PremiumHatIcon", Hats.Premium, Figure.HeadRadius, Hats.Seat, ShowOne);
        Register("ShoesIcon", Shoes.All, Shoes.Unit, Shoes.Seat, ShowPair);
        foreach (var name in Kicks.Names)
            Assets.Register($"KickIcon/{name}", () => SkinPictures.Of(name, parent => Kicks.AddStill(parent, name)));
    }

    public static string WornKey(string name) => $"Skins/{name}";

    public static string PreviewKey(string name) => $"Skins/{name}/Preview";

    /// <summary>A level may show any pair as a prize, and the hero puts it on as he runs.</summary>
    internal static void BuildShoesOfTheRoad()
    {
        foreach (var shape in Shoes.All)
            FineMesh(shape);
    }

    private static void RegisterPaint(string name, float outline) => RegisterMaterial(name, Shaders.Toon, Color.White, material =>
    {
        material.SetColor("_OutlineColor", Theme.Ink);
        material.SetFloat("_Outline", outline);
        material.SetFloat("_Clamp", 0.4f);
        material.SetFloat("_RimIntensity", 0.2f);
    });

    /// <summary>Each skin is named after the method that shapes it.</summary>
    private static void Register(string folder, Action<MeshBuilder>[] shapes, float unit, float seat, Action<Node, Mesh> arrange)
    {
        foreach (var shape in shapes)
        {
            var name = shape.Method.Name;
            Assets.Register(WornKey(name), () => new Template(name, parent => Worn(new Node(name, parent), PlainMesh(shape), unit, seat)));
            Assets.Register(PreviewKey(name), () => new Template(name, Preview));
            Assets.Register($"{folder}/{name}", () => SkinPictures.Of(name, stand => PointsOf(Preview(stand))));

            Node Preview(Node? parent) => Fitted(new Node(name, parent), group => arrange(group, FineMesh(shape)));
        }
    }

    private static Mesh PlainMesh(Action<MeshBuilder> shape) => Cached($"Skins/{shape.Method.Name}", RoughFrom, shape);

    private static Mesh FineMesh(Action<MeshBuilder> shape)
    {
        var fine = Cached($"Skins/{shape.Method.Name} fine", () =>
        {
            var mesh = new MeshBuilder { Fineness = PreviewFineness };
            shape(mesh);
            return mesh;
        });
        (fine.Simpler, fine.SimplerFrom) = (PlainMesh(shape), PlainFrom);
        return fine;
    }

    private static Node Worn(Node root, Mesh mesh, float unit, float seat)
    {
        root.SetUniformScale(unit);
        root.Add("Model", Vector3.UnitY * seat).Show(mesh, LoadMaterial(WornMaterial));
        return root;
    }

    private static void ShowOne(Node group, Mesh mesh) => group.Add("Model").Show(mesh, LoadMaterial(PreviewMaterial));

    private static void ShowPair(Node group, Mesh mesh)
    {
        // One shoe is caught in mid-step behind the other, so that the pair fills a square.
        var apart = mesh.Bounds.Extents.X * 0.4f + 0.45f;
        group.Add("Left", new Vector3(-apart, 1.15f, -0.5f), new Vector3(20, -24, 0)).Show(mesh, LoadMaterial(PreviewMaterial));
        group.Add("Right", new Vector3(apart, 0, 0), new Vector3(0, -24, 0)).Show(mesh, LoadMaterial(PreviewMaterial));
    }

    private static Node Fitted(Node root, Action<Node> arrange)
    {
        var group = root.Add("Fitted");
        arrange(group);
        var points = PointsIn(group);
        var centre = Bounds.Of(points).Center;
        var scale = 0.5f / points.Max(point => Vector3.Distance(point, centre));
        group.SetUniformScale(scale);
        group.LocalPosition = -centre * scale;
        return root;
    }

    private static IEnumerable<Vector3> PointsOf(Node model) =>
        model.GetAllInChildren<MeshRenderer>(includeInactive: true).SelectMany(part => part.Mesh!.Positions.Select(part.Node.TransformPoint));

    /// <summary>The points of every part in the model's own space, with one matrix for each part: a skin has thousands of points.</summary>
    private static Vector3[] PointsIn(Node model)
    {
        if (!Matrix4x4.Invert(model.WorldMatrix, out var worldToModel))
            return [.. PointsOf(model).Select(model.InverseTransformPoint)];

        var points = new List<Vector3>();
        foreach (var part in model.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            var partToModel = part.Node.WorldMatrix * worldToModel;
            foreach (var point in part.Mesh!.Positions)
                points.Add(Vector3.Transform(point, partToModel));
        }

        return [.. points];
    }
}
