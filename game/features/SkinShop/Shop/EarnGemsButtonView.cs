namespace Game.Features.SkinShop;

/// <summary>The shop's offer of gems for a video.</summary>
public sealed class EarnGemsButtonView : Component
{
    public readonly Signal ButtonClicked = new();
    public readonly Signal Showed = new();
    public readonly Signal Hidden = new();

    [Wired] internal RewardsButton _button = null!;

    public Vector3 GemsAnchor => _button.Position;

    public void SetPrice(string text)
    {
        _button.SetRewards(text);
        _button.RebuildLayout();
    }

    /// <summary>Switches the button; the view itself stays on, to notice the shop's next opening.</summary>
    public void SetActive(bool isActive) => _button.SetActive(isActive);

    protected override void OnCreate() => _button.Clicked.AddListener(ButtonClicked.Invoke);

    protected override void OnEnable() => Showed.Invoke();

    protected override void OnDisable() => Hidden.Invoke();
}
