namespace Zorvelkan.Scenes;

/// <summary>The frame of the game scene: the places under which each feature's builder puts its views.</summary>
internal sealed partial class MainScene
{
    private MainScene(GameContent content)
    {
        Content = content;
        Root = new Node("Game");
        World = Root.Add("World");
        Camera = new Node("Main Camera", Root) { Tag = Camera.MainTag }.Attach(new Camera
        {
            Depth = Depths.World,
            CullingMask = ~Layers.Mask(Layers.Preview, Layers.UI),
        });

        var canvas = Canvas.Create("Canvas", Depths.TapArea, Root).Rect;
        canvas.Attach(new CanvasView
        {
            _rectTransform = canvas,
            _screenButton = canvas.AddRect("Tap Area").Stretch().Attach<ScreenButton>(),
        });

        Hud = Canvas.Create("HUD", Depths.Hud, canvas).Rect;
        Hud.Attach<SafeArea>();
        LeftButtons = SideButtonsBuilder.AddLeftGroup(Hud);
        Popups = Canvas.Create("Popups", Depths.Popups, canvas).Rect;
        Balance = Canvas.Create("Balance", Depths.Balance, canvas).Rect;
        Overlays = Canvas.Create("Overlays", Depths.Overlays, canvas).Rect;

        Root.Attach<HomeEvents>();
        Root.Attach(new GameplayContext { _settings = [.. content.Settings, content.Levels, content.CrowdLevels], _mainCamera = Camera });
    }

    public GameContent Content { get; }

    /// <summary>Carries the context, which finds its views anywhere below.</summary>
    public Node Root { get; }

    public Node World { get; }

    public Camera Camera { get; }

    /// <summary>Bars, buttons and messages, above the tap area. Like the other layers it covers the screen.</summary>
    public UiNode Hud { get; }

    /// <summary>The start screen's column of side buttons, which slides away when a run starts.</summary>
    public UiNode LeftButtons { get; }

    public UiNode Popups { get; }

    /// <summary>The gem balance, which stays in sight over a popup.</summary>
    public UiNode Balance { get; }

    /// <summary>What covers everything else: the flash, the spinner, the consent.</summary>
    public UiNode Overlays { get; }

    public static void Build(GameContent content)
    {
        var scene = new MainScene(content);
        AddWorld(scene);
        AddHud(scene);
        AddPopups(scene);
        AddOverlays(scene);
    }
}
