/*
 * Shows what WinPopupController hands it and sends presses back through signals; it reckons no
 * reward itself. The methods that count or fade return routines that the caller must start, while
 * the plain setters act at once. VideoShown comes from _ctaButtons, ClaimPressed from the plain
 * button, and RewardsTick from the mobs counter and the skin fill as their printed numbers change.
 * The rewards and the skin have a canvas group each, so one can fade out before the other fades
 * in.
 */
namespace Game.Views.Popups;

/// <summary>The results of a won level, the progress towards the next hat, and the two ways to claim the reward.</summary>
public sealed class WinPopupView : BasePopupView
{
    private const string ProgressFormat = "{0}%";
    private const float RestingFill = 0.5f;

    public readonly Signal VideoShown = new();
    public readonly Signal ClaimPressed = new();
    public readonly Signal RewardsTick = new();

    [Wired] internal CanvasGroup _canvasGroup = null!;
    [Wired] internal Image _blackoutImage = null!;
    [Wired] internal RewardsButton _claimMultipliedButton = null!;
    [Wired] internal RewardsButton _claimButton = null!;
    [Wired] internal CtaButtonsPairView _ctaButtons = null!;
    [Wired] internal Node _wheelView = null!;
    [Wired] internal Node _rewardsContainer = null!;
    [Wired] internal CanvasGroup _rewardsCanvasGroup = null!;
    [Wired] internal Node _mobsLayout = null!;
    [Wired] internal Label _mobsAmountText = null!;
    [Wired] internal Label _gemsAmountText = null!;
    [Wired] internal Label _multiplierText = null!;
    [Wired] internal Node _emojiContainer = null!;
    [Wired] internal Image _emojiImage = null!;
    [Wired] internal Node _skinContainer = null!;
    [Wired] internal CanvasGroup _skinCanvasGroup = null!;
    [Wired] internal Image _skinImage = null!;

    /// <summary>Lies under the skin's image, where that is not filled yet.</summary>
    [Wired] internal Image _skinSilhouette = null!;
    [Wired] internal Label _skinProgressText = null!;
    [Wired] internal Node[] _shineTransforms = null!;
    [Wired] internal ParticleEmitter[] _effects = null!;
    [Wired] internal ParticleEmitter[] _bestPrizeEffects = null!;
    internal float _showTime = 0.25f;
    internal float _counterTime = 3;
    internal int _raysRotationSpeed = -25;
    internal int _emojiRotationSpeed = 5;
    internal int _emojiRotationAngle = 7;

    /// <summary>
    /// The percent now in the label, kept from one show to the next. It starts at -1, which no
    /// progress from zero up gives, so the first call prints even 0%.
    /// </summary>
    private int _lastPrintedSkinProgress = -1;

    public Vector3 FirstGemsAnchor => _claimMultipliedButton.Position;

    public Vector3 SecondGemsAnchor => _claimButton.Position;

    public override void Show()
    {
        base.Show();
        StartRoutine(Enter());
    }

    public override void Hide()
    {
        // Locked first, so that nothing can be pressed while the base class hides the popup.
        SetInteractable(false);
        base.Hide();
    }

    public void SetInteractable(bool isInteractable) => _canvasGroup.Interactable = isInteractable;

    public void SetBlackoutAlpha(float alpha) => _blackoutImage.Alpha = alpha;

    public void SetEmojiVisiblity(bool isVisible) => _emojiContainer.SetActive(isVisible);

    public void SetMobsLayoutEnabled(bool isEnabled) => _mobsLayout.SetActive(isEnabled);

    public void SetCtaButtonVisible(bool isVisible) => _claimMultipliedButton.Node.SetActive(isVisible);

    public void SetAdsAvailable(bool isAvailable)
    {
        _ctaButtons.SetAdsAvailable(isAvailable);
        SetWheelVisible(isAvailable);
    }

    public void SetRewards(int rewards, int multipliedRewards)
    {
        _claimButton.SetRewards(rewards.ToMoneyFormat());
        _claimMultipliedButton.SetRewards(multipliedRewards.ToMoneyFormat());
    }

    public void SetRewardsVisiblity(bool isVisible)
    {
        // HideRewardsCoroutine leaves the alpha at zero, so without this the container would be
        // active but invisible the next time.
        _rewardsCanvasGroup.Alpha = 1;
        _rewardsContainer.SetActive(isVisible);
    }

    public IEnumerator HideRewardsCoroutine()
    {
        yield return Tweener.TweenAlphaToZero(_rewardsCanvasGroup, _showTime);
        SetRewardsVisiblity(false);
    }

    /// <summary>
    /// Prints on each step, since the value passes through fractions; Count prints only whole
    /// numbers that have changed.
    /// </summary>
    public IEnumerator SetMultiplier(float multiplier) =>
        Tweener.TweenValue(0, multiplier, _counterTime, value => _multiplierText.Text = MultiplierLabel.Of(value));

    public IEnumerator SetMobsAmount(int amount) => Count(_mobsAmountText, amount, RewardsTick);

    /// <summary>
    /// Has no tick of its own; the controller starts it beside the mobs counter, which does.
    /// </summary>
    public IEnumerator SetGemsAmount(int amount) => Count(_gemsAmountText, amount, tick: null);

    public void SetSkinVisibility(bool isVisible)
    {
        _skinCanvasGroup.Alpha = 1;
        _skinContainer.SetActive(isVisible);
    }

    public IEnumerator ShowSkinCoroutine()
    {
        SetSkinVisibility(true);
        yield return Tweener.TweenAlphaToOne(_skinCanvasGroup, _showTime);
    }

    public void SetSkinSprite(Sprite? sprite) => _skinImage.Sprite = _skinSilhouette.Sprite = sprite;

    public void SetSkinProgress(float value, bool withEffects)
    {
        _skinImage.FillAmount = value;

        // The last level's share can take the progress past the end.
        var percent = Math.Min(Maths.RoundToInt(value * 100), 100);
        // Many steps of the tween round to the same percent; they move the picture but neither
        // reprint nor tick. A fill from 0.20 to 0.45 ticks at most 25 times, however many frames
        // it takes.
        if (percent == _lastPrintedSkinProgress)
            return;

        _lastPrintedSkinProgress = percent;
        _skinProgressText.Text = string.Format(ProgressFormat, percent);
        if (withEffects)
            RewardsTick.Invoke();
    }

    public IEnumerator AnimateSkinProgress(float start, float end, bool withEffects) =>
        Tweener.TweenValue(start, end, _counterTime, value => SetSkinProgress(value, withEffects));

    public void PlayBestPrizeFX()
    {
        _effects.Play();
        _bestPrizeEffects.Play();
    }

    /// <summary>
    /// Changes only the picture; the printed percent and its memory in _lastPrintedSkinProgress
    /// stay as they are.
    /// </summary>
    public void ResetView() => _skinImage.FillAmount = RestingFill;

    protected override void OnCreate()
    {
        _ctaButtons.SetRewardType(NxAdParams.VI_WINMULTIPLE);
        // The multiplied button's own click is not listened to here: that claim counts only once
        // _ctaButtons reports the video.
        _ctaButtons.VideoShowed.AddListener(VideoShown.Invoke);
        _ctaButtons.AdReady.AddListener(OnAdReady);
        _claimButton.Clicked.AddListener(ClaimPressed.Invoke);
    }

    protected override void OnFrame()
    {
        _shineTransforms.Spin(_raysRotationSpeed);
        _emojiImage.Node.Rock(_emojiRotationSpeed, _emojiRotationAngle);
    }

    private IEnumerator Enter()
    {
        yield return _canvasGroup.FadeIn(_showTime);
        _effects.Play();
    }

    /// <summary>
    /// There is no yield here, so the label is set to 0 at the call, before the routine takes its
    /// first step. The routine runs for _counterTime whatever the amount, so a large amount skips
    /// numbers: 600 in 3 seconds moves by about 3 a frame on average at 60 frames a second, with
    /// one tick for each print. An amount of 0 does not tick.
    /// </summary>
    private IEnumerator Count(Label label, int amount, Signal? tick)
    {
        var printed = 0;
        label.Text = "0";
        return Tweener.Tween(_counterTime, ratio =>
        {
            var value = Maths.RoundToInt(amount * ratio);
            if (value == printed)
                return;

            printed = value;
            label.Text = value.ToString();
            tick?.Invoke();
        });
    }

    private void OnAdReady(bool isReady)
    {
        // While ads are not available, readiness must not bring the wheel in place of the face.
        if (_ctaButtons.IsAdsAvailable)
            SetWheelVisible(isReady);
    }

    /// <summary>The face and the wheel share one place.</summary>
    private void SetWheelVisible(bool isVisible)
    {
        _wheelView.SetActive(isVisible);
        SetEmojiVisiblity(!isVisible);
    }
}
