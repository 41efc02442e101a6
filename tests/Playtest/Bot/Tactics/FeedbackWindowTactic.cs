/*
 * Clicks the feedback window's close button while that button is active in the hierarchy.
 */
namespace Zorvelkan.Playtest;

/// <summary>Closes the window with the makers' address.</summary>
internal sealed class FeedbackWindowTactic : Tactic
{
    public override Urgency Urgency => Urgency.Overlay;

    public override bool Applies => CloseButton.Node.ActiveInHierarchy;

    /// <summary>
    /// Inactive modules are searched too, since Applies asks before the window opens.
    /// </summary>
    private Button CloseButton => field ??=
        SceneLoader.FindAll<NxUIModules>(includeInactive: true).First(module => module.canvasType == NxCanvasType.feedbackWin).btnFeedBackClose!;

    public override void Act() => Finger.Click(CloseButton);
}
