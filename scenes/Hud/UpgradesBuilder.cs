/*
 * Builds two cards of one pattern in a row and gives them to one UpgradeButtonsView, which also
 * gets the row and the root's canvas group. AddItem makes a card with its value, its pointer, its
 * tooltip and three badges that lie on one spot: the price, the dimmed price and the free offer.
 * Only the root starts hidden, so which badge is seen is left to the item's view.
 */
namespace Zorvelkan.Scenes;

/// <summary>The two upgrade cards at the foot of the start screen.</summary>
internal static class UpgradesBuilder
{
    private const float CardWidth = 400;
    private const float CardHeight = 244;
    private const float BadgeWidth = 340;
    private const float BadgeHeight = 90;

    public static void Build(MainScene scene)
    {
        var root = scene.Hud.AddRect("Upgrades").Stretch().Hidden();
        // Two cards of 400 and the spacing make the row 860 wide.
        var row = root.AddRow(spacing: 60).Dock(Alignment.Bottom, 0, 44 + KitScreens.AdClearance);
        root.Attach(new UpgradeButtonsView
        {
            _kickItem = AddItem(row, Icons.Kick, Theme.Blue, "UpgradeKick", "UpgradeKickTip"),
            _multiplierItem = AddItem(row, Icons.Multiplier, Theme.Purple, "UpgradeMultiplier", "UpgradeMultiplierTip"),
            _canvasGroup = root.Attach<CanvasGroup>(),
            _layoutTransform = row,
            _handSpeed = 7,
            _handAmplitude = 9,
            _hideTime = 0.45f,
            _hideDistance = 1500,
        });
    }

    private static UpgradeItemView AddItem(UiNode row, Sprite icon, Color color, string titleId, string tipId)
    {
        var item = row.AddRect(titleId, CardWidth, CardHeight);
        // The card is a child of the item and of the same size because the spring scales the card
        // alone: the button, the pointer and the tooltip belong to the item and keep their size.
        // AttachSpring renames the card to "Spring".
        var card = item.AddCard(CardWidth, CardHeight, color).Rect;
        card.AddHalo(210).At(-108, 50);
        card.AddIcon(icon, 136).At(-108, 50);
        card.AddLabel(TextStyle.Small, maxWidth: 200).Localized(titleId).At(72, 82);
        var value = card.AddLabel(TextStyle.Body.Sized(58).In(Theme.Gold), maxWidth: 200).At(72, 24);

        // Holds both price badges, so that they can be switched off together when the free one
        // takes their place.
        var prices = card.AddRect("Price");
        var (active, price) = AddBadge(prices, Theme.Primary, Icons.Gem);
        var (dimmed, dimmedPrice) = AddBadge(prices, Theme.Quiet, Icons.Gem);
        var (free, freeCaption) = AddBadge(card, Theme.Video, Icons.Video);
        // Only this caption has a fixed text; the labels of the two prices go to the view to be
        // filled.
        freeCaption.Localized("UpgradeFree");

        // An arrow, since the steering hint's hand is on the same screen.
        var hand = item.AddRect("Pointer").At(CardWidth / 2 - 36, -96);
        return item.Attach(new UpgradeItemView
        {
            _valueField = value,
            _priceField = price,
            _priceFieldDimmed = dimmedPrice,
            _button = item.Attach<Button>(),
            _priceBadge = prices,
            _priceBadgeActive = active,
            _priceBadgeDimmed = dimmed,
            _freeBadge = free,
            _hand = hand,
            _handTransform = hand.AddIcon(Icons.ArrowUp, 104, Theme.Gold).Tilted(45).Rect,
            _tooltip = item.AddBubble(CardWidth - 60, 80).Localized(tipId).At(Alignment.Top, 0, 56).Node,
            _animator = item.AttachSpring(card, "Pressed", scale: 0.88f, seconds: 0.3f),
            _particleSystem = CanvasEffects.Upgrade(item),
        });
    }

    /// <summary>Looks like a button, but the whole card takes the press.</summary>
    private static (Node Badge, Label Caption) AddBadge(UiNode parent, Color color, Sprite icon)
    {
        // Spans -13 to -103 in a card whose foot is at -122, which leaves 19 below.
        var badge = parent.AddImage(Panels.Button(color), BadgeWidth, BadgeHeight).At(0, -58).Rect;
        // Lifted in proportion to the badge's height, to sit on the button's face and not on the
        // middle of the whole sprite.
        var line = badge.AddRow(spacing: 8).At(0, BadgeHeight * Panels.ButtonFaceLift);
        line.AddIcon(icon, 56);
        // Icon, spacing and the widest caption take 56 + 8 + 210 = 274 of the badge's 340.
        return (badge, line.AddLabel(TextStyle.Body, maxWidth: 210));
    }
}
