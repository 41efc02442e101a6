namespace Zorvelkan.Playtest;

/// <summary>Claims the level's reward: multiplied if the bot watches videos and one is on offer.</summary>
internal sealed class WinPopupTactic : PopupTactic<WinPopupView>
{
    protected override Component Choose(WinPopupView view) => Choose(view._ctaButtons);
}
