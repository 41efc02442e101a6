namespace Zorvelkan.Scenes;

/// <summary>A small 3D scene of its own, shown live in a rectangle of a popup, over the popup's widgets.</summary>
internal sealed class PreviewStage
{
    /// <summary>Stages stand so far apart that no camera sees another's.</summary>
    private const float Spacing = 100;

    /// <param name="window">The camera fills this rectangle wherever it moves, and draws nothing while it is hidden.</param>
    public PreviewStage(MainScene scene, string name, UiNode window)
    {
        var stages = scene.Root.GetChild("Previews") ?? new Node("Previews", scene.Root) { Layer = Layers.Preview };
        Root = stages.Add(name, Vector3.UnitX * Spacing * (stages.Children.Count + 1));
        Root.SetActive(false);
        Camera = Root.Add("Camera").Attach(new Camera
        {
            Window = window,
            Depth = Depths.Preview,
            CullingMask = Layers.Mask(Layers.Preview),
            Background = CameraBackground.None,
            FieldOfView = 30,
            FarClip = Spacing / 2,

            // The world's sun stays turned after a big boss, until the next level loads.
            SunDirection = Rotations.Euler(scene.Content.Get<EnvironmentSettings>().DefaultSunRotation).Rotate(Vector3.UnitZ),
        });
    }

    /// <summary>Takes the models and the stage's view. It starts hidden.</summary>
    public Node Root { get; }

    public Camera Camera { get; }

    /// <summary>A layer of a popup's body for widgets that must lie over the models.</summary>
    public static UiNode AddFront(UiNode body) => Canvas.Create("Front", Depths.OverPreview, body).Rect;

    /// <summary>Frames so many units of height round a point of the stage. Yaw 0 looks along +z, with the sun behind; pitch looks down.</summary>
    public void Look(Vector3 target, float height, float yaw = 0, float pitch = 15)
    {
        Camera.Node.LocalEulerAngles = new Vector3(pitch, yaw, 0);
        Camera.Node.LocalPosition = target - Camera.Node.Forward * height / (2 * Camera.HalfHeightAt(1));
    }

    /// <summary>Frames a skin's preview model from the front, and returns the node to create it under.</summary>
    public Node AddSkinStand()
    {
        Look(Vector3.Zero, height: 1.3f, SkinPictures.Yaw, SkinPictures.Pitch);
        return Root.Add("Stand");
    }
}
