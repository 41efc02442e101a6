/*
 * Builds a full stage, lets it run for 1.3 seconds and captures it offscreen. It then takes the
 * parts away one after another and compares each new picture with the one before, so a part that
 * could not be seen fails by name. BuildStage, AddFigure, AddLeaningStack and LetFall prepare the
 * scene, and the host must run before the first capture so that the bricks and the ragdoll have
 * come down.
 */
using Game.Constants;
using Zorvelkan.Art;

namespace Zorvelkan.Desktop.Tests;

/// <summary>One scene with some of everything, drawn by the real renderer. Its picture is left as fixture.png beside the tests.</summary>
public sealed class FixtureSceneTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly OffscreenRenderer _renderer = new();

    public void Dispose()
    {
        _renderer.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void A_figure_its_shadow_bricks_a_ragdoll_particles_and_a_button_all_show()
    {
        BuildStage();
        var runner = AddFigure(FigureMaterials.Toon, new Vector3(-1, 0, -1.5f));
        runner.Player.Play(FigureClips.Load("Hero/Idle"));
        var bricks = AddLeaningStack();
        var doll = AddFigure(FigureMaterials.BigBoss, new Vector3(1.1f, 0.6f, -1));
        LetFall(new Ragdoll(doll));
        var sparks = Effects.KeyPickup(new Node("Sparks") { Position = new Vector3(1.4f, 3.4f, 3) });
        var button = Canvas.Create("Canvas").Rect.AddButton(Theme.Primary, null, 940, 190, "开始 Играть Play").At(0, -760);

        _host.Run(1.1f);
        // Started late, so that the particles are 0.2 seconds into their effect when the picture
        // is taken, not 1.3.
        sparks.Play();
        _host.Run(0.2f);
        var picture = _renderer.Capture();
        picture.SavePng(Path.Combine(AppContext.BaseDirectory, "fixture.png"));

        // The top row starts at 0.52 * 7 = 3.64, so a highest brick at 2 or less shows that the
        // stack came down.
        Assert.InRange(bricks.Children.Max(brick => brick.Position.Y), 0, 2);
        Assert.InRange(doll.Head.Position.Y, 0.05f, 0.7f);
        (string Name, Action Hide)[] parts =
        [
            ("shadow", () => runner.Renderer.CastsShadow = false),
            ("pose", () => runner.Player.Play(FigureClips.Load("Hero/Running"))),
            ("figure", () => runner.Root.SetActive(false)),
            ("bricks", () => bricks.SetActive(false)),
            ("ragdoll", () => doll.Root.SetActive(false)),
            ("particles", () => sparks.Node.SetActive(false)),
            ("text", () => button.Label.Node.SetActive(false)),
            ("button", () => button.Node.SetActive(false)),
        ];
        // Parts stay hidden, so the order matters: hiding the figure first would take its shadow
        // and pose with it, and hiding the button first would take its text.
        foreach (var (name, hide) in parts)
        {
            hide();
            var without = _renderer.Capture();
            // Counts bytes rather than pixels: a pixel whose red, green and blue each change by
            // more than 20 adds three.
            Assert.True(picture.Pixels.Zip(without.Pixels).Count(pair => Math.Abs(pair.First - pair.Second) > 20) > 1500, $"No {name} is seen.");
            picture = without;
        }
    }

    private static void BuildStage()
    {
        WorldArt.Register();
        FigureArt.Register();
        Atmosphere.Sky = WorldMaterials.Sky;
        var water = Seascape.AddWater(new Node("Water") { Position = new Vector3(0, WorldScale.WaterLevel, 80) });
        Seascape.AddScenery(water.Node, Seascape.Regions[0]);
        Atmosphere.ShadowGroundMask = Layers.Mask(Layers.Roads);
        var road = new Node("Road") { Position = Vector3.UnitZ * -10, Layer = Layers.Roads };
        Platforms.Piece(road, RoadMeshes.Road("Flat"));
        road.Attach(new MeshCollider { Mesh = RoadMeshes.Collider("Flat") });
        new Node("Camera") { Position = new Vector3(0, 4, -8.5f), Rotation = Rotations.Euler(18, 0, 0) }.Attach<Camera>();
    }

    private static Figure AddFigure(Material material, Vector3 position) =>
        new(new Node("Stand") { Position = position, LocalEulerAngles = Vector3.UnitY * 170, LocalScale = new Vector3(2) }, material);

    private static Node AddLeaningStack()
    {
        var stack = new Node("Bricks");
        for (var i = 0; i < 24; i++)
        {
            // Brick 23 has column 2 and row 7 and starts at (1.24, 3.64, 2.88). Each row is set
            // 0.12 further sideways and 0.16 nearer the camera, so the stack cannot stay upright.
            var (column, row) = (i % 3, i / 3);
            var brick = stack.Add("Brick", new Vector3(column - 1.6f + 0.12f * row, 0.52f * row, 4 - 0.16f * row));
            brick.Show(Bricks.Mesh, PropMaterials.Brick).WithShadow();
            brick.Attach(new BoxCollider { Center = Bricks.Centre, Size = WorldScale.BrickSize });
            brick.Attach(new RigidBody { UseGravity = true });
        }

        return stack;
    }

    private static void LetFall(Ragdoll ragdoll)
    {
        // The colliders come on before the bodies are released, so that the doll has something to
        // land with once it moves.
        foreach (var collider in ragdoll.Colliders)
            collider.Enabled = true;
        foreach (var body in ragdoll.Bodies)
            body.IsKinematic = false;
        ragdoll.Chest.AddImpulse(new Vector3(0, 0, 12));
    }
}
