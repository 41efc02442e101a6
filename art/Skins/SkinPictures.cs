namespace Zorvelkan.Art;

/// <summary>Photographs preview models, each when its picture is first drawn.</summary>
public static class SkinPictures
{
    /// <summary>The direction from which a preview model looks its best.</summary>
    public const float Yaw = 208;
    public const float Pitch = 14;

    private const int Pixels = 384;

    /// <summary>The pictures are taken on a layer that nothing else is on.</summary>
    private const int StudioLayer = Layers.Count - 1;

    /// <param name="addModel">Builds something that is centred on its parent and about 1 across.</param>
    public static Sprite Of(string name, Func<Node, Node> addModel) => new(name, new Vector2(Pixels), () => Take(name, addModel));

    private static Texture Take(string name, Func<Node, Node> addModel)
    {
        // The outline's weight grows with the model, and a small picture needs a bold one.
        const float Enlargement = 3;

        var studio = new Node("Studio") { Layer = StudioLayer };
        var stand = studio.Add("Stand");
        stand.SetUniformScale(Enlargement);
        addModel(stand);

        var camera = studio.Add("Camera", Vector3.Zero, new Vector3(Pitch, Yaw, 0)).Attach(new Camera
        {
            Enabled = false,
            IsOrthographic = true,
            OrthographicSize = 0.51f * Enlargement,
            CullingMask = Layers.Mask(StudioLayer),
            Background = CameraBackground.None,
        });
        camera.Node.Position = -camera.Node.Forward * 2 * Enlargement;

        var picture = new Texture(name, Pixels, Pixels) { HasMipmaps = true };
        Snapshot.Take(camera, picture);
        studio.DestroyNow();
        return picture;
    }
}
