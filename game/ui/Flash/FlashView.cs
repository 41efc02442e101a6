namespace Game.Views.Canvas;

/// <summary>A sheet of light over the whole screen.</summary>
public sealed class FlashView : Component
{
    [Wired] internal Image _image = null!;

    public void Show(Color color)
    {
        _image.Color = color;
        _image.Node.SetActive(true);
    }

    public void SetAlpha(float alpha) => _image.Alpha = alpha;

    public void Hide() => _image.Node.SetActive(false);
}
