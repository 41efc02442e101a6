/*
 * Draws one slot from the values that SkinShopPopupController hands it and passes clicks on
 * through Clicked. SetState is the centre: it sets the icons, the colours and whether the slot can
 * be clicked. Picture and video counter are set separately, so a slot that changes its skin needs
 * those calls too.
 */
namespace Game.Features.SkinShop;

/// <summary>One slot of the shop: a lock, a skin on offer, an owned one or the one that is worn.</summary>
public sealed class SkinShopItemView : Component
{
    public readonly Signal Clicked = new();

    [Wired] internal Button _button = null!;
    [Wired] internal Image _borderImage = null!;
    [Wired] internal Image _backgroundImage = null!;
    [Wired] internal ParticleEmitter _effect = null!;
    [Wired] internal Node _videoCounterObject = null!;
    [Wired] internal Label _videoCounterText = null!;
    [Wired] internal Image _activeSkinIcon = null!;
    [Wired] internal Image _dimmedSkinIcon = null!;
    [Wired] internal Node _lockIcon = null!;
    [Wired] internal Node _checkIcon = null!;
    [Wired] internal ColorPreset _lockedPreset = null!;
    [Wired] internal ColorPreset _unlockedPreset = null!;
    [Wired] internal ColorPreset _boughtPreset = null!;
    [Wired] internal ColorPreset _equippedPreset = null!;

    /// <summary>The state shown last.</summary>
    public SkinState State { get; private set; }

    public void SetState(SkinState state, SkinType skinType, bool isAdReady)
    {
        State = state;
        _lockIcon.SetActive(state == SkinState.Locked);
        _dimmedSkinIcon.SetActive(state == SkinState.Unlocked);
        _activeSkinIcon.SetActive(state is SkinState.Bought or SkinState.Equipped);
        _checkIcon.SetActive(state == SkinState.Equipped);
        // A locked slot never reacts, an unlocked one needs an ad that is ready, and an owned or
        // worn one can be clicked either way.
        _button.Interactable = state != SkinState.Locked && (state != SkinState.Unlocked || isAdReady);
        (_borderImage.Color, _backgroundImage.Color) = state switch
        {
            SkinState.Locked => _lockedPreset,
            SkinState.Unlocked when skinType == SkinType.Hat => _unlockedPreset,
            SkinState.Equipped => _equippedPreset,
            _ => _boughtPreset,
        };
    }

    /// <summary>
    /// Both icons get the picture, so a later change of state has just to switch between them.
    /// </summary>
    public void SetSprite(Sprite sprite) => _activeSkinIcon.Sprite = _dimmedSkinIcon.Sprite = sprite;

    public void PlayFX() => _effect.Play();

    public void SetVideoCounterEnabled(bool isEnabled) => _videoCounterObject.SetActive(isEnabled);

    /// <summary>
    /// Two videos watched out of three reads "2/3".
    /// </summary>
    public void SetVideoCounterValue(int value, int max) => _videoCounterText.Text = $"{value}/{max}";

    protected override void OnCreate() => _button.Clicked += Clicked.Invoke;

    /// <summary>A slot's colours in one state.</summary>
    public sealed record ColorPreset(Color BorderColor, Color BackgroundColor);
}
