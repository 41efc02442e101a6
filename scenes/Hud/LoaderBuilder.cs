namespace Zorvelkan.Scenes;

/// <summary>The busy spinner, over a veil that takes every press.</summary>
internal static class LoaderBuilder
{
    public static void Build(MainScene scene)
    {
        var root = scene.Overlays.AddRect("Loader").Stretch().Hidden();
        root.AddBlackout();
        root.Attach(new LoaderView
        {
            _canvasGroup = root.Attach<CanvasGroup>(),
            _spinnerTransform = root.AddIcon(Icons.Spinner, 180).Node,
            _spinnerSpeed = -300,
        });
    }
}
