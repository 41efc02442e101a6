/*
 * Buys, or pays towards, one unlocked skin by clicking through the shop as a player would. Visit
 * picks the skin from the model, opens its tab, and then either presses the skin's own slot, which
 * ScrollTo brings within reach, or the shared purchase button.
 */
namespace Zorvelkan.Playtest;

/// <summary>Goes to the shop from the start screen and pays towards the first skin that is on offer.</summary>
internal static class Shopper
{
    private const float SettleSeconds = 0.6f;
    private const int MostPages = 5;

    public static void Visit(HeadlessGame game)
    {
        game.Bot.ClosePopups();
        var button = game.Get<SkinShopButtonView>();
        var skin = Possessions.SkinsOf(game).FirstOrDefault(skin => skin.State == SkinState.Unlocked);
        // With nothing on offer, or away from the idle start screen, the visit ends without a
        // click.
        if (skin == null || !button.Node.ActiveInHierarchy || game.Model.HeroState != HeroState.Idle)
            return;

        game.Click(button);
        var shop = game.WaitFor<SkinShopPopupView>();
        game.Run(SettleSeconds);
        game.Click(shop._tabs[(int)skin.Type]);
        game.Run(SettleSeconds);

        if (skin.PurchaseType == SkinShopPurchaseType.RewardedVideo)
            game.Click(ScrollTo(game, (UiNode)shop.GetItem(skin.Type, game.Get<SkinShopModel>().GetNotLockedSkins(skin.Type).IndexOf(skin)).Node));
        else if (shop._purchaseButton.Node.ActiveSelf)
            game.Click(shop._purchaseButton);
    }

    private static UiNode ScrollTo(HeadlessGame game, UiNode slot)
    {
        for (var page = 0; page < MostPages && !HitTest.CanPress(slot); page++)
        {
            var middle = slot.ScreenRect.Center with { X = Screen.Width / 2f };
            // The drag runs from the slot's side across the middle: on a screen 900 wide, a slot
            // to the right gives a drag from 750 to 150.
            var reach = new Vector2(MathF.CopySign(Screen.Width / 3f, slot.ScreenRect.Center.X - middle.X), 0);
            game.Drag(middle + reach, middle - reach);
            game.Run(SettleSeconds);
        }

        return slot;
    }
}
