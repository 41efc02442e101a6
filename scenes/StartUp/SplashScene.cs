/*
 * Lays out the splash canvas, from a dark covering image through rays, picture and sparkles to the
 * bar and motto, then sets up the edition's host with the loading scene's name. The picture and
 * the bar's fill reach the host through an NxLoading item.
 */
namespace Zorvelkan.Scenes;

/// <summary>The Chinese edition's first scene: the splash, behind which the loading screen is brought in.</summary>
internal static class SplashScene
{
    public static void Build()
    {
        var screen = Canvas.Create("Splash", Depths.Splash).Rect;
        screen.Attach(new Image { Color = Theme.Ink, TakesHits = true });
        screen.AddImage(Glows.Fade, tint: Theme.Window).Stretch();
        screen.AddRays(1700, Theme.Cyan.WithAlpha(0.3f)).At(0, 180).Spinning(-10);
        // The icon has no sprite yet, so it stays disabled; NxLoading gets it as imgSplash.
        var picture = screen.AddIcon(null, 940).At(0, 180).Pulsing(0.015f);
        picture.Enabled = false;
        screen.AddSparkles(820).At(Alignment.Center, 0, 180);

        var bar = screen.AddBar(Theme.Gold, 720, 44).At(Alignment.Bottom, y: 320);
        screen.AddLabel(TextStyle.Small.In(Theme.MutedText)).Localized("SplashMotto").At(Alignment.Bottom, y: 220);
        screen.FillTexts();
        screen.Attach(new NxUIModules { canvasType = NxCanvasType.loading });

        var host = EditionModules.AddHost();
        host.sceneName = SceneNames.Preloader;
        host.nxItems.Add(host.Node.Attach(new NxLoading { itemType = NxCanvasType.loading, imgSplash = picture, loadingBar = bar.Fill! }));
    }
}
