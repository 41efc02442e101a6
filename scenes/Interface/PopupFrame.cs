namespace Zorvelkan.Scenes;

/// <summary>What every popup is built on: a hidden screen with a blackout, and over it a body for the popup's own widgets.</summary>
internal sealed class PopupFrame
{
    /// <summary>From the middle of a pair's video button down to the middle of its plain one.</summary>
    private const float PairPitch = 176;

    /// <summary>The scale of a window that grows out of nothing.</summary>
    public static readonly Curve Overshoot = new((0, 0), (0.65f, 1.06f), (1, 1));

    public PopupFrame(UiNode layer, string name)
    {
        Root = layer.AddRect(name).Stretch().Hidden();
        Group = Root.Attach<CanvasGroup>();
        Blackout = Root.AddBlackout();

        // Some popups reach down to the screen's edge, and the banner must not cover their way out.
        var room = Root.AddRect("Room").At(0, KitScreens.AdClearance / 2);
        room.SetUniformScale(1 - KitScreens.AdClearance / Canvas.PortraitSize.Y);
        Body = room.AddRect("Body", Canvas.PortraitSize.X, Canvas.PortraitSize.Y);
    }

    /// <summary>Takes the popup's view.</summary>
    public UiNode Root { get; }

    public CanvasGroup Group { get; }

    public Image Blackout { get; }

    /// <summary>Has the reference size in a window of any shape.</summary>
    public UiNode Body { get; }

    /// <summary>Covers the whole screen, as a popup must that shows while the main camera is off.</summary>
    public void AddBackdrop(Color glow)
    {
        Blackout.Color = Theme.Night;
        Blackout.Rect.AddHalo(2700, glow);
    }

    /// <summary>A window in the middle of the screen, with a title across its top.</summary>
    public UiNode AddWindow(string titleId, float height, Color? ribbon = null, Color? color = null) =>
        Body.AddTitledWindow(titleId, height, ribbon, color);

    /// <summary>The title of a popup that has no window, just clear of the balance.</summary>
    public Plaque AddTitle(string titleId, Color? ribbon = null) => Body.AddRibbon(ribbon ?? Theme.Pink).Localized(titleId).At(0, 670);

    /// <summary>A video button at a height in the body, over a quiet one. Without a caption's id the view sets the caption.</summary>
    public CtaButtonsPairView AddCtaPair(float y, string? ctaId, string secondId = "NoThanks") => AddPair(
        y,
        pair => Captioned(pair.AddVideoButton(Theme.WideButtonWidth), ctaId).AsCtaButton(),
        pair => pair.AddQuietButton().Localized(secondId).AsCtaButton());

    /// <summary>A pair of two <see cref="RewardsButton"/>s.</summary>
    public CtaButtonsPairView AddRewardsPair(float y, string? ctaId, string secondId = "Claim") => AddPair(
        y,
        pair => Captioned(pair.AddVideoButton(), ctaId).AsRewardsButton(),
        pair => pair.AddQuietButton().Localized(secondId).AsRewardsButton());

    public CtaButtonsPairView AddPair(float y, Func<UiNode, CtaButton> addCta, Func<UiNode, CtaButton> addSecond)
    {
        var pair = Body.AddRect("Buttons").At(0, y);
        var (cta, second) = (addCta(pair), addSecond(pair));
        second._button.At(0, -PairPitch);
        return pair.Attach(new CtaButtonsPairView { _ctaButton = cta, _secondButton = second, _popupGroup = Group });
    }

    /// <summary>Attaches a view whose body grows out of nothing.</summary>
    public T AttachAnimated<T>(T view) where T : AnimatedPopupView
    {
        (view._canvasGroup, view._blackoutImage, view._popupTransform, view._showCurve) = (Group, Blackout, Body, Overshoot);
        return Root.Attach(view);
    }

    private static CaptionButton Captioned(CaptionButton button, string? id) => id == null ? button : button.Localized(id);
}
