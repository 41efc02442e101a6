namespace Game.Views.Canvas;

/// <summary>The swipe step: an arrow that fills along its length as the finger travels its way, with a word beside its tail.</summary>
public sealed class QteSwipeView : QteBaseView
{
    [Wired] internal UiNode _arrow = null!;
    [Wired] internal Label _caption = null!;
    internal float _captionWidth = 300;
    internal float _gap = 24;

    public override void SetFill(float fill) => _progressBar.FillAmount = fill;

    /// <summary>Turns the arrow alone, so that the word stays upright, and sets the two side by side round the step's middle.</summary>
    public void SetRotation(float angle)
    {
        _arrow.LocalEulerAngles = new Vector3(0, 0, angle);

        var radians = angle * Maths.DegToRad;
        var (cos, sin) = (MathF.Cos(radians), MathF.Sin(radians));
        var size = _arrow.SizeDelta;
        var arrowWidth = (MathF.Abs(cos) * size.X) + (MathF.Abs(sin) * size.Y);
        var half = (arrowWidth + _gap + _captionWidth) / 2;

        // The word goes where the finger sets off, on the arrow's tail side.
        var side = cos >= 0 ? -1 : 1;
        _caption.Rect.AnchoredPosition = new Vector2(side * (half - (_captionWidth / 2)), 0);
        _arrow.AnchoredPosition = new Vector2(-side * (half - (arrowWidth / 2)), 0);
    }
}
