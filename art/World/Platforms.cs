namespace Zorvelkan.Art;

/// <summary>Shows the path's platforms on nodes, with the dressing that stays behind when the path is merged.</summary>
public static class Platforms
{
    /// <summary>Shows any road or platform mesh on the node itself.</summary>
    public static MeshRenderer Piece(Node node, Mesh? mesh) => node.Attach(new MeshRenderer(mesh, WorldMaterials.Path));

    /// <summary>The arena of a boss or the chest, which is also the end of the race.</summary>
    public static MeshRenderer Arena(Node node) => Flagged(node, PlatformMeshes.Arena, WorldScale.ArenaSize);

    /// <summary>It has no flags: the camera circles it, and would look through every one.</summary>
    public static MeshRenderer BigArena(Node node) => Piece(node, PlatformMeshes.BigArena);

    /// <summary>Flags stand on the far posts only, where no fight camera looks through them.</summary>
    public static MeshRenderer Flagged(Node node, Mesh platform, float size)
    {
        var flags = Models.Cached($"{platform.Name}Flags", () =>
        {
            var mesh = new MeshBuilder();
            return mesh.Mirrored(() =>
            {
                foreach (var degrees in PlatformMeshes.PostAngles[^2..])
                {
                    var post = Outlines.Polar(degrees, size / 2f + Kerb.Width / 2f);
                    using (mesh.Place(new Vector3(post.X, 0.3f, post.Y + size / 2f), scale: new Vector3(MathF.Sqrt(size / 9f))))
                        Flags.AddFlag(mesh, isSecondColour: degrees == PlatformMeshes.PostAngles[^1]);
                }
            });
        });
        node.Add("Flags").Show(flags, PropMaterials.Flag);
        return Piece(node, platform);
    }
}
