/*
 * Clicks btnCancel while NxExit.IsActive holds, which Act relies on to find the dialog.
 */
namespace Zorvelkan.Playtest;

/// <summary>Stays in the game.</summary>
internal sealed class ExitDialogTactic : Tactic
{
    public override Urgency Urgency => Urgency.Overlay;

    public override bool Applies => NxExit.IsActive;

    public override void Act() => Finger.Click(Bot.Find<NxExit>()!.btnCancel);
}
