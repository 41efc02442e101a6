namespace Zorvelkan.Playtest;

/// <summary>A camera and a pale floor at y = 0, for looking at one model.</summary>
internal sealed class Studio
{
    private const float FloorReach = 500;

    public Studio()
    {
        Camera = new Node("Camera") { Tag = Camera.MainTag }.Attach(new Camera { FieldOfView = 30, NearClip = 0.1f });
        Floor = new Node("Floor");
        var plane = new Mesh("Floor")
        {
            Positions = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)],
            Submeshes = [[0, 1, 2, 0, 2, 3]],
        };
        Floor.Attach(new MeshRenderer(plane, new Material(Shaders.Unlit) { Color = Color.Hex(0xE9EDF5), ReceivesShadows = true }));
        Floor.SetUniformScale(FloorReach);
    }

    public Camera Camera { get; }

    public Node Floor { get; }

    /// <summary>Looks at a point. Yaw 0 looks along +z, as the game does; pitch looks down.</summary>
    public void Look(Vector3 target, float distance, float yaw = 30, float pitch = 18)
    {
        Camera.Node.Rotation = Rotations.Euler(pitch, yaw, 0);
        Camera.Node.Position = target - Camera.Node.Forward * distance;
    }

    /// <summary>Backs off until everything that is drawn under the node fits the picture.</summary>
    public void Frame(Node subject, float yaw = 30, float pitch = 18)
    {
        var bounds = subject.GetAllInChildren<Renderer>().Select(renderer => renderer.WorldBounds).Aggregate((a, b) => a.Including(b));
        var halfView = Camera.HalfHeightAt(1) * MathF.Min(1, Camera.Aspect);
        Look(bounds.Center, bounds.Extents.Length() / halfView, yaw, pitch);
    }
}
