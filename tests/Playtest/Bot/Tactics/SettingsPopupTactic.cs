/*
 * Gives PopupTactic the view's _closeButton, whatever the popup shows.
 */
namespace Zorvelkan.Playtest;

/// <summary>Closes the settings.</summary>
internal sealed class SettingsPopupTactic : PopupTactic<SettingsPopupView>
{
    protected override Component Choose(SettingsPopupView view) => view._closeButton;
}
