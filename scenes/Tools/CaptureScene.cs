/*
 * Sets up a capture tool's scene under one root node: a tagged main camera, a floor for all tools
 * but the item one, the tool's subject and a hint plate. Build hands root and camera to one Add
 * method, which adds the subject and its recorder component, aims the camera through Look and
 * returns the hint text. The plate is added last because it needs that text. The wall and ragdoll
 * tools also get a ground collider, as the drawn floor is only a mesh.
 */
namespace Zorvelkan.Scenes;

/// <summary>The working scene of one capture tool: a camera over a pale floor, the tool's subject, and a line that says what to press.</summary>
internal static class CaptureScene
{
    public const string Name = "Capture";

    /// <summary>
    /// Half the floor's width. The mesh runs from -1 to 1, so this scale makes it 400 wide, and
    /// AddGround doubles the figure to give its box the same 400.
    /// </summary>
    private const float FloorReach = 200;

    public static void Build(GameContent content, CaptureTool tool)
    {
        var root = new Node("Capture Tool");
        var camera = root.Add("Camera").Attach(new Camera
        {
            FieldOfView = 30,
            NearClip = 0.1f,
            Background = CameraBackground.Color,
            BackgroundColor = Theme.Paper,
        });
        camera.Node.Tag = Camera.MainTag;
        if (tool == CaptureTool.Items)
        {
            // An icon is drawn on whatever lies behind it in the shop, so its background stays clear.
            camera.Background = CameraBackground.None;
        }
        else
        {
            var floor = root.Add("Floor");
            floor.Attach(new MeshRenderer(FloorMesh(), new Material(Shaders.Unlit) { Color = Color.Hex(0xE9EDF5), ReceivesShadows = true }));
            floor.SetUniformScale(FloorReach);
        }

        // The chosen method does the building as well as naming the keys, so this switch must run
        // even if the hint were not shown. A tool without an arm of its own gets the ragdoll.
        var hint = tool switch
        {
            CaptureTool.Items => AddItems(root, camera, content),
            CaptureTool.Kicks => AddKicks(root, camera),
            CaptureTool.Preview => AddPreview(root, camera),
            CaptureTool.Screenshot => AddScreenshot(root, camera),
            CaptureTool.Wall => AddWall(root, camera, content),
            _ => AddRagdoll(root, camera),
        };
        var canvas = Canvas.Create("Hint", Depths.Hud, root).Rect;
        canvas.AddPlate(1000, 110).At(Alignment.Bottom, 0, 90).AddLabel(TextStyle.Small, hint, maxWidth: 940);
    }

    private static string AddItems(Node root, Camera camera, GameContent content)
    {
        // Flattens all shoe bundles into one list in shop order. The templates made from it are
        // given a method to call, so a shoe is instantiated when its template is asked for and not
        // here.
        var shoes = content.Get<SkinShopSettings>().Bundles.Where(bundle => bundle.Type == SkinType.Shoes).SelectMany(bundle => bundle.Items);
        root.Add("Items").Attach(new ItemImageMaker
        {
            _camera = camera,

            // Each copy is named after its skin, and the icon after the copy.
            _items = [.. shoes.Select(shoe => new Template(shoe.Name, shoe.HighPolyPrefab.InstantiateNode))],
        });
        Look(camera, Vector3.Zero, distance: 3.6f, SkinPictures.Yaw, SkinPictures.Pitch);
        return "Space: write this shoe's icon.  Left and right, or A and D: another shoe.";
    }

    private static string AddKicks(Node root, Camera camera)
    {
        var figure = new Figure(root, FigureMaterials.Toon);
        figure.Player.Play(FigureClips.Load("Fatality/PowerKick")).Speed = 0.4f;
        root.Attach(new KickImageMaker { _camera = camera });
        Look(camera, new Vector3(0, 0.7f, 0), distance: 4.5f, yaw: 220);
        return "Space: write the next kick's icon.";
    }

    private static string AddPreview(Node root, Camera camera)
    {
        var figure = new Figure(root, FigureMaterials.Toon);
        figure.Player.Play(FigureClips.Load("Hero/Idle"));
        root.Attach(new PreviewMaker { _camera = camera, _fileName = "Previews/Hero" });
        Look(camera, new Vector3(0, 0.7f, 0), distance: 4.5f, yaw: 200);
        return "Space: write the preview.";
    }

    private static string AddScreenshot(Node root, Camera camera)
    {
        var figure = new Figure(root, FigureMaterials.Toon);
        figure.Player.Play(FigureClips.Load("Hero/Victory"));
        root.Attach<ScreenshotComponent>();
        Look(camera, new Vector3(0, 0.7f, 0), distance: 4.5f, yaw: 200);
        return "Space: save the screen.";
    }

    private static string AddWall(Node root, Camera camera, GameContent content)
    {
        var settings = content.Get<WallSettings>();
        var wall = root.Add("Wall", new Vector3(0, 0, 3));
        var capsule = root.Add("Capsule", new Vector3(0, 0.9f, 0));
        capsule.Tag = WallRecorder.PusherTag;
        var pusher = capsule.Attach(new RigidBody { IsKinematic = true });
        // Centred at 0.9 with a height of 1.8, the solid capsule just touches the ground at 0. The
        // trigger around it is 0.1 wider on every side and so meets things slightly sooner.
        capsule.Attach(new CapsuleCollider { Radius = 0.45f, Height = 1.8f });
        capsule.Attach(new CapsuleCollider { Radius = 0.55f, Height = 2, IsTrigger = true });
        // The two ends are sphere centres: 0.45 plus the radius of 0.45 reaches 0.9 up and down,
        // which matches the solid collider's height of 1.8.
        var shape = new MeshBuilder().Capsule(new Vector3(0, -0.45f, 0), new Vector3(0, 0.45f, 0), 0.45f);
        capsule.Attach(new MeshRenderer(shape.ToMesh("Capsule"), FigureMaterials.Toon)).WithShadow();
        AddGround(root);

        var recorder = wall.Attach(new WallRecorder
        {
            _collider = pusher,
            _brickPrefab = settings.BrickPrefab,
            _settings = settings,
            _rows = 8,
            _mass = settings.HighLevelMass,
        });
        // Called once the initializer has set the prefab, settings, rows and mass that the
        // recorder holds.
        recorder.BuildWall();

        // The capsule's touch is heard through a volume over the wall's face: loose bricks set off nothing.
        var size = settings.BrickSize * new Vector3(settings.WallCols, recorder._rows, 1);
        // The box stands on the wall's foot, hence the centre at half its height. The extra 0.2 of
        // depth lets it stick out 0.1 before and behind the bricks, so that the capsule enters it
        // before it reaches them.
        wall.Attach(new BoxCollider { IsTrigger = true, Center = new Vector3(0, size.Y / 2, 0), Size = size + new Vector3(0, 0, 0.2f) });
        Look(camera, new Vector3(0, 1.5f, 3), distance: 20, yaw: 25, pitch: 12);
        return "Click: send the capsule, or stand the wall up again.";
    }

    private static string AddRagdoll(Node root, Camera camera)
    {
        var figure = new Figure(root, FigureMaterials.Boss, FigureBuild.Boss);
        var ragdoll = new Ragdoll(figure);

        // The bodies carry the bones far from the figure's root, which stays where it stood.
        figure.Renderer.SetBoundsExtents(40);
        // The clip is copied under the name that the recorder declares, and played by that name on
        // the next line; the two must stay the same.
        figure.Player.Add(FigureClips.Load("Boss/FlyingProgress").Copy(RagdollRecorder.AnimationName));
        figure.Player.Play(RagdollRecorder.AnimationName);
        AddGround(root);

        root.Attach(new RagdollRecorder
        {
            _camera = camera,
            _headTransform = figure.Head,
            _plevisTransform = figure.Pelvis,
            _plevisRigidbody = ragdoll.Bodies[0],
            _ragdollBodies = ragdoll.Bodies,
            _ragdollColliders = ragdoll.Colliders,
            _animation = figure.Player,
            _animationTime = 0.3f,
            _cameraOffsetZ = -9,
        });
        // From behind and far enough back to keep the whole flight in view, as the recorder follows the head.
        Look(camera, new Vector3(0, 1.6f, 0), distance: 9, yaw: 0, pitch: 8);
        return "Click: throw the body; click again to stand it up and read how far and how long it flew.";
    }

    /// <summary>What bricks and bodies land on.</summary>
    private static void AddGround(Node root) =>
        root.Add("Ground", new Vector3(0, -0.5f, 0)).Attach(new BoxCollider { Size = new Vector3(2 * FloorReach, 1, 2 * FloorReach) });

    /// <summary>
    /// Aims the camera at the target from the given distance. The rotation must be set first,
    /// because the position is found by stepping back along the Forward that it gives. With a yaw
    /// of 0, a pitch of 8 and a distance of 9, the camera stands about 8.9 behind the target and
    /// 1.25 above it.
    /// </summary>
    private static void Look(Camera camera, Vector3 target, float distance, float yaw = 30, float pitch = 18)
    {
        camera.Node.Rotation = Rotations.Euler(pitch, yaw, 0);
        camera.Node.Position = target - camera.Node.Forward * distance;
    }

    /// <summary>
    /// A flat square of two triangles that share the diagonal from corner 0 to corner 2. Both list
    /// their corners in the same turning sense, which makes them face the same way; swapping two
    /// indices would flip one of them. It carries no normals, and its material is unlit.
    /// </summary>
    private static Mesh FloorMesh() => new("Floor")
    {
        Positions = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)],
        Submeshes = [[0, 1, 2, 0, 2, 3]],
    };
}
