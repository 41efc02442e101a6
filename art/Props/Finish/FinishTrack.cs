using static Zorvelkan.Art.PropColours;

namespace Zorvelkan.Art;

/// <summary>The tiles of the finish track and the wall that closes it. A label node's text reads from −z, or from above.</summary>
public static class FinishTrack
{
    private const float Length = WorldScale.TrackSegmentSize;
    private const float Width = WorldScale.TrackWidth;
    private const float WallHeight = 6.5f;
    private const float TargetHeight = 2.9f;

    /// <summary>A tile from z = 0 onwards with its top at y = 0; the second material takes the tile's colour.</summary>
    public static (MeshRenderer Renderer, Node Label) Tile(Node parent) => (
        parent.Add("Tile").Show(Models.Cached("TrackTile", BuildTile), PropMaterials.Toy, PropMaterials.TrackTile.Copy()),
        parent.Add("Label", new Vector3(0f, 0.04f, Length / 2f), new Vector3(90f, 0f, 0f)));

    /// <summary>A padded wall with a target, its face at z = 0; returns the node for the label in the bullseye.</summary>
    public static Node Wall(Node parent)
    {
        parent.Add("Wall").Show(Models.Cached("FinishWall", BuildWall), PropMaterials.Toy, PropMaterials.Metal);
        return parent.Add("Label", new Vector3(0f, TargetHeight, -0.2f));
    }

    private static MeshBuilder BuildTile()
    {
        var mesh = new MeshBuilder { Paint = Ivory };
        const float middle = Length / 2f;
        mesh.RoundedBox(new Vector3(0f, -0.55f, middle), new Vector3(Width + 0.5f, 0.9f, Length), 0.1f, steps: 1)
            .Mirrored(() => mesh.RoundedBox(new Vector3(Width / 2f + 0.15f, -0.1f, middle), new Vector3(0.5f, 0.7f, Length), 0.12f, steps: 1)
                .Cylinder(new Vector3(Width / 2f + 0.15f, 0.2f, middle), new Vector3(Width / 2f + 0.15f, 0.8f, middle), 0.14f, sides: 8));

        // The top is a shade darker than the tile's colour, so that the arrows and lamps stand out in the full one.
        mesh.Into(1).Paint = new Paint((corner, _) => Color.Lerp(Color.Hex(0xE0DCE4), Color.Hex(0xF2F0F4), Math.Clamp(corner.Z / Length, 0f, 1f)));
        return mesh.RoundedBox(new Vector3(0f, -0.2f, middle), new Vector3(Width - 0.3f, 0.4f, Length - 0.14f), 0.1f, steps: 1)
            .Painted(Color.White)
            .Mirrored(() =>
            {
                mesh.Sphere(new Vector3(Width / 2f + 0.15f, 1.05f, middle), 0.36f, sides: 10);
                for (var i = 0; i < 3; i++)
                    AddArrow(mesh, new Vector3(Width / 2f - 0.95f, 0.02f, 1.2f + 1.3f * i));
            });
    }

    private static void AddArrow(MeshBuilder mesh, Vector3 centre)
    {
        Corner At(float x, float z) => new(centre + new Vector3(x, 0f, z), Vector3.UnitY);

        foreach (var x in (ReadOnlySpan<float>)[-0.55f, 0.55f])
            mesh.Triangle(At(0f, 0.6f), At(x, 0f), At(0f, 0f)).Triangle(At(0f, 0f), At(x, 0f), At(x, -0.6f));
    }

    private static MeshBuilder BuildWall()
    {
        const int columns = 4;
        const int rows = 5;
        var mesh = new MeshBuilder();
        var pad = new Vector3(Width / columns, WallHeight / rows, 1.2f);
        for (var i = 0; i < columns * rows; i++)
        {
            var (column, row) = (i % columns, i / columns);
            mesh.Painted((column + row) % 2 == 0 ? Turquoise : PaleTurquoise)
                .RoundedBox(new Vector3((column + 0.5f) * pad.X - Width / 2f, (row + 0.5f) * pad.Y, pad.Z / 2f), pad, 0.16f, steps: 1);
        }

        // A core, or the sky would show where the pads' corners meet.
        mesh.RoundedBox(new Vector3(0f, WallHeight / 2f, pad.Z / 2f), new Vector3(Width, WallHeight, pad.Z / 2f), 0.05f, steps: 1);
        mesh.Painted(Ivory).RoundedBox(new Vector3(0f, -0.5f, 0.8f), new Vector3(Width + 2.4f, 1f, 1.6f), 0.15f, steps: 1);
        using (mesh.Place(new Vector3(0f, TargetHeight, 0f), new Vector3(-90f, 0f, 0f)))
        {
            ReadOnlySpan<(float Radius, Color Colour)> rings = [(2.6f, Ivory), (2.4f, Turquoise), (1.95f, Ivory), (1.5f, DeepTeal)];
            for (var i = 0; i < rings.Length; i++)
                mesh.Painted(rings[i].Colour).Cylinder(Vector3.Zero, Vector3.UnitY * (0.08f + 0.03f * i), rings[i].Radius, 0.03f, 48);
        }

        AddPadlock(mesh, new Vector3(0f, TargetHeight + 1.25f, -0.2f));
        mesh.Into(1).Painted(Gold).RoundedBox(new Vector3(0f, WallHeight, 0.6f), new Vector3(Width, 0.5f, 1.5f), 0.18f, steps: 1);
        return mesh.Mirrored(() => AddGatePost(mesh, WallHeight, z: 0.6f));
    }

    /// <summary>The wall's label is the multiplier that the next upgrade opens, not one that hitting it pays.</summary>
    private static void AddPadlock(MeshBuilder mesh, Vector3 centre)
    {
        using var place = mesh.Place(centre);
        mesh.Painted(Steel).Tube(Sweeps.Bend(new(-0.32f, 0.3f, 0f), new(-0.36f, 0.85f, 0f), new(0f, 0.85f, 0f)), 0.1f)
            .Tube(Sweeps.Bend(new(0.32f, 0.3f, 0f), new(0.36f, 0.85f, 0f), new(0f, 0.85f, 0f)), 0.1f)
            .Painted(Iron).RoundedBox(Vector3.Zero, new Vector3(1.1f, 0.85f, 0.3f), 0.14f)
            .Painted(PaleGold).Ellipsoid(new Vector3(0f, 0.08f, -0.15f), new Vector3(0.14f, 0.14f, 0.03f), sides: 10)
            .RoundedBox(new Vector3(0f, -0.1f, -0.15f), new Vector3(0.12f, 0.32f, 0.06f), 0.02f, steps: 1);
    }

    /// <summary>A striped post under a star at the track's right edge, in submeshes 0 (plastic) and 1 (metal).</summary>
    internal static void AddGatePost(MeshBuilder mesh, float height, float z)
    {
        using var foot = mesh.Place(new Vector3(Width / 2f + 0.45f, 0f, z));
        mesh.Into(0).StripedRod(Vector3.Zero, Vector3.UnitY * height, 0.45f, Orchid, Ivory)
            .Into(1).Painted(Gold)
            .Cylinder(-Vector3.UnitY, Vector3.UnitY * 0.6f, 0.65f, bevel: 0.12f, sides: 12)
            .Cylinder(Vector3.UnitY * (height - 0.1f), Vector3.UnitY * (height + 0.3f), 0.6f, bevel: 0.12f, sides: 12);
        using (mesh.Place(Vector3.UnitY * (height + 0.95f)))
            mesh.Extrude(Outlines.Star(5, 0.9f, 0.48f), 0.4f, bevel: 0.14f);
    }
}
