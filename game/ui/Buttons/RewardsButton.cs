namespace Game.Components;

/// <summary>A button that also shows the amount that it pays.</summary>
public sealed class RewardsButton : CtaButton
{
    [Wired] internal Label _rewardsText = null!;
    [Wired] internal UiNode _rewardsRectTransform = null!;
    [Wired] internal LayoutElement _layoutElement = null!;
    [Wired] internal LayoutElement _rewardsLayoutElement = null!;

    public void SetRewards(string text)
    {
        _rewardsText.Text = text;
        Layout.Rebuild(_rewardsRectTransform);
    }

    /// <summary>Keeps the width reached so far, so that a changing caption does not make the button jitter.</summary>
    public void UpdateButtonMinWidth() => KeepWidth(_layoutElement);

    public void UpdateRewardsMinWidth() => KeepWidth(_rewardsLayoutElement);

    private static void KeepWidth(LayoutElement element) => element.MinWidth = MathF.Max(element.MinWidth, element.Rect.Size.X);
}
