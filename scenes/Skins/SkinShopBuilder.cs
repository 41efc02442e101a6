/*
 * Builds the skin shop's window and, separately, the side button that belongs to it. Build makes
 * one SkinShopPageBuilder for each skin type and gathers their views and hints into the popup's
 * view, along with the tabs and the purchase button. The button for earning gems goes to a view of
 * its own.
 */
namespace Zorvelkan.Scenes;

/// <summary>The shop's window. From the top: the tabs, the open page with its dots and its hint, the two ways to trade.</summary>
internal static class SkinShopBuilder
{
    private const float TradeButtonHeight = 144;
    /// <summary>
    /// Two such buttons take 840 of the window's 1020, which leaves 180 for the gap and the
    /// margins.
    /// </summary>
    private const float TradeButtonWidth = 420;

    public static void Build(MainScene scene)
    {
        var frame = new PopupFrame(scene.Popups, "Skin Shop");
        var window = frame.Body.AddWindow(1020, 1560).At(0, -110);
        window.AddRibbon(Theme.Pink, 720).Localized("ShopTitle").At(Alignment.Top, 0, -16);

        // Three tabs of 296 with two gaps of 12 make 912, the same width as a page's well.
        var tabs = window.AddRow(12).At(0, 592);
        // The list is needed because the pages are read twice below; a lazy query would run the
        // constructor again and add a second set of pages to the window. Pages follow the numeric
        // order of SkinType while the tabs are written by hand, so a new type needs its own tab
        // there.
        var pages = Enum.GetValues<SkinType>().Select(type => new SkinShopPageBuilder(scene, window, type)).ToList();
        var trades = window.AddRow().At(0, -640);
        frame.Root.Attach(new SkinShopPopupView
        {
            _tabs = [AddTab(tabs, Icons.Hat, "ShopHats"), AddTab(tabs, Icons.Shoe, "ShopShoes"), AddTab(tabs, Icons.Kick, "ShopKicks")],
            _pages = [.. pages.Select(page => page.View)],
            _rewardedVideoTooltips = [.. pages.Select(page => page.VideoHint).OfType<Node>()],
            _popupTransform = frame.Body,
            _blackout = frame.Blackout,
            _blackoutAlpha = Theme.Blackout.A,
            _purchaseButton = AddTradeButton(trades, Theme.Primary, null).Localized("ShopUnlock").AsPurchaseButton(),
            _closeButton = window.AddCloseButton().At(Alignment.TopRight, -50, -34),
        });

        // The view lies beside its button, so that the row closes up when the button goes.
        var earn = AddTradeButton(trades, Theme.Video, Icons.Video, "+").AsRewardsButton().Hidden();
        window.AddRect("Earn Gems").Attach(new EarnGemsButtonView { _button = earn });
    }

    public static void BuildButton(MainScene scene)
    {
        var button = scene.LeftButtons.AddSideButton(Icons.Shop, Theme.Pink, "ShopButton").Hidden();
        // Moves the button ahead of the siblings already in the row.
        button.Node.SiblingIndex = 0;
        var mark = button.Rect.AddIcon(Panels.Token, 72, Theme.Red).At(Alignment.TopRight, -14, -14).Rect;
        mark.AddIcon(Icons.Alert, 44);
        button.Node.Attach(new SkinShopButtonView { _button = button, _indicator = mark, _indicatorTransform = mark });
    }

    private static SelectableButton AddTab(UiNode tabs, Sprite icon, string captionId)
    {
        var card = tabs.AddCard(296, 140, Theme.Enabled);
        var row = card.Rect.AddRow(8).At(0, 10);
        row.AddIcon(icon, 84);
        return card.Node.Attach(new SelectableButton
        {
            _background = card,
            _text = row.AddLabel(TextStyle.Body.Sized(52), maxWidth: 156).Localized(captionId),
            _normalButtonColor = Theme.Locked,
            _selectedButtonColor = Theme.Gold,
            _normalTextColor = Theme.MutedText,
            _selectedTextColor = Theme.Text,
        });
    }

    /// <summary>The caption gets only a part of the width, as an amount follows it.</summary>
    private static CaptionButton AddTradeButton(UiNode row, Color color, Sprite? icon, string text = "")
    {
        var button = row.AddButton(color, icon, width: 250, TradeButtonHeight, text);
        // The 250 limits the caption, while this holds the button to at least 420 however short
        // its text is. It relies on AddButton having put a LayoutElement on the node.
        button.Node.Get<LayoutElement>()!.MinWidth = TradeButtonWidth;
        return button;
    }
}
