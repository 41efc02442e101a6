/*
 * Displays a number on a coloured badge that grows in and shrinks away, while its caller decides
 * when and with what value.
 */
using System.Globalization;

namespace Game.Features.CrowdMode.Views;

/// <summary>The number of the crowd, on a badge in the crowd's colour above the hero.</summary>
public sealed class CrowdCounterView : Component
{
    [Wired] internal Node _transform = null!;
    [Wired] internal MeshRenderer _renderer = null!;
    [Wired] internal WorldLabel _valueText = null!;
    internal float _showTime = 0.3f;

    public void SetColor(ColorPreset preset) => _renderer.Materials[0].Color = preset.BodyColor;

    public void SetValue(int value) => _valueText.Text = value.ToString(CultureInfo.InvariantCulture);

    public void Show()
    {
        Node.Show();
        StartRoutine(Tweener.Tween(_showTime, Easing.SlowBackOut, _transform.SetUniformScale));
    }

    /// <summary>
    /// Unlike Show, this starts nothing itself: the caller must run it as a routine, and stopping
    /// that routine midway leaves the badge visible and partly shrunk.
    /// </summary>
    public IEnumerator Hide()
    {
        yield return Tweener.Tween(_showTime, Easing.SlowBackIn, ratio => _transform.SetUniformScale(1 - ratio));
        Node.Hide();
    }
}
