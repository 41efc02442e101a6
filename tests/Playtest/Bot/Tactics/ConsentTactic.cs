namespace Zorvelkan.Playtest;

/// <summary>Ticks the box and accepts the privacy policy.</summary>
internal sealed class ConsentTactic : PopupTactic<GdprPopupView>
{
    public override Urgency Urgency => Urgency.Overlay;

    protected override Component Choose(GdprPopupView view) => view._checkBoxChecked.ActiveSelf ? view._playButton : view._checkBoxButton;
}
