/*
 * Photographs the world's models into three contact sheets. Write makes one Outdoors and lends its
 * studio to WritePieces and WriteScenery, which stand up one mesh at a time, frame it and destroy
 * it. It then hands a fresh node to each of the four static builders, steps the host, captures the
 * picture and destroys the set. The sheets share one screen, and the two studio methods one
 * camera, so each sheet is closed before the next opens and each studio method sets its own field
 * of view.
 */
using Zorvelkan.Art;
using static Zorvelkan.Playtest.Outdoors;

namespace Zorvelkan.Playtest;

/// <summary>The roads and platforms one by one, and stretches of road as the running camera sees them.</summary>
internal sealed class WorldSheet : Sheet
{
    protected override void Write()
    {
        var outdoors = new Outdoors();
        WritePieces(outdoors.Studio);
        WriteScenery(outdoors.Studio);

        // Opened only now, because Grid resizes the shared screen and the two methods above need
        // their own cell sizes.
        using var sheet = Grid("world-views", 4, 540, 960);
        foreach (var build in new[] { Start, Walls, Hazards, Finish })
        {
            var set = new Node("Set");
            build(set);
            AddFigure(set, Vector3.Zero, 1.6f);
            outdoors.Follow(0);
            Headless.Step();
            var picture = Offscreen.Capture();
            sheet.Add($"{build.Method.Name}: {Offscreen.Stats.Triangles} triangles", picture);
            // The sets are built around the same origin, so one left standing would show in the
            // next picture.
            set.DestroyNow();
        }
    }

    private static void Start(Node set)
    {
        Platforms.Piece(set.Add("Start"), PlatformMeshes.StartCircle);
        // The innermost call runs first and its result is the next stretch's start: 30 plain, then
        // 30 of "Slide", then 120.
        AddRoad(set, AddRoad(set, AddRoad(set, 0, 30), 30, "Slide"), 120);
        for (var i = 0; i < 6; i++)
        {
            AddFigure(set, new Vector3(-1.8f, 0, 6 + i * 1.5f), 0.8f, "TeamYellow");
            Treasures.Gem(set.Add("Gem", new Vector3(1.5f, 0, 4 + i * 1.5f), Vector3.UnitY * 20 * i));
        }

        Treasures.Key(set.Add("Key", Vector3.UnitZ * 11));
        var (left, right) = Gates.Double(set.Add("Gates", Vector3.UnitZ * 18));
        PropsSheet.Colour(left, "TeamRed");
        PropsSheet.Colour(right, "TeamGreen");
    }

    private static void Walls(Node set)
    {
        AddRoad(set, AddRoad(set, AddRoad(set, -10, 32), 30, "LeftHalf"), 120);
        PropsSheet.AddWall(set.Add("Wall", Vector3.UnitZ * 13), rows: 4);
        Flags.Pair(set.Add("Flags", Vector3.UnitZ * 8));
    }

    private static void Hazards(Node set)
    {
        var z = AddRoad(set, -10, 15);
        foreach (var kind in (int[])[6, 5, 1])
        {
            Platforms.Piece(set.Add("Circle", Vector3.UnitZ * z), PlatformMeshes.Circle);
            Obstacles.Build(kind, set.Add("Obstacle", Vector3.UnitZ * (z + WorldScale.CircleSize / 2)));
            // The obstacle stands half a circle past z and the next road starts a whole circle
            // past it, so z ends up where the arena belongs.
            z = AddRoad(set, z + WorldScale.CircleSize, 8);
        }

        Platforms.BigArena(set.Add("Arena", Vector3.UnitZ * z));
    }

    private static void Finish(Node set)
    {
        const int tiles = 9;
        // AddRoad runs as part of the argument: from -20 over 17 the road ends at -3, which is why
        // the track below starts at ArenaSize - 3.
        Platforms.Arena(set.Add("Arena", Vector3.UnitZ * AddRoad(set, -20, 17)));
        var track = set.Add("Track", Vector3.UnitZ * (WorldScale.ArenaSize - 3));
        for (var i = 0; i < tiles; i++)
            PropsSheet.AddTile(track.Add("Tile", Vector3.UnitZ * i * WorldScale.TrackSegmentSize), i);
        FinishTrack.Wall(track.Add("Wall", Vector3.UnitZ * tiles * WorldScale.TrackSegmentSize));
    }

    private void WriteScenery(Studio studio)
    {
        using var sheet = Grid("world-scenery", 7, 280, 280);
        // WritePieces leaves this at 45, and Frame works out its distance from the current field
        // of view.
        studio.Camera.FieldOfView = 30;
        foreach (var mesh in Seascape.Regions.SelectMany(region => region.Meshes))
        {
            var stand = new Node(mesh.Name) { Position = Vector3.UnitY * WorldScale.WaterLevel };
            stand.Show(mesh, Models.LoadMaterial("Scenery"));
            studio.Frame(stand, yaw: 0, pitch: 16);
            sheet.Add($"{mesh.Name} {mesh.TriangleCount}");
            stand.DestroyNow();
        }
    }

    private void WritePieces(Studio studio)
    {
        using var sheet = Grid("world-pieces", 5, 400, 340);
        // Public properties are read as static meshes, so a new one joins the sheet by itself and
        // one of another type fails the cast.
        var platforms = typeof(PlatformMeshes).GetProperties().Select(property => (Mesh)property.GetValue(null)!);
        foreach (var mesh in RoadMeshes.Profiles.Select(RoadMeshes.Road).Concat(platforms))
        {
            var piece = new Node(mesh.Name);
            // A road is known by a mesh name equal to its profile. It is halved in length before
            // Frame measures its bounds, which brings the camera closer.
            if (RoadMeshes.Profiles.Contains(mesh.Name))
                piece.LocalScale = new Vector3(1, 1, 0.5f);
            Platforms.Piece(piece, mesh);
            studio.Camera.FieldOfView = 45;
            studio.Frame(piece, yaw: -35, pitch: 24);
            sheet.Add($"{mesh.Name} {mesh.TriangleCount}");
            piece.DestroyNow();
        }
    }
}
