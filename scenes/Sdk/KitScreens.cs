namespace Zorvelkan.Scenes;

/// <summary>What the stand-in kit shows in place of ads.</summary>
internal static class KitScreens
{
    public static void Register()
    {
        Assets.Register(ADManager.VideoCardKey, () => new Template<VideoCard>(nameof(VideoCard), BuildVideoCard));
        Assets.Register(ADManager.PanelKey, () => new Template<AdPanel>(nameof(AdPanel), BuildPanel));
    }

    private static VideoCard BuildVideoCard(Node? parent)
    {
        var screen = Canvas.Create("Reward Video", Depths.KitVideo, parent).Rect;
        screen.AddBlackout();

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
        var body = screen.AddCard(900, 130).Dock(Alignment.Bottom).Rect;
        var texts = body.AddColumn(spacing: 0).At(Alignment.Center, 0, 6);
        texts.AddLabel(TextStyle.Print.Sized(Theme.SmallText), maxWidth: 190).Localized("AdPanelTitle");
        var name = texts.AddLabel(TextStyle.Print.Sized(Theme.SmallText).In(Theme.Slate), maxWidth: 190);
        screen.FillTexts();
        return screen.Attach(new AdPanel { _body = body, _nameText = name });
    }
}
