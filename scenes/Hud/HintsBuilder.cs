/*
 * Builds five hints under one hidden root and hands them to a TutorialView. Steering and tapping
 * are plates with their captions on them, while the dodge and the two swipes come from AddHint,
 * which sets the caption above the middle. The view gets the steering hand, the tapping hand and
 * its ring together with their speeds and amplitudes; the other hands carry their own motion.
 */
namespace Zorvelkan.Scenes;

/// <summary>The hints: for each gesture a hand or arrows, and a word on what it does.</summary>
internal static class HintsBuilder
{
    private const float HandSize = 140;
    private const float ArrowSize = 150;
    /// <summary>
    /// The dodge arrows stand 30 beyond this, at 220 to either side, and a swiping hand sweeps
    /// twice this, 380.
    /// </summary>
    private const float Reach = 190;

    public static void Build(MainScene scene)
    {
        var root = scene.Hud.AddRect("Hints").Hidden();

        // One low line, which fits between the hero's feet and the upgrades.
        var steering = root.AddPlate(600, 76);
        steering.AddLabel(TextStyle.Body.Sized(50), maxWidth: 480).Localized("HintSteer");
        steering.AddIcon(Icons.ArrowLeft, 96, Theme.Gold).At(Alignment.Left, -4);
        steering.AddIcon(Icons.ArrowRight, 96, Theme.Gold).At(Alignment.Right, 4);

        // Likewise between the fighters' feet and the power bar.
        var tapping = root.AddPlate(440, 96);
        // At most 280 wide and 44 left of the middle, the caption ends by 96, short of the ring,
        // which starts at 220 - 50 - 60 = 110.
        tapping.AddLabel(TextStyle.Body.Sized(62), maxWidth: 280).Localized("HintTap").At(-44, 2);
        var spot = tapping.AddRect("Spot").At(Alignment.Right, -50);
        var point = spot.AddIcon(Panels.Ring, 120, Theme.Gold).Rect;
        // A child of the ring, so it grows and shrinks with it.
        point.AddIcon(Panels.Token, 64, Theme.Gold);

        var either = AddHint(root, "HintDodge");
        either.AddHand(HandSize).At(0, 30).Rocking(18);

        // The initializer also creates nodes, in the order written: the hands are added after the
        // plates' icons and the ring, and so are drawn over them.
        root.Attach(new TutorialView
        {
            _canvasGroup = root.Attach<CanvasGroup>(),
            _movingFingerTutorial = steering,
            _movingHandTransform = steering.AddHand(120).At(0, -26).Tilted(25).Node,
            _movingSpeed = 2.6f,
            _movingAmplitude = Reach,
            _fastTappingTutorial = tapping,
            _tappingHandTransform = spot.AddHand(HandSize).Tilted(60).Rect,
            _tappingPointTransform = point,
            _tappingSpeed = 24,
            _tappingFingerAmplitude = 18,
            _tappingPointAmplitude = 0.18f,
            _swipeLeftRightTutorial = either,
            _arrowLeft = either.AddIcon(Icons.ArrowLeft, ArrowSize, Theme.Gold).At(-Reach - 30, 0),
            _arrowRight = either.AddIcon(Icons.ArrowRight, ArrowSize, Theme.Gold).At(Reach + 30, 0),
            _arrowsAlphaRange = new FloatRange(0.35f, 1),
            _swipeLeftTutorial = AddSwipe(root, "HintSwipeLeft", Icons.ArrowLeft, direction: -1),
            _swipeRightTutorial = AddSwipe(root, "HintSwipeRight", Icons.ArrowRight, direction: 1),
        });
    }

    /// <summary>
    /// The caption's id also serves as the node's name.
    /// </summary>
    private static UiNode AddHint(UiNode root, string captionId)
    {
        var hint = root.AddRect(captionId);
        hint.AddLabel(TextStyle.Body.Sized(62), maxWidth: 680).Localized(captionId).At(0, 108);
        return hint;
    }

    /// <summary>
    /// The direction is -1 or 1 and sets the arrow's side and the hand's sweep: -1 puts the arrow
    /// at -240 and sweeps by -380. It does not turn the sprite, so the caller must pass an arrow
    /// that points the same way.
    /// </summary>
    private static UiNode AddSwipe(UiNode root, string captionId, Sprite arrow, int direction)
    {
        var hint = AddHint(root, captionId);
        hint.AddImage(Panels.Pill, 2 * Reach + 60, 44, Theme.Gold);
        hint.AddIcon(arrow, ArrowSize, Theme.Gold).At(direction * (Reach + 50), 0);
        hint.AddHand(HandSize).Tilted(20).Node.Attach(new IdleMotion { Sweep = direction * 2 * Reach, Period = 0.9f });
        return hint;
    }
}
