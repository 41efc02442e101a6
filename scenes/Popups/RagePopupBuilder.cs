/*
 * Builds the window with its picture, offer text and buttons, then passes these to the view
 * together with the frame's group, blackout, body and overshoot curve.
 */
namespace Zorvelkan.Scenes;

/// <summary>The rage popup: the hero in the colours of rage, over the video button.</summary>
internal static class RagePopupBuilder
{
    public static void Build(MainScene scene)
    {
        var frame = new PopupFrame(scene.Popups, "Rage Popup");
        var window = frame.AddWindow("RageTitle", 1180, Theme.Red, Theme.Purple);

        var well = window.AddWell(800, 580).At(0, 160);
        // At 820 the rays are larger than the 800 by 580 well, so they need the clipper. The
        // picture follows, to lie over them.
        well.AddRect("Light").Stretch().Attach<Clipper>().Rect.AddRays(820).Spinning();
        well.AddImage(Illustrations.Rage, 760, 560).Pulsing(0.02f);
        window.AddParagraph(TextStyle.Body, 780, 170).Localized("RageOffer").At(0, -228);

        frame.Root.Attach(new RagePopupView
        {
            _canvasGroup = frame.Group,
            _blackoutImage = frame.Blackout,
            _popupTransform = frame.Body,
            _showCurve = PopupFrame.Overshoot,
            _ctaButton = window.AddVideoButton(Theme.WideButtonWidth).Localized("RageStart").At(0, -420).AsCtaButton(),
            _closeButton = window.AddCloseButton(),
        });
    }
}
