namespace Zorvelkan.Playtest;

/// <summary>Revives if the bot watches videos and one is on offer, and declines otherwise.</summary>
internal sealed class RevivePopupTactic : PopupTactic<RevivePopupView>
{
    protected override Component Choose(RevivePopupView view) => Choose(view._ctaButtons);
}
