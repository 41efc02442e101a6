/*
 * Builds the offer in two separate calls, one for the button in the left group and one for the
 * popup. The popup shows two equal prize cards made by AddPrize, with a timer and a video button
 * below them. Both methods end by giving the parts they made to a view, which runs the offer from
 * then on.
 */
namespace Zorvelkan.Scenes;

/// <summary>The daily offer: its side button, and its popup with a hat and gems side by side.</summary>
internal static class LimitedOfferBuilder
{
    private const float PrizeWidth = 380;
    private const float PrizeHeight = 470;

    public static void BuildButton(MainScene scene)
    {
        // Starts hidden, so it is up to the view to show it.
        var button = scene.LeftButtons.AddSideButton(Icons.Gift, Theme.Blue, "LimitedOfferButton").Hidden();
        var content = button.Rect.AddRect("Content", 120, 112).At(0, 16);
        // The icon moves from the button into the content box, to share a column with the time
        // text. Without keeping its world pose, it takes its local values over to the new parent.
        button.Icon.Rocking().Rect.SetParent(content, keepWorldPose: false);
        button.Node.Attach(new LimitPackageButtonView
        {
            _button = button,
            _icon = button.Icon.Rect,
            _txtTime = content.AddParagraph(TextStyle.Small.Sized(34).In(Theme.Gold), 130, 42),
            _layoutGroup = content.Attach<ColumnLayout>(),
        });
    }

    public static void BuildPopup(MainScene scene)
    {
        var frame = new PopupFrame(scene.Popups, "Limited Offer Popup");
        var window = frame.AddWindow("LimitedOfferTitle", 1100, Theme.Red);

        // The centres are 410 apart and the cards 380 wide, which leaves a gap of 30.
        var (hatCard, hatRays) = AddPrize(window, -205);
        hatCard.AddLabel(TextStyle.Body, maxWidth: PrizeWidth - 40).Localized("LimitedOfferHat").At(0, -170);
        var (gemsCard, gemsRays) = AddPrize(window, 205);
        gemsCard.AddIcon(Icons.Gems, 280).At(0, 45).Pulsing();
        // At 110 wide the plus reaches 40 over each card, so it has to be added after them.
        window.AddIcon(Icons.Plus, 110, Theme.Gold).At(0, 200);

        var timer = window.AddCounter(Icons.Clock, 340, 104).At(10, -170);
        var take = window.AddVideoButton(Theme.WideButtonWidth).Localized("LimitedOfferTake").At(0, -370);

        // The timer's label goes to both the popup view and the countdown. The video button's
        // label must carry a localized text view, since the lookup is not checked.
        frame.AttachAnimated(new LimitedOfferPopupView
        {
            _imgSkin = hatCard.AddIcon(Icons.Hat, 320).At(0, 45).Bobbing(),
            _gemsAmount = gemsCard.AddLabel(TextStyle.Title.In(Theme.Gold), maxWidth: PrizeWidth - 40).At(0, -165),
            _shineTransforms = [hatRays, gemsRays],
            _txtTimer = timer.Label,
            _countDownTimer = timer.Node.Attach(new CountDownTimer { _timeText = timer.Label }),
            _ctaButton = take.AsCtaButton(),
            _textView = take.Label.Node.Get<LocalizedTextView>()!,
            _closeButton = window.AddCloseButton(),
        });
    }

    private static (UiNode Card, Node Rays) AddPrize(UiNode window, float x)
    {
        var card = window.AddWell(PrizeWidth, PrizeHeight).At(x, 170);
        // The rays measure 480 against a card of 380 by 470, so the clipper cuts them at the
        // card's edges. The light is added before the card's content and so lies behind it.
        return (card, card.AddRect("Light").Stretch().Attach<Clipper>().Rect.AddRays(480).At(0, 45).Node);
    }
}
