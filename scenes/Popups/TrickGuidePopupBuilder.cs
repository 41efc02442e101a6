namespace Zorvelkan.Scenes;

/// <summary>The trick guide: a picture of the road ahead, and a line on how to get through.</summary>
internal static class TrickGuidePopupBuilder
{
    public static void Build(MainScene scene)
    {
        var frame = new PopupFrame(scene.Popups, "Trick Guide Popup");
        var window = frame.AddWindow("TrickTitle", 1260);

        Node Caption(string id) => window.AddParagraph(TextStyle.Body, 780, 170).Localized(id).At(0, -268).Node;

        frame.Root.Attach(new TrickGuidePopupView
        {
            _canvasGroup = frame.Group,
            _imgGuide = window.AddImage(Illustrations.ButtonTrick, 800, 660).At(0, 166),
            _spGuide = [Illustrations.ButtonTrick, Illustrations.LavaTrick],
            _captions = [Caption("TrickButton"), Caption("TrickLava")],
            _continueButton = window.AddButton(Theme.Primary).Localized("Continue").At(0, -460),
        });
    }
}
