namespace Zorvelkan.Playtest;

/// <summary>Declines to rate the game.</summary>
internal sealed class RateUsTactic : PopupTactic<RateUsPopupView>
{
    protected override Component Choose(RateUsPopupView view) => view._closeButton;
}
