/*
 * Builds the giftbox popup and fills a GiftboxPopupView with its parts. The body carries the light
 * and the card of the best prize, while the prize just won and the celebrations go on a front
 * layer, ahead of the boxes. The two helper methods both add nodes and store them in the view, and
 * return their rays so that Build can collect these in one array. GiftboxStageBuilder adds the
 * live boxes last.
 */
namespace Zorvelkan.Scenes;

/// <summary>The giftbox popup. From the top: the title, the skin to be won with its chance, the box, the buttons.</summary>
internal static class GiftboxBuilder
{
    public static void Build(MainScene scene)
    {
        var frame = new PopupFrame(scene.Popups, "Giftbox Popup");
        frame.AddBackdrop(Theme.Blue);
        var view = new GiftboxPopupView { _chanceNormalColor = Theme.Gold, _chanceIncreasedColor = Theme.Green };

        var light = frame.Body.AddRect("Light").At(0, -50);
        Node[] rays = [light.AddRays(2400, Theme.Glimmer).Node, light.AddRays(1150).Node];
        light.AddSparkles(820);
        frame.AddTitle("GiftboxTitle");

        // Hidden at first, so the view has to show the pair when the player may choose.
        view._ctaButtons = frame.AddCtaPair(-670, "GiftboxOpen").Hidden();
        view._ctaButtons.SetRewardType(NxAdParams.VI_CHESTDOUBLE);
        view._ctaButtons._ctaButton._button.Pulsing();
        view._cancelButton = view._ctaButtons._secondButton;

        var front = PreviewStage.AddFront(frame.Body);
        // The helpers run while this list is evaluated, from left to right, so the list also
        // builds the card and the prize. It ends up with four sets of rays.
        view._raysTransforms = [.. rays, AddBestPrize(frame.Body, view), AddCurrentPrize(front, view)];
        view._bestPrizeFX = [.. PrizeParts.AddFireworks(front), .. PrizeParts.AddConfetti(front)];
        frame.Root.Attach(view);

        GiftboxStageBuilder.Build(scene, frame.Body);
    }

    /// <summary>Returns the rays behind the skin.</summary>
    private static Node AddBestPrize(UiNode body, GiftboxPopupView view)
    {
        var card = body.AddCard(720, 250, Theme.Purple).At(0, 430).Rect;
        (view._bestPrize, view._bestPrizeCanvasGroup) = (card, card.Attach<CanvasGroup>());

        var rays = card.AddRays(380).At(-210, 8);
        view._bestPrizeImage = card.AddIcon(Icons.Shoe, 200).At(-210, 8).Bobbing(5);
        card.AddLabel(TextStyle.Body.Sized(50), maxWidth: 390).Localized("GiftboxChance").At(135, 72);
        view._chanceText = card.AddLabel(TextStyle.Huge.Sized(120)).At(135, -26);
        return rays.Node;
    }

    /// <summary>Returns the rays behind the prize.</summary>
    private static Node AddCurrentPrize(UiNode front, GiftboxPopupView view)
    {
        // The place stays put while the view animates the prize inside it. The reveal effect hangs
        // on the place, so it is not moved or faded along with the prize.
        var place = front.AddRect("Prize Place").At(0, 60);
        var prize = place.AddRect("Prize");
        (view._currentPrize, view._currentPrizeTransform, view._currentPrizeCanvasGroup) = (prize, prize, prize.Attach<CanvasGroup>());

        var rays = prize.AddRays(860);
        view._currentPrizeImage = prize.AddImage(Illustrations.GemHeap).Bobbing();
        view._currentPrizeImage.Node.SetUniformScale(1.35f);
        view._currentPrizeText = prize.AddLabel(TextStyle.Huge).At(0, -250);
        view._prizeShowFX = CanvasEffects.Reveal(place, reach: 480);
        return rays.Node;
    }
}
