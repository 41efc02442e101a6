/*
 * Builds two unrelated views: the texts and the face by the hero's head on the HUD, and a flash
 * that stretches over the overlay canvas. Texts and face hang from one head node but have a canvas
 * group each, so that they can fade apart.
 */
namespace Zorvelkan.Scenes;

/// <summary>The numbers and faces by the hero's head, and the flash.</summary>
internal static class FeedbackBuilder
{
    public static void Build(MainScene scene)
    {
        var style = TextStyle.Huge.Sized(104);
        var root = scene.Hud.AddRect("Feedback");

        // To either side of the head, clear of the level badge and of the road ahead.
        var head = root.AddRect("Head");
        var texts = head.AddRect("Texts").At(150, -20);
        var emoji = head.AddRect("Emoji").At(-170, -20);
        var face = emoji.AddIcon(Faces.Smiling, 140);

        // The head itself goes to the view as _textTransform, so moving it carries the face along
        // with the texts.
        root.Attach(new FeedbackView
        {
            _happySprites = [.. Faces.Happy],
            _sadSprites = [.. Faces.Sad],
            _emojiImage = face,
            _emojiInnerTransform = face.Node,
            _emojiOuterTransform = emoji,
            _emojiCanvasGroup = emoji.Attach<CanvasGroup>(),
            _textInitializer = root.AddLabel(style, "+-1").Node,
            _textTransform = head,
            _textContainer = texts,
            _plusOneText = texts.AddLabel(style.In(Theme.Green), "+1").Node,
            _minusOneText = texts.AddLabel(style.In(Theme.Red), "-1").Node,
            _textCanvasGroup = texts.Attach<CanvasGroup>(),
        });
    }

    public static void BuildFlash(MainScene scene)
    {
        var root = scene.Overlays.AddRect("Flash").Stretch();
        // Only the image starts hidden, not the node that carries the view.
        root.Attach(new FlashView { _image = root.AddImage(sprite: null).Stretch().Hidden() });
    }
}
