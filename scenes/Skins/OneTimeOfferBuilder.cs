/*
 * Builds the popup, whose view gets the buttons and rays, and then a preview stage, whose view
 * gets the camera and the skin stand. The showcase from the first step is the stage's display
 * area, so the order matters.
 */
namespace Zorvelkan.Scenes;

/// <summary>The one-time offer's popup, in which a figure performs the kick.</summary>
internal static class OneTimeOfferBuilder
{
    public static void Build(MainScene scene)
    {
        var frame = new PopupFrame(scene.Popups, "One-Time Offer Popup");
        var (showcase, rays) = frame.AddShowcase("KickOfferTitle", "KickOffer", Theme.Red, Theme.Purple);
        frame.AttachAnimated(new OneTimeOfferPopupView { _ctaButtons = frame.AddShowcaseButtons("KickOfferTake"), _raysTransform = rays });

        var stage = new PreviewStage(scene, "One-Time Offer Preview", showcase);
        stage.Root.Attach(new OneTimeOfferPopupSceneView { _skinCamera = stage.Camera, _container = stage.AddSkinStand() });
    }
}
