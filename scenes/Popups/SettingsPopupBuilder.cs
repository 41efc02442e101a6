/*
 * Builds the window with the sound and vibration switches in a well and three page buttons in a
 * column below. AddSwitch makes a button with two faces, and the view receives the button and both
 * faces of each switch, so that it can show the one that fits the setting. AddPage makes the
 * column's buttons while the view's fields are being filled.
 */
namespace Zorvelkan.Scenes;

/// <summary>The settings popup: two big switches over the buttons to the legal pages.</summary>
internal static class SettingsPopupBuilder
{
    private const float SwitchSize = 220;

    public static void Build(MainScene scene)
    {
        var frame = new PopupFrame(scene.Popups, "Settings Popup");
        var window = frame.AddWindow("SettingsTitle", 1140);
        var well = window.AddWell(780, 390).At(0, 235);
        // Tiles of 220 with centres 360 apart leave 140 between them.
        var sound = AddSwitch(well, -180, "SettingsSound", Icons.SoundOn, Icons.SoundOff);
        var vibration = AddSwitch(well, 180, "SettingsVibration", Icons.VibrationOn, Icons.VibrationOff);
        var pages = window.AddColumn().At(0, -240);

        frame.Root.Attach(new SettingsPopupView
        {
            _showTime = 0.3f,
            _blackoutImage = frame.Blackout,
            _canvasGroup = frame.Group,
            _popupTransform = frame.Body,
            _soundButton = sound.Button,
            _soundEnabledIcon = sound.On,
            _soundDisabledIcon = sound.Off,
            _vibroButton = vibration.Button,
            _vibroEnabledIcon = vibration.On,
            _vibroDisabledIcon = vibration.Off,
            _gdprButton = AddPage(pages, Icons.Tick, "SettingsConsent"),
            _privacyBtn = AddPage(pages, Icons.Shield, "SettingsPrivacy"),
            _userAgreementBtn = AddPage(pages, Icons.Document, "SettingsAgreement"),
            _closeButton = window.AddCloseButton(),
        });
    }

    /// <summary>
    /// The tile itself is the button, and both faces cover it in full. The off face is added last
    /// and hides the on face while both are active, so only one should be shown at a time. The
    /// caption id names the tile's node too.
    /// </summary>
    private static (Button Button, Node On, Node Off) AddSwitch(UiNode well, float x, string captionId, Sprite on, Sprite off)
    {
        well.AddLabel(TextStyle.Body, maxWidth: 320).Localized(captionId).At(x, -130);
        var tile = well.AddRect(captionId, SwitchSize, SwitchSize).At(x, 45);
        return (tile.Attach<Button>(), AddFace(tile, on, Theme.Primary), AddFace(tile, off, Theme.Quiet));
    }

    private static UiNode AddFace(UiNode tile, Sprite icon, Color color)
    {
        var face = tile.AddCard(SwitchSize, SwitchSize, color).Rect;
        // Two thirds of the tile, about 145 of 220, and raised by the lift in proportion to the
        // tile's size.
        face.AddIcon(icon, SwitchSize * 0.66f).At(0, SwitchSize * Panels.ButtonFaceLift);
        return face;
    }

    /// <summary>
    /// The calls run in the order of the view's fields, so reordering those would reorder the
    /// column: consent, privacy, agreement.
    /// </summary>
    private static CaptionButton AddPage(UiNode pages, Sprite icon, string captionId) =>
        pages.AddButton(Theme.Blue, icon, 780, 136).Localized(captionId);
}
