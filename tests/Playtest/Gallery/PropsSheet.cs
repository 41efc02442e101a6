/*
 * Builds props and obstacles one at a time in the outdoor studio and photographs them. Props is a
 * table of names and build actions; Write passes each to Add, which builds under a fresh node,
 * points the camera, captures and destroys the node. Props stand on the studio's floor, while
 * obstacles bring their own stretch of road. Colour, AddWall and AddTile finish pieces that need
 * more than one call to look as they should.
 */
using Zorvelkan.Art;

namespace Zorvelkan.Playtest;

/// <summary>Every prop and obstacle, on the road's own paving.</summary>
internal sealed class PropsSheet : Sheet
{
    private static readonly Color[] Rainbow =
        [.. new uint[] { 0xFF5A5A, 0xFF9A3C, 0xFFD83C, 0x6BE04A, 0x35D0E8, 0x4A86FF, 0xB062FF }.Select(hex => Color.Hex(hex))];

    /// <summary>
    /// Each action builds under the node it is given, since Add counts and destroys just what hangs
    /// there.
    /// </summary>
    private static readonly (string Name, Action<Node> Build)[] Props =
    [
        ("Gem", node => Treasures.Gem(node)),
        ("Key", node => Treasures.Key(node)),
        ("Crown", node => Treasures.Crown(node, 1)),
        ("Wall", node => AddWall(node, rows: 5)),
        ("Chest", node => Chest.Build(node)),
        ("Open chest", node => Chest.Build(node).Lid.LocalEulerAngles = Vector3.UnitX * Chest.OpenAngle),
        ("Gate", node => Colour(Gates.Single(node), "TeamBlue")),
        ("Gates", node =>
        {
            var (left, right) = Gates.Double(node);
            Colour(left, "TeamYellow");
            Colour(right, "TeamRed");
        }),
        ("Flags", node => Flags.Pair(node)),
        ("Turntable", node => Turntable.Build(node)),
        ("Track tile", node => AddTile(node.Add("Raised", Vector3.UnitY), 1)),
        ("Finish wall", node => FinishTrack.Wall(node)),
        ("Record wall", node => RecordWall.Build(node, "Break")),
        ("Giftbox", node => Giftbox.Build(node, 0)),
        ("Podium", node => Giftbox.Podium(node.Add("Raised", Vector3.UnitY))),
        ("Show stand", node => ShowStand.Build(node.Add("Raised", Vector3.UnitY))),
        .. GiantHats.Names.Select(name => (name, (Action<Node>)(node => GiantHats.Build(node.Add("Raised", Vector3.UnitY), name)))),
    ];

    /// <summary>As the game paints a gate: its field and its badge's drop in the team's colour, its frame left white.</summary>
    public static void Colour(MeshRenderer gate, string team)
    {
        foreach (var part in (int[])[0, 2])
            gate.Materials[part].Color = Models.LoadMaterial(team).Color;
    }

    public static void AddWall(Node parent, int rows)
    {
        for (var row = 0; row < rows; row++)
        {
            // Odd rows are one brick shorter, which shifts them by half a brick. With 5 columns,
            // even rows run from -2 to 2 and odd rows from -1.5 to 1.5, four bricks. Whole and
            // half numbers are exact in floating point, so the loop reaches its last brick.
            var reach = (WorldScale.WallColumns - 1 - row % 2) / 2f;
            for (var x = -reach; x <= reach; x++)
                parent.Add("Brick", new Vector3(x, row, 0) * WorldScale.BrickSize).Show(Bricks.Mesh, PropMaterials.Brick).WithShadow();
        }
    }

    public static void AddTile(Node parent, int index)
    {
        var (tile, label) = FinishTrack.Tile(parent);
        // Colours repeat after seven tiles, while the label counts on from 1: index 7 is red again
        // and reads X8.
        tile.Materials[1].Color = Rainbow[index % Rainbow.Length];
        label.Attach(new WorldLabel { Text = $"X{index + 1}", FontSize = 2.6f, OutlineWidth = 0.05f });
    }

    protected override void Write()
    {
        var studio = new Outdoors().Studio;
        // Outdoors hides the floor when it is created, so it has to be shown again for the props.
        studio.Floor.SetActive(true);
        studio.Floor.Get<MeshRenderer>()!.SharedMaterial = WorldMaterials.Floor;
        using (var sheet = Grid("props", 4, 480, 440))
        {
            // The camera is fitted to each prop, so sizes cannot be compared between pictures.
            foreach (var (name, build) in Props)
                Add(sheet, name, build, node => studio.Frame(node, yaw: -22, pitch: 20));
        }

        // Hidden again because the obstacles stand on roads and a circle of their own.
        studio.Floor.SetActive(false);
        using (var sheet = Grid("obstacles", 3, 640, 500))
        {
            foreach (var kind in Enumerable.Range(0, Obstacles.KindCount))
                Add(sheet, $"Obstacle {kind}", node => AddObstacle(node, kind),
                    _ => studio.Look(new Vector3(0, 0.6f, -1.6f), 19, yaw: -14, pitch: 26));
        }
    }

    private static void AddObstacle(Node parent, int kind)
    {
        // The road is laid first, as part of working out the circle's position: it runs from -14
        // for 10, and the returned end, -4, is where the circle goes. The second road starts half
        // a circle beyond the origin.
        Platforms.Piece(parent.Add("Circle", Vector3.UnitZ * Outdoors.AddRoad(parent, -14, 10)), PlatformMeshes.Circle);
        Outdoors.AddRoad(parent, WorldScale.CircleSize / 2, 30);
        Obstacles.Build(kind, parent);
    }

    private void Add(ContactSheet sheet, string name, Action<Node> build, Action<Node> frame)
    {
        var node = new Node(name);
        build(node);
        // Framing follows building, because the camera needs the finished node to fit.
        frame(node);
        // Adds up the triangles of all meshes under the node, so an obstacle's figure takes in its
        // road as well.
        sheet.Add($"{name} {node.GetAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh!.TriangleCount)}");
        node.DestroyNow();
    }
}
