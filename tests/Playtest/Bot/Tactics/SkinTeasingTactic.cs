namespace Zorvelkan.Playtest;

/// <summary>Keeps the shoes from the road if the bot watches videos, and gives them back otherwise.</summary>
internal sealed class SkinTeasingTactic : PopupTactic<SkinTeasingPopupView>
{
    protected override Component Choose(SkinTeasingPopupView view) => Choose(view._ctaButtons);
}
