/*
 * Shows one upgrade card as callers tell it to: they push texts and states in, and the card holds
 * no rules of its own about price or level. The price has two separate switches, SetAvailable for
 * the active or the dimmed badge and SetAvailableForAds for the price or the free badge. Clicked
 * passes on each button press without a look at these states, so the listener decides what a press
 * means.
 */
namespace Game.Views.Canvas;

/// <summary>The card of one upgrade: its level, its price or the video sign, and the hints that recommend it.</summary>
public sealed class UpgradeItemView : Component
{
    private static readonly int PressedTriggerHash = Animator.Hash("Pressed");

    public readonly Signal Clicked = new();

    [Wired] internal Label _valueField = null!;
    [Wired] internal Label _priceField = null!;
    [Wired] internal Label _priceFieldDimmed = null!;
    [Wired] internal Button _button = null!;
    [Wired] internal ParticleEmitter _particleSystem = null!;
    [Wired] internal Node _priceBadge = null!;
    [Wired] internal Node _priceBadgeActive = null!;
    [Wired] internal Node _priceBadgeDimmed = null!;
    [Wired] internal Node _freeBadge = null!;
    [Wired] internal Node _hand = null!;
    [Wired] internal Node _tooltip = null!;
    [Wired] internal UiNode _handTransform = null!;
    [Wired] internal Animator _animator = null!;
    internal float _tooltipScaleDelta = 0.015f;
    internal float _tooltipScaleSpeed = 8;

    public bool IsTooltipEnabled { get; private set; }

    public bool IsAvailableForAds { get; private set; }

    public bool IsHandEnabled { get; private set; }

    public void SetData(string value, string price)
    {
        _valueField.Text = value;
        // Both labels get the price, so SetAvailable can swap the badges later without knowing it.
        _priceField.Text = _priceFieldDimmed.Text = price;
    }

    public void SetAvailable(bool isAvailable)
    {
        _priceBadgeActive.SetActive(isAvailable);
        _priceBadgeDimmed.SetActive(!isAvailable);
    }

    public void SetAvailableForAds(bool isAvailable)
    {
        IsAvailableForAds = isAvailable;
        _freeBadge.SetActive(isAvailable);
        _priceBadge.SetActive(!isAvailable);
    }

    public void SetTooltipEnabled(bool isEnabled) => _tooltip.SetActive(IsTooltipEnabled = isEnabled);

    public void SetHandEnabled(bool isEnabled) => _hand.SetActive(IsHandEnabled = isEnabled);

    /// <summary>Draws the hand back, down and to the right.</summary>
    public void SetHandOffset(float offset) => _handTransform.AnchoredPosition = new Vector2(offset, -offset);

    public void PressAnimation() => _animator.SetTrigger(PressedTriggerHash);

    public void ShowFX() => _particleSystem.Play();

    /// <summary>
    /// Sets the scale for the present moment only, so it must be called again in each frame to
    /// pulse. With the defaults it swings between 0.985 and 1.015, once in about 0.79 seconds (2π /
    /// 8).
    /// </summary>
    public void AnimateTooltip() => _tooltip.SetUniformScale(1 + MathF.Sin(Clock.Time * _tooltipScaleSpeed) * _tooltipScaleDelta);

    protected override void OnCreate()
    {
        SetTooltipEnabled(false);
        _button.Clicked += Clicked.Invoke;
    }
}
