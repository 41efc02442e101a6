/*
 * Gives PopupTactic the view's _continueButton, whichever guide is up.
 */
namespace Zorvelkan.Playtest;

/// <summary>Dismisses a trick guide.</summary>
internal sealed class TrickGuideTactic : PopupTactic<TrickGuidePopupView>
{
    protected override Component Choose(TrickGuidePopupView view) => view._continueButton;
}
