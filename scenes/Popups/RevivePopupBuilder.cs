/*
 * Builds the popup from two hearts of one size: a slate one, and on it a second that fills from
 * the bottom. The view gets the filling, the timer text and the pulse curve, and with them the
 * pair of buttons and an animator for the main one.
 */
namespace Zorvelkan.Scenes;

/// <summary>The revive popup: a beating heart with the countdown in it.</summary>
internal static class RevivePopupBuilder
{
    private const float HeartSize = 600;

    /// <summary>
    /// Rests at 1 for the first half, then beats twice: up to 1.05, back to 1.02, up to 1.12. It
    /// ends at 1, where it began, so repeating it makes no jump.
    /// </summary>
    private static readonly Curve Heartbeat = new((0, 1), (0.5f, 1), (0.66f, 1.05f), (0.76f, 1.02f), (0.9f, 1.12f), (1, 1));

    /// <summary>
    /// First and last key are equal, so the loop has no visible seam.
    /// </summary>
    private static readonly AnimationClip Nudge = new ClipBuilder(nameof(Nudge), 1)
        .Scale("", (0, Vector3.One), (0.5f, new Vector3(1.06f)), (1, Vector3.One))
        .Looping()
        .Build();

    public static void Build(MainScene scene)
    {
        var frame = new PopupFrame(scene.Popups, "Revive Popup");
        frame.Body.AddRays(1150, Theme.Pink.WithAlpha(0.6f)).At(0, 110).Spinning();
        frame.AddTitle("ReviveTitle", Theme.Red).At(0, 600);

        var heart = frame.Body.AddIcon(Icons.Heart, HeartSize, Theme.Slate).At(0, 110).Rect;
        // A child of the slate heart, as is the timer text, so one pulse on the parent scales all
        // three.
        var filling = heart.AddIcon(Icons.Heart, HeartSize);
        filling.FillMode = FillMode.FromBottom;

        var buttons = frame.AddCtaPair(-400, ctaId: null);
        frame.Root.Attach(new RevivePopupView
        {
            _canvasGroup = frame.Group,
            _timerText = heart.AddLabel(TextStyle.Huge.Sized(250)).At(-6, 20),
            _emojiImage = frame.Body.AddIcon(Faces.Dizzy, 240).At(250, -80),
            _heartImage = filling,
            _heartTransform = heart,
            _heartPulseCurve = Heartbeat,
            _ctaButtons = buttons,
            _ctaButton = buttons._ctaButton,
            _cancelButton = buttons._secondButton,
            _ctaButtonAnimator = buttons._ctaButton.Node.Attach(new Animator(new StateGraph().Add(Nudge.Name, Nudge))),
        });
    }
}
