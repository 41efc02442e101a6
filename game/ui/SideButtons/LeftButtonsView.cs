namespace Game.Views.Canvas;

/// <summary>The column of buttons at the left edge, which slides off the screen instead of fading.</summary>
public sealed class LeftButtonsView : HidableComponent
{
    [Wired] internal UiNode _transform = null!;
    [Wired] internal float _hideDistance;

    private Vector2 _initPosition;

    public override void Show(bool immediate = false)
    {
        base.Show(immediate);
        _transform.AnchoredPosition = _initPosition;
    }

    public override IEnumerator HideCoroutine()
    {
        // The run has begun, and would go on behind whatever a late press opened.
        _canvasGroup.Interactable = false;
        yield return _transform.Slide(_initPosition, -_hideDistance, _showTime);
        Node.SetActive(false);
    }

    protected override void OnCreate() => _initPosition = _transform.AnchoredPosition;
}
