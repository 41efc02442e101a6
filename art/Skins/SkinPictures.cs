namespace Zorvelkan.Art;

/// <summary>Photographs preview models, each when its picture is first drawn.</summary>
public static class SkinPictures
{
    /// <summary>The direction from which a preview model looks its best.</summary>
    public const float Yaw = 208;
    public const float Pitch = 14;

    private const int Pixels = 384;

    /// <summary>The pictures are taken on a layer that nothing else is on.</summary>
    private const int StudioLayer = NodeLayers.Count - 1;

    /// <param name="addModel">Builds something about 1 across under a node, and returns the points of the world that must show.</param>
    public static Sprite Of(string name, Func<Node, IEnumerable<Vector3>> addModel) => new(name, new Vector2(Pixels), () => Take(name, addModel));

    private static Texture Take(string name, Func<Node, IEnumerable<Vector3>> addModel)
    {
        // The outline's weight grows with the model, and a small picture needs a bold one.
        const float Enlargement = 3;
        const float Margin = 1.07f;

        var studio = new Node("Studio") { Layer = StudioLayer };
        var stand = studio.Add("Stand");
        stand.SetUniformScale(Enlargement);
        var eye = studio.Add("Camera", Vector3.Zero, new Vector3(Pitch, Yaw, 0));
        var seen = Bounds.Of([.. addModel(stand).Select(eye.InverseTransformPoint)]);
        eye.Position = eye.TransformPoint(seen.Center with { Z = seen.Min.Z - Enlargement });

        var picture = new Texture(name, Pixels, Pixels) { HasMipmaps = true };
        var camera = eye.Attach(new Camera
        {
            Enabled = false,
            IsOrthographic = true,
            OrthographicSize = MathF.Max(seen.Extents.X, seen.Extents.Y) * Margin,
            CullingMask = NodeLayers.Mask(StudioLayer),
            Background = CameraBackground.None,
        });
        Snapshot.Take(camera, picture);
        studio.DestroyNow();
        return picture;
    }
}
