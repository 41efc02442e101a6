using static Zorvelkan.Art.PropColours;

namespace Zorvelkan.Art;

/// <summary>A wall of golden blocks across the finish track, and the clip in which it bursts down the track.</summary>
public static class RecordWall
{
    private const int Columns = 8;
    private const int Rows = 10;
    private const float Height = 6.4f;
    private const float Seconds = 1.6f;
    private const float Gravity = 20;

    // The slow motion plays the clip at a fraction of its speed while the camera follows the boss through the gap, so the
    // blocks fly this much faster than the clip runs: out of the picture before the camera reaches the wall's place.
    private const float Burst = 2f;

    private static readonly Vector3 BlockSize = new(WorldScale.TrackWidth / Columns, Height / Rows, 0.7f);
    private static readonly Vector3 Impact = new(0, 2.2f, 0);

    /// <summary>Builds it with its face at z = 0; the label's node lies on that face.</summary>
    public static (AnimationPlayer Player, Node Label) Build(Node parent, string clipName)
    {
        parent.Add("Posts").Show(Models.Cached("RecordPosts", BuildPosts), PropMaterials.Toy, PropMaterials.Metal);

        var blocks = parent.Add("Blocks");
        var clip = new ClipBuilder(clipName, Seconds);
        var random = new RandomSource(seed: 7);
        for (var i = 0; i < Columns * Rows; i++)
        {
            var (column, row) = (i % Columns, i / Columns);
            var home = new Vector3(column + 0.5f - Columns / 2f, row + 0.5f, 0.5f) * BlockSize;
            var mesh = (column + row) % 2 == 0 ? Block("Light", Gold) : Block("Dark", DeepGold);
            var block = blocks.Add($"Block {i}", home);
            block.Show(mesh, PropMaterials.Toy);
            Throw(clip, block.Name, home, random);
        }

        var player = blocks.Attach<AnimationPlayer>();
        player.Add(clip.Build());
        return (player, parent.Add("Label", new Vector3(0, Height / 2, -0.06f)));
    }

    /// <summary>
    /// The nearer a block is to the impact, the faster it leaves. They burst out hard to the sides, upwards and on down the
    /// track ahead of the camera, clear of the boss's path, and shrink away soon, so that none fills the picture.
    /// </summary>
    private static void Throw(ClipBuilder clip, string block, Vector3 home, RandomSource random)
    {
        var away = home - Impact;
        var force = 1 / (1 + 0.1f * away.LengthSquared());
        var side = home.X < 0 ? -1 : 1;
        var velocity = new Vector3(side * random.Range(10f, 14f) + away.X * 2, random.Range(2f, 5f) + away.Y, random.Range(6f, 9f) + 5 * force)
            + random.InsideUnitSphere * 1.5f;
        var (axis, spin) = (random.OnUnitSphere, random.Range(5f, 12f));

        clip.Move(block, time =>
            {
                time *= Burst;
                var place = home + velocity * time - Vector3.UnitY * (Gravity * time * time / 2);
                var isOverTrack = MathF.Abs(place.X) < WorldScale.TrackWidth / 2;
                return isOverTrack ? place with { Y = MathF.Max(place.Y, BlockSize.Y / 2) } : place;
            })
            .Turn(block, time => Quaternion.CreateFromAxisAngle(axis, spin * time))
            .Scale(block, time => new Vector3(Maths.InverseLerp(0.7f * Seconds, 0.15f * Seconds, time)));
    }

    private static Mesh Block(string shade, Color colour) =>
        Models.Cached($"RecordBlock{shade}", () => new MeshBuilder { Paint = colour }.RoundedBox(Vector3.Zero, BlockSize, 0.11f, steps: 1));

    private static MeshBuilder BuildPosts()
    {
        var mesh = new MeshBuilder();
        return mesh.Mirrored(() => FinishTrack.AddGatePost(mesh, Height, BlockSize.Z / 2));
    }
}
