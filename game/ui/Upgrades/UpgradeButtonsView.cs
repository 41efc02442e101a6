/*
 * Holds the kick and multiplier cards and passes on their clicks and texts. Show puts the row back
 * in its place and accepts input, while Hide either removes it at once or slides it away and then
 * deactivates it. While the row is active, each frame moves the hands and tooltips that the
 * controller has enabled.
 */
namespace Game.Views.Canvas;

/// <summary>The row of the two upgrade cards, which slides away when a run starts.</summary>
public sealed class UpgradeButtonsView : Component
{
    public readonly Signal KickItemClicked = new();
    public readonly Signal MultiplierItemClicked = new();

    [Wired] internal UpgradeItemView _kickItem = null!;
    [Wired] internal UpgradeItemView _multiplierItem = null!;
    [Wired] internal CanvasGroup _canvasGroup = null!;
    [Wired] internal UiNode _layoutTransform = null!;
    [Wired] internal float _handSpeed;
    [Wired] internal float _handAmplitude;
    [Wired] internal float _hideTime;
    [Wired] internal float _hideDistance;

    /// <summary>
    /// The resting place, read once at creation. Slides start from it and Show returns to it, so a
    /// slide that was cut short leaves no offset behind.
    /// </summary>
    private Vector2 _initLayoutPosition;

    public UpgradeItemView KickItem => _kickItem;

    public UpgradeItemView MultiplierItem => _multiplierItem;

    public void SetKickData(string value, string price) => _kickItem.SetData(value, price);

    public void SetMultiplierData(string value, string price) => _multiplierItem.SetData(value, price);

    public void Show()
    {
        // A slide still under way would otherwise go on moving the row and deactivate it after it
        // had been shown again.
        StopAllRoutines();
        Node.SetActive(true);
        _layoutTransform.AnchoredPosition = _initLayoutPosition;
        _canvasGroup.Interactable = true;
    }

    public void Hide(bool immediate = false)
    {
        // An inactive row needs no slide, so a repeated hide is ignored once the first has
        // finished.
        if (immediate)
            Node.SetActive(false);
        else if (Node.ActiveSelf)
            StartRoutine(SlideAway());
    }

    protected override void OnCreate()
    {
        _initLayoutPosition = _layoutTransform.AnchoredPosition;
        _kickItem.Clicked.AddListener(KickItemClicked.Invoke);
        _multiplierItem.Clicked.AddListener(MultiplierItemClicked.Invoke);
    }

    protected override void OnFrame()
    {
        var swing = MathF.Sin(Clock.Time * _handSpeed) * _handAmplitude;
        AnimateHints(_kickItem, swing);
        // The two hands move against each other. With an amplitude of 10 the kick's offset runs
        // from -10 to 10 while the multiplier's runs from 20 to 0.
        AnimateHints(_multiplierItem, _handAmplitude - swing);
    }

    private static void AnimateHints(UpgradeItemView item, float handOffset)
    {
        if (item.IsHandEnabled)
            item.SetHandOffset(handOffset);
        if (item.IsTooltipEnabled)
            item.AnimateTooltip();
    }

    private IEnumerator SlideAway()
    {
        // Input stops before the slide begins, so a late press cannot buy an upgrade once the run
        // is under way.
        _canvasGroup.Interactable = false;
        yield return _layoutTransform.Slide(_initLayoutPosition, _hideDistance, _hideTime);
        Node.SetActive(false);
    }
}
