/*
 * Builds the two VIP gift popups from a common frame and a common window animation. AddFrame makes
 * the backdrop, light, title and crown, and each popup then adds its prize and claim button.
 * AnimateWindow fills the animator fields that both views inherit from VipGiftPopupViewBase, and
 * only then is the view attached to the frame's root.
 */
namespace Zorvelkan.Scenes;

/// <summary>The two VIP gift popups: the day's skin, then the day's gems, each in a blaze of gold under a crown.</summary>
internal static class VipGiftsBuilder
{
    /// <summary>
    /// Used for showing and hiding alike.
    /// </summary>
    private const float ShowTime = 0.35f;

    public static void Build(MainScene scene)
    {
        BuildSkinGift(scene);
        BuildGemsGift(scene);
    }

    private static void BuildSkinGift(MainScene scene)
    {
        var (frame, rays) = AddFrame(scene, "Vip Skin Gift Popup", "VipSkinGift");
        // The explicit size gives the preview stage an area to draw in. The shoes' image lies in
        // the same area, so the skin's figure and the shoes take the same place.
        var prize = frame.Body.AddRect("Prize", 1080, 1000).At(0, 80);
        // Has no sprite yet, because the day's skin is not known while the scene is built.
        var shoes = prize.AddImage(null).Bobbing();
        shoes.Node.SetUniformScale(1.6f);
        var claim = frame.Body.AddButton(Theme.Primary, Icons.Crown, Theme.WideButtonWidth).Localized("Claim").Pulsing().AsCtaButton();
        claim._button.At(0, -560);
        // The gift is claimed without an ad, although the button is of the kind that can offer
        // one.
        claim._isAdsAvailable = false;

        var stage = new PreviewStage(scene, "Vip Skin Preview", prize);
        // The argument is evaluated first, so both tweens are on the root before the view joins
        // them.
        frame.Root.Attach(AnimateWindow(frame, new VipSkinGiftPopupView
        {
            _claimButton = claim,
            _kickPreview = stage.Root,
            _kickContainer = stage.AddSkinStand(),
            _shoesPreview = shoes,
            _raysTransform = rays,
        }));
    }

    private static void BuildGemsGift(MainScene scene)
    {
        var (frame, rays) = AddFrame(scene, "Vip Gems Gift Popup", "VipGemsGift");
        var prize = frame.Body.AddRect("Prize").At(0, 80);
        prize.AddIcon(Illustrations.GemHeap, 580).Bobbing();
        var amount = prize.AddLabel(TextStyle.Huge).At(0, -330);
        var claim = frame.Body.AddButton(Theme.Primary, Icons.Gem, Theme.WideButtonWidth).Localized("Claim").Pulsing().AsTextButton();
        claim._button.At(0, -560);

        frame.Root.Attach(AnimateWindow(frame, new VipGemsGiftPopupView { _claimButton = claim, _rewardsText = amount, _raysTransform = rays }));
    }

    /// <summary>
    /// Returns the rays along with the frame, since the views need them as _raysTransform.
    /// </summary>
    private static (PopupFrame Frame, Node Rays) AddFrame(MainScene scene, string name, string titleId)
    {
        var frame = new PopupFrame(scene.Popups, name);
        frame.AddBackdrop(Theme.Gold);
        var light = frame.Body.AddRect("Light").At(0, 80);
        var rays = light.AddRays(1500).Node;
        light.AddSparkles(900);
        frame.AddTitle(titleId, Theme.Purple);
        frame.Body.AddIcon(Icons.Crown, 190).At(0, 800).Rocking(8);
        return (frame, rays);
    }

    /// <summary>The window springs out of nothing, and shrinks back into it.</summary>
    private static T AnimateWindow<T>(PopupFrame frame, T view) where T : VipGiftPopupViewBase
    {
        // The two tweens mirror each other, 0 to 1 and 1 to 0, so hiding starts at the size where
        // showing ends. BackOut overshoots 1 a little before it settles.
        view._showAnimator = AddScaling(frame, 0, 1, EasingType.BackOut);
        view._hideAnimator = AddScaling(frame, 1, 0, EasingType.SineIn);
        return view;
    }

    /// <summary>
    /// The tween sits on the root but scales the body, so the root itself keeps its size.
    /// </summary>
    private static TweenScaleFloat AddScaling(PopupFrame frame, float from, float to, EasingType easing) => frame.Root.Attach(new TweenScaleFloat
    {
        _transform = frame.Body,
        _value = new TweenFloatValue(from, to),
        _timings = new TweenTimingsValue(ShowTime),
        _easing = easing,
    });
}
