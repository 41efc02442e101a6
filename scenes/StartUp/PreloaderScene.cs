namespace Zorvelkan.Scenes;

/// <summary>The loading screen.</summary>
internal static class PreloaderScene
{
    public static void Build()
    {
        var screen = Canvas.Create("Preloader", Depths.Preloader).Rect;
        screen.Attach(new Image { Color = Color.Black, TakesHits = true });

        var bar = screen.AddRect("Bar", 720, 56).At(Alignment.Bottom, y: 320);
        var fill = bar.AddRect("Fill").Stretch().Attach(new Image { FillMode = FillMode.FromLeft });

        screen.Attach(new Preloader
        {
            _progressBar = bar.Attach(new Slider { Fill = fill }),
            _progressBarContent = fill.Node,
            _progressBarCanvasGroup = bar.Attach<CanvasGroup>(),
            _preloaderCanvasGroup = screen.Attach<CanvasGroup>(),
        });
    }
}
