/*
 * Lays the loading screen out on one canvas: a covering backdrop that takes hits, then the logo,
 * then the bar in its own holder. A Preloader gets the bar and two canvas groups, one for the
 * whole screen and one for the holder alone.
 */
namespace Zorvelkan.Scenes;

/// <summary>The loading screen: the logo over the hero on his road, and a bar.</summary>
internal static class PreloaderScene
{
    public static void Build()
    {
        var screen = Canvas.Create("Preloader", Depths.Preloader).Rect;
        screen.Attach(new Image { Sprite = Branding.Backdrop, Covers = true, TakesHits = true });
        screen.AddLogo().At(Alignment.Top, y: -320).Bobbing();

        var holder = screen.AddRect("Progress").At(Alignment.Bottom, y: 150);
        var bar = holder.AddBar(Theme.Gold, width: 780, height: 72);

        screen.Attach(new Preloader
        {
            _progressBar = bar,
            _progressBarContent = bar.Fill!.Node,
            _progressBarCanvasGroup = holder.Attach<CanvasGroup>(),
            _preloaderCanvasGroup = screen.Attach<CanvasGroup>(),
        });
    }
}
