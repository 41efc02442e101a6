namespace Zorvelkan.Scenes;

/// <summary>What the stand-in kit shows in place of ads.</summary>
internal static class KitScreens
{
    /// <summary>The banner lies along the bottom edge, and leaves the corner beside it to the mini video.</summary>
    public const float AdStripHeight = 110;

    private const float BannerWidth = 640;

    /// <summary>How far what stands on the screen's bottom edge must rise to stay clear of the ads.</summary>
    public static float AdClearance => LocalKit.Config is { HasBannerFill: true } or { HasMiniVideoFill: true } ? AdStripHeight - Theme.Margin : 0;

    public static void Register()
    {
        Assets.Register(ADManager.VideoCardKey, () => new Template<VideoCard>(nameof(VideoCard), BuildVideoCard));
        Assets.Register(ADManager.PanelKey, () => new Template<AdPanel>(nameof(AdPanel), BuildPanel));
        Assets.Register(CoreManager.PrivacyPageKey, () => new Template<KitPage>(
            "Privacy Page", parent => BuildPage(parent, Icons.Shield, "SettingsPrivacy", "PrivacyPageText")));
        Assets.Register(CoreManager.AgreementPageKey, () => new Template<KitPage>(
            "Agreement Page", parent => BuildPage(parent, Icons.Document, "SettingsAgreement", "AgreementPageText")));
    }

    /// <summary>A web page of the publisher's, drawn as one of our windows.</summary>
    private static KitPage BuildPage(Node? parent, Sprite icon, string titleId, string textId)
    {
        var screen = Canvas.Create("Kit Page", Depths.KitVideo, parent).Rect;
        screen.AddBlackout();

        var window = screen.AddTitledWindow(titleId, 1240, Theme.Blue);
        window.AddIcon(icon, 150).At(0, 410);
        window.AddWell(800, 700).At(0, -80).AddParagraph(TextStyle.Body, 720, 640).Localized(textId);

        var page = screen.Attach(new KitPage { _closeButton = window.AddCloseButton() });
        screen.FillTexts();
        return page;
    }

    private static VideoCard BuildVideoCard(Node? parent)
    {
        // A video fills the whole screen, so nothing of the popup that asked for it shows round the card.
        var screen = Canvas.Create("Reward Video", Depths.KitVideo, parent).Rect;
        screen.AddBlackout().Color = Theme.Night;

        var window = screen.AddTitledWindow("VideoCardTitle", 960, Theme.Video, Theme.Purple);
        var picture = window.AddWell(780, 500).At(0, 90);
        picture.AddRays(470).Spinning();
        picture.AddIcon(Icons.Gift, 290).Rocking();
        picture.AddSparkles(400);

        var bar = window.AddBar(Theme.Video, 650).At(50, -245);
        var clock = window.AddIcon(Panels.Token, 124, Theme.Video).At(-320, -245).Rect;
        window.AddLabel(TextStyle.Small, maxWidth: 740).Localized("VideoCardMessage").At(0, -355);

        var card = screen.Attach(new VideoCard
        {
            _secondsText = clock.AddLabel(TextStyle.Button),
            _progressBar = bar,
            _closeButton = window.AddCloseButton(),
        });
        screen.FillTexts();
        return card;
    }

    private static AdPanel BuildPanel(Node? parent)
    {
        var screen = Canvas.Create("Ad Panel", Depths.KitPanels, parent).Rect;
        var body = screen.AddCard(BannerWidth, AdStripHeight).Dock(Alignment.Bottom).Rect;
        var texts = body.AddColumn(spacing: 0).At(Alignment.Center, 0, 6);
        texts.AddLabel(TextStyle.Print.Sized(36), maxWidth: 160).Localized("AdPanelTitle");
        var name = texts.AddLabel(TextStyle.Print.Sized(30).In(Theme.Slate), maxWidth: 160);
        screen.FillTexts();
        return screen.Attach(new AdPanel { _body = body, _nameText = name });
    }
}
