/*
 * Draws the giftbox's canvas as the controller directs and passes the buttons' signals back to it.
 * The skin to be won and the prize of the open box are two displays that share PopIn and FadeOut.
 * A fade leaves its canvas group at alpha 0, so each display needs that put right before it shows
 * again: OnEnable does it for the skin, ShowCurrentPrize for the prize. The chance on screen is
 * remembered, so that the next one can count up from it.
 */
namespace Game.Features.Giftbox;

/// <summary>The giftbox's canvas: the skin to be won with its chance, the prize of the open box, and the buttons.</summary>
public sealed class GiftboxPopupView : BasePopupView
{
    public readonly Signal CtaClicked = new();
    public readonly Signal CancelClicked = new();

    [Wired] internal Node _bestPrize = null!;
    [Wired] internal Image _bestPrizeImage = null!;
    [Wired] internal CanvasGroup _bestPrizeCanvasGroup = null!;
    [Wired] internal Label _chanceText = null!;
    internal float _increaseChanceTime = 0.7f;
    [Wired] internal Color _chanceNormalColor;
    [Wired] internal Color _chanceIncreasedColor;
    [Wired] internal Node _currentPrize = null!;
    [Wired] internal Node _currentPrizeTransform = null!;
    [Wired] internal Image _currentPrizeImage = null!;
    [Wired] internal Label _currentPrizeText = null!;
    [Wired] internal CanvasGroup _currentPrizeCanvasGroup = null!;
    [Wired] internal CtaButtonsPairView _ctaButtons = null!;
    [Wired] internal CtaButton _cancelButton = null!;
    [Wired] internal ParticleEmitter _prizeShowFX = null!;
    [Wired] internal ParticleEmitter[] _bestPrizeFX = [];
    [Wired] internal Node[] _raysTransforms = [];
    internal int _raysRotationSpeed = -16;
    internal float _showPrizeTime = 0.5f;
    internal float _hidePrizeTime = 0.25f;

    /// <summary>
    /// The percentage on screen, null until the first is written. WriteChance updates it at each
    /// step of a count, so it keeps up with the text.
    /// </summary>
    private int? _chanceValue;
    /// <summary>
    /// Kept so that HideBestPrize can stop this one routine; otherwise growing and fading would
    /// both set the scale of the same node.
    /// </summary>
    private Routine? _bestPrizePop;

    /// <summary>Where a reward's flight starts.</summary>
    public Vector3 CurrentPrizePosition => _currentPrizeTransform.Position;

    public void ShowButtons(bool needsVideo)
    {
        _ctaButtons.SetAdsAvailable(needsVideo);
        _ctaButtons.Node.SetActive(true);
    }

    public void HideButtons() => _ctaButtons.Hide();

    public void SetChance(int percent, bool immediate)
    {
        // On the first call the remembered value is null, so even a chance of 0 gets written.
        if (percent == _chanceValue)
            return;

        _chanceText.Color = immediate ? _chanceNormalColor : _chanceIncreasedColor;
        // Going from 20 to 35, say, the text climbs through the whole numbers between them in 0.7
        // seconds, in the increased colour.
        if (immediate)
            WriteChance(percent);
        else
            StartRoutine(Tweener.TweenValue(_chanceValue ?? 0, percent, _increaseChanceTime, WriteChance));
    }

    public void ShowBestPrize(Sprite? picture)
    {
        _bestPrizeImage.Sprite = picture;
        _bestPrizePop = StartRoutine(PopIn(_bestPrize));
    }

    public void HideBestPrize()
    {
        // A quick player opens the box while the display is still growing.
        StopRoutine(_bestPrizePop);
        StartRoutine(FadeOut(_bestPrize, _bestPrizeCanvasGroup));
    }

    public void ShowCurrentPrize(Sprite? picture, string text)
    {
        _currentPrizeImage.Sprite = picture;
        // Has to follow the change of sprite, as the size is taken from the picture now set.
        _currentPrizeImage.SetNativeSize();
        _currentPrizeText.Text = text;
        // The fade of the previous box's prize left this at 0.
        _currentPrizeCanvasGroup.Alpha = 1;
        StartRoutine(PopIn(_currentPrize));
        _prizeShowFX.Play();
    }

    public void HideCurrentPrize() => StartRoutine(FadeOut(_currentPrize, _currentPrizeCanvasGroup));

    public void PlayBestPrizeFX() => _bestPrizeFX.Play();

    protected override void OnCreate()
    {
        // The box is opened on the pair's VideoShowed signal, for the free box as well as the
        // others.
        _ctaButtons.VideoShowed.AddListener(CtaClicked.Invoke);
        _cancelButton.Clicked.AddListener(CancelClicked.Invoke);
    }

    protected override void OnEnable()
    {
        // The last visit may have ended with the skin faded out or with either display still up,
        // so each visit starts from the same state.
        _bestPrizeCanvasGroup.Alpha = 1;
        _bestPrize.SetActive(false);
        _currentPrize.SetActive(false);
    }

    protected override void OnFrame() => _raysTransforms.Spin(_raysRotationSpeed);

    /// <summary>
    /// Keeps the buttons out of sight when the popup next opens, until ShowButtons is called for
    /// the first box.
    /// </summary>
    protected override void OnDisable() => _ctaButtons.Node.SetActive(false);

    private void WriteChance(float percent)
    {
        _chanceValue = Maths.RoundToInt(percent);
        _chanceText.Text = $"{_chanceValue}%";
    }

    /// <summary>
    /// Sets the scale to 0 before the first step of the tween, so the display does not flash up at
    /// full size. Unscaled time keeps it moving even when the game's clock is slowed or stopped.
    /// </summary>
    private IEnumerator PopIn(Node display)
    {
        display.SetActive(true);
        display.SetUniformScale(0);
        yield return Tweener.TweenUnscaled(_showPrizeTime, Easing.SlowBackOut, display.SetUniformScale);
    }

    /// <summary>
    /// Starts from full size and full alpha, whatever the display had reached, and switches the
    /// node off only at the end.
    /// </summary>
    private IEnumerator FadeOut(Node display, CanvasGroup group)
    {
        yield return Tweener.TweenValueUnscaled(1, 0, _hidePrizeTime, left =>
        {
            group.Alpha = left;
            display.SetUniformScale(left);
        });
        display.SetActive(false);
    }
}
