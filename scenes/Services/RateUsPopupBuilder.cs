/*
 * Builds the rating popup on a frame in the scene's overlays, then attaches the view that receives
 * the frame's parts and the two buttons.
 */
namespace Zorvelkan.Scenes;

/// <summary>The popup that asks for a rating.</summary>
internal static class RateUsPopupBuilder
{
    public static void Build(MainScene scene)
    {
        var frame = new PopupFrame(scene.Overlays, "Rate Us");
        var window = frame.AddWindow("RateUsTitle", 1020);

        var well = window.AddWell(780, 480).At(0, 130);
        well.AddRays(440).At(0, -10).Spinning();
        well.AddIcon(Faces.StarStruck, 230).At(0, -70).Rocking();
        // Five stars lie on an arc of radius 300 centred 160 below the well's middle. For i = 0
        // the star is 160 wide at (0, 140); for i = 2 it is 124 wide at about (259, -8), tilted by
        // -28.
        for (var i = -2; i <= 2; i++)
            well.AddIcon(Icons.Star, 160 - 18 * Math.Abs(i)).At(300 * MathF.Sin(i * 0.52f), 300 * MathF.Cos(i * 0.52f) - 160).Tilted(-14 * i).Pulsing(0.05f);

        window.AddParagraph(TextStyle.Small, 740, 120).Localized("RateUsMessage").At(0, -185);
        frame.Root.Attach(new RateUsPopupView
        {
            _popupTransform = frame.Body,
            _canvasGroup = frame.Group,
            _blackoutImage = frame.Blackout,
            _rateButton = window.AddButton(Theme.Primary, Icons.Star).Localized("RateUsRate").At(0, -350).Pulsing(),
            _closeButton = window.AddCloseButton(),
        });
    }
}
