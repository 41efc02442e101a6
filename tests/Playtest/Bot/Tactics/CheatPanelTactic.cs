/*
 * Chooses btnClose at Overlay urgency, so that it comes before tactics of Popup urgency.
 */
namespace Zorvelkan.Playtest;

/// <summary>Closes the testers' panel.</summary>
internal sealed class CheatPanelTactic : PopupTactic<CheatPanel>
{
    public override Urgency Urgency => Urgency.Overlay;

    protected override Component Choose(CheatPanel view) => view.btnClose;
}
