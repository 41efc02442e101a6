/*
 * Shows what the offer holds and passes the clicks of its two buttons on as signals. The popup's
 * controller fills in the hat and the gems before each showing, and sends the remaining time as
 * finished text through SetTimerText. Opening, closing and the blocking of clicks come from
 * AnimatedPopupView.
 */
namespace Game.Views.Popups;

/// <summary>The daily offer's window: a hat and a heap of gems over the time that is left.</summary>
public sealed class LimitedOfferPopupView : AnimatedPopupView
{
    public readonly Signal CtaPressed = new();
    public readonly Signal ClosePressed = new();
    public readonly Signal TimerEnded = new();

    [Wired] internal Label _gemsAmount = null!;
    [Wired] internal Label _txtTimer = null!;
    [Wired] internal Image _imgSkin = null!;
    [Wired] internal TextButton _ctaButton = null!;
    [Wired] internal Button _closeButton = null!;
    [Wired] internal Node[] _shineTransforms = null!;
    [Wired] internal CountDownTimer _countDownTimer = null!;
    [Wired] internal LocalizedTextView _textView = null!;
    internal float _shineRotationSpeed = 25;

    /// <summary>
    /// The controller sends this position along with the claim for the gems.
    /// </summary>
    public Vector3 CtaButtonPosition => _ctaButton.Position;

    public void SetGemsAmount(int amount) => _gemsAmount.Text = $"{amount}";

    public void SetSkin(Sprite? sprite) => _imgSkin.Sprite = sprite;

    public void SetTimerText(string text) => _txtTimer.Text = text;

    public void SetTime(float seconds)
    {
        _countDownTimer.SetTime(seconds);
        // Each call with zero or less raises the signal again, and the timer is set first, so that
        // listeners find it up to date.
        if (seconds <= 0)
            TimerEnded.Invoke();
    }

    public void SetPrice(string price)
    {
        if (price != "")
            _textView.SetText(price);
    }

    protected override void OnCreate()
    {
        _ctaButton.Clicked.AddListener(CtaPressed.Invoke);
        _closeButton.Clicked += ClosePressed.Invoke;
    }

    protected override void OnFrame() => _shineTransforms.Spin(_shineRotationSpeed);
}
