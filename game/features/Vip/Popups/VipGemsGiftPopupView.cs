namespace Game.Features.Vip;

/// <summary>The VIP gems gift: a heap of gems, their number, and the button that takes them.</summary>
public sealed class VipGemsGiftPopupView : VipGiftPopupViewBase
{
    [Wired] internal TextButton _claimButton = null!;
    [Wired] internal Label _rewardsText = null!;

    public override TextButton ClaimButton => _claimButton;

    public void SetRewards(string text) => _rewardsText.Text = text;
}
