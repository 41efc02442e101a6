namespace Zorvelkan.Playtest;

/// <summary>Gets past one kind of popup, by pressing its buttons for as long as it is shown.</summary>
internal abstract class PopupTactic<TView> : Tactic where TView : Component
{
    public override Urgency Urgency => Urgency.Popup;

    public override bool Applies => View is { Node.ActiveInHierarchy: true };

    private TView? View => Bot.Find<TView>();

    public override void Act()
    {
        if (Choose(View!) is { } control)
            Finger.Click(control);
        else
            Finger.Lift();
    }

    /// <summary>The control to press next, or none to wait. See <see cref="Bot.WatchesVideos"/>.</summary>
    protected abstract Component? Choose(TView view);

    /// <summary>The video button if the bot watches videos and it shows, else the plain one.</summary>
    protected Component Choose(CtaButtonsPairView pair) =>
        Bot.WatchesVideos && pair._ctaButton.Node.ActiveSelf ? pair._ctaButton : pair._secondButton;
}
