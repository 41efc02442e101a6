namespace Game.Views.Canvas;

/// <summary>The swipe step: an arrow that fills along its length as the finger travels its way.</summary>
public sealed class QteSwipeView : QteBaseView
{
    public override void SetFill(float fill) => _progressBar.FillAmount = fill;

    public void SetRotation(float angle) => ((UiNode)Node).LocalEulerAngles = new Vector3(0, 0, angle);
}
