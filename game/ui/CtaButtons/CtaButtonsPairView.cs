/*
 * Turns the enabling, disabling and clicks of two buttons into signals, and leaves the decisions
 * to CtaButtonsPairController. Enabling the node hides both buttons at once and raises Showed,
 * which the controller answers by calling ShowCtaButton and ShowSecondButton. It reads RewardType
 * and DelayShowButton at that moment, so SetRewardType belongs before the node is enabled.
 * Disabling the node raises Hidden, which stops the controller's delay and video routine.
 */
namespace Game.Views.Popups;

/// <summary>A popup's choice between a bonus for a video and a plain button, which shows a little later.</summary>
public sealed class CtaButtonsPairView : Component
{
    /// <summary>The seconds for which a popup's video offer stands alone.</summary>
    public const float UsualDelay = 2;

    public readonly Signal CtaClicked = new();
    public readonly Signal CancelClicked = new();
    /// <summary>
    /// Raised after a watched video, and also at once on a click when the bonus is free, so a
    /// listener can grant the reward on this signal alone.
    /// </summary>
    public readonly Signal VideoShowed = new();
    public readonly Signal VideoFailed = new();
    public readonly Signal Showed = new();
    public readonly Signal Hidden = new();
    public readonly Signal<bool> AdReady = new();

    [Wired] internal CtaButton _ctaButton = null!;
    [Wired] internal CtaButton _secondButton = null!;
    [Wired] internal CanvasGroup _popupGroup = null!;
    internal string _rewardType = "";
    internal float _delayShowSecond = UsualDelay;

    private RewardedVideoTrigger _rewardedVideoTrigger;

    /// <summary>When false, the bonus is free and no video is played.</summary>
    public bool IsAdsAvailable { get; private set; } = true;

    /// <summary>While true, none of the popup's buttons answers.</summary>
    public bool IsVideoPending
    {
        get;
        set
        {
            // An unchanged value leaves the popup group alone, so the reset in OnDisable touches
            // Interactable only if a video was pending.
            if (field == value)
                return;

            field = value;
            _popupGroup.Interactable = !value;
        }
    }

    /// <summary>The video's placement name.</summary>
    public string RewardType => _rewardType;

    /// <summary>
    /// Applies only when a video is ready; otherwise the controller shows the second button at
    /// once.
    /// </summary>
    public float DelayShowButton => _delayShowSecond;

    public RewardedVideoTrigger RewardedVideoTrigger => _rewardedVideoTrigger;

    public void SetRewardType(string placement, float delayShowSecond = UsualDelay) =>
        (_rewardType, _delayShowSecond) = (placement, delayShowSecond);

    public void SetRewardedVideoTrigger(RewardedVideoTrigger trigger) => _rewardedVideoTrigger = trigger;

    public void SetAdsAvailable(bool isAvailable)
    {
        // Compared before the property is overwritten, and the property is set before Present,
        // because the controller reads it while answering Showed.
        var hasChanged = IsAdsAvailable != isAvailable;
        IsAdsAvailable = isAvailable;
        _ctaButton.SetAdsAvailable(isAvailable);

        // Some popups say so only after they have opened, and it decides which buttons show.
        if (hasChanged && IsActiveAndEnabled)
            Present();
    }

    public void SetCtaEnabled(bool isEnabled) => _ctaButton.SetEnabled(isEnabled);

    public void ShowCtaButton() => FadeIn(_ctaButton);

    public void ShowSecondButton() => FadeIn(_secondButton);

    public void HideSecondButton(bool immediate = false) => _secondButton.Hide(immediate);

    public void DispatchVideoShowed() => VideoShowed.Invoke();

    public void DispatchVideoFailed() => VideoFailed.Invoke();

    public void Hide(bool immediate = false)
    {
        // Nobody can see a fade on a node that is inactive in the hierarchy, so everything is
        // switched off at once.
        immediate |= !Node.ActiveInHierarchy;
        HideButtons(immediate);
        if (immediate)
            Node.SetActive(false);
        else
            StartRoutine(DeactivateWhenFaded());
    }

    protected override void OnCreate()
    {
        _ctaButton.Clicked.AddListener(CtaClicked.Invoke);
        _secondButton.Clicked.AddListener(CancelClicked.Invoke);
    }

    protected override void OnEnable() => Present();

    protected override void OnDisable()
    {
        // Hidden stops the controller's video routine, which would otherwise clear this flag, so
        // without the reset the popup would reopen with its group not interactable.
        IsVideoPending = false;
        Hidden.Invoke();
    }

    private static void FadeIn(CtaButton button)
    {
        button.Show();
        button.RebuildLayout();
    }

    private void Present()
    {
        HideButtons(immediate: true);
        Showed.Invoke();
    }

    private void HideButtons(bool immediate)
    {
        _ctaButton.Hide(immediate);
        _secondButton.Hide(immediate);
    }

    private IEnumerator DeactivateWhenFaded()
    {
        // Relies on each button switching off its own node once its fade ends; the pair stays
        // active until both have done so.
        while (_ctaButton.Node.ActiveSelf || _secondButton.Node.ActiveSelf)
            yield return null;

        Node.SetActive(false);
    }
}
