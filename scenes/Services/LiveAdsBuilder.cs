namespace Zorvelkan.Scenes;

/// <summary>The advert balloons, landscape and portrait, and the screen's place for a banner from the in-game ad kit.</summary>
internal static class LiveAdsBuilder
{
    // Large enough that the advert's line can be read on a small phone.
    private static readonly Vector2 Landscape = new(4.6f, 3.45f);
    private static readonly Vector2 Portrait = new(3.45f, 4.6f);

    public static void RegisterTemplates()
    {
        Templates.Register("LiveAds/RunningBalloon", parent => Balloon(parent, Landscape));
        Templates.Register("LiveAds/BigBossBalloon", parent => Balloon(parent, Portrait));
        Templates.Register("LiveAds/GemRushBalloon", parent => Balloon(parent, Landscape));
        Templates.Register("LiveAds/FlyingBalloon", parent => Balloon(parent, Portrait));
        Templates.RegisterNode("LiveAds/Banner", Banner);
    }

    /// <summary>Nothing shows it in this game: it is the kit's place on the screen, should a build want one.</summary>
    public static void Build(MainScene scene)
    {
        var root = scene.Hud.AddRect("Live Ads Banner", 1080, 170).At(Alignment.Bottom, 0, 85).Hidden();
        var background = root.AddImage(Panels.Rounded, 1080, 170, Theme.Plate);
        var slot = root.AddRect("Banner").Stretch();
        root.Attach(new LiveAdsBannerView { _prefab = Templates.LoadNode("LiveAds/Banner"), _background = background.Node, _banner = slot });
    }

    private static LiveAdsBalloonView Balloon(Node? parent, Vector2 size)
    {
        var node = new Node("Live Ads Balloon", parent);
        var sway = node.Add("Sway");
        sway.Show(AdBalloon.Balloon(size), PropMaterials.Toy).WithShadow();

        var frame = sway.Add("Frame");
        var border = frame.Attach(new LiveAdsBorderMesh { _meshFilter = frame.Show(AdBalloon.Frame, PropMaterials.Toy), _sourceMesh = AdBalloon.Frame });

        var picture = sway.Add("Picture");
        var banner = picture.Attach(new LiveAdsBanner
        {
            _renderer = picture.Show(AdBalloon.Picture, new Material(Shaders.Unlit) { Name = "AdPicture", IsDoubleSided = true }),
        });
        picture.Add("Back", Vector3.UnitZ * 0.03f, Vector3.Zero)
            .Show(AdBalloon.Back, new Material(Shaders.Unlit) { Name = "AdBack", Color = Theme.Ink, IsDoubleSided = true });

        return node.Attach(new LiveAdsBalloonView { _banner = banner, _borderMesh = border, _defaultSize = size, _transform = sway });
    }

    private static Node Banner(Node? parent)
    {
        var rect = new UiNode("Banner Ad", parent);
        if (parent is UiNode)
            rect.Stretch();
        rect.AddImage(new Sprite(Assets.Load<Texture>(AdPictures.Names.First()))).Rect.Stretch();
        return rect;
    }
}
