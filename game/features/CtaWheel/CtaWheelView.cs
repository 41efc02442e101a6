/*
 * Shows whatever it is handed: the arrow's angle, the button's texts and the prize all come in
 * through its setters, and a press goes out through ButtonClicked. HideWheel, ShowChest and
 * ShowPrize each leave the wheel changed, and ResetState undoes all three, so it belongs before
 * each new showing.
 */
namespace Game.Features.CtaWheel;

/// <summary>The half wheel over the win popup's video button, and the prizes that its chest can hold.</summary>
public sealed class CtaWheelView : Component
{
    public const float WheelScale = 0.6f;

    public readonly Signal ButtonClicked = new();

    [Wired] internal RewardsButton _button = null!;
    [Wired] internal Button _wheelButton = null!;
    [Wired] internal Image _skinImage = null!;
    [Wired] internal Node _arrowTransform = null!;
    [Wired] internal Node _wheelTransform = null!;
    [Wired] internal Node[] _raysTransforms = null!;
    [Wired] internal Label _gemsAmountText = null!;
    [Wired] internal Node _chest = null!;
    [Wired] internal Node _gemsPrize = null!;
    [Wired] internal Node _skinPrize = null!;
    [Wired] internal Node _keyPrize = null!;
    internal int _raysRotationSpeed = -25;
    internal float _wheelHideTime = 0.3f;
    internal float _prizeShowTime = 0.4f;

    public bool IsButtonEnabled => _button.IsEnabled;

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    public void ResetState()
    {
        // Stopped first, because a HideWheel tween still running would go on shrinking the wheel
        // after its scale is put back.
        StopAllRoutines();
        _wheelTransform.SetUniformScale(WheelScale);
        foreach (var node in (ReadOnlySpan<Node>)[_chest, _gemsPrize, _skinPrize, _keyPrize])
            node.SetActive(false);
    }

    /// <summary>
    /// Shrinks from 0.6 and not from the present scale, so the wheel should be at rest when this is
    /// called. The node stays active at scale 0.
    /// </summary>
    public void HideWheel() => StartRoutine(Tweener.TweenValue(WheelScale, 0, _wheelHideTime, _wheelTransform.SetUniformScale));

    public void ShowChest() => _chest.SetActive(true);

    public void SetArrowAngle(float angle) => _arrowTransform.SetRotationZ(angle);

    public void SetButtonText(string text)
    {
        _button.SetText(text);
        _button.UpdateButtonMinWidth();
    }

    public void SetRewardsText(string text)
    {
        _button.SetRewards(text);
        _button.UpdateRewardsMinWidth();
    }

    public void SetGemsAmountText(string text) => _gemsAmountText.Text = text;

    public void SetSkinSprite(Sprite sprite) => _skinImage.Sprite = sprite;

    public void ShowPrize(RewardType type)
    {
        // Any type other than a skin or keys falls back to the gems display. The other displays
        // are not switched off here; ResetState does that.
        var prize = type switch
        {
            RewardType.Skin => _skinPrize,
            RewardType.Keys => _keyPrize,
            _ => _gemsPrize,
        };
        prize.SetActive(true);
        StartRoutine(Tweener.Tween(_prizeShowTime, Easing.SlowBackOut, prize.SetUniformScale));
    }

    protected override void OnCreate()
    {
        _button.Clicked.AddListener(ButtonClicked.Invoke);
        // Makes the wheel a second way to press the button: its click goes through the button's
        // own Trigger and not straight to ButtonClicked.
        _wheelButton.Clicked += _button.Trigger;
    }

    protected override void OnFrame() => _raysTransforms.Spin(_raysRotationSpeed);
}
