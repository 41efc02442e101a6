/*
 * Drives the skin shop as a player would, through its button, tabs, items and videos, and checks
 * who gets which skin at what price. The tests put skins into a chosen state through the model,
 * open the shop with OpenShop and act on its views. What was paid or won is often read after a
 * relaunch, which shows that it was stored. Payment comes in two forms: gems for a waiting skin,
 * and watched videos counted for each skin.
 */
namespace Zorvelkan.Tests;

public sealed class SkinShopTests
{
    [Fact]
    public void The_shop_is_offered_from_the_second_level_and_not_during_a_run()
    {
        // Levels count from zero, so the default start is the first level and level 1 the second.
        // The block disposes of this game before the next one starts.
        using (var first = HeadlessGame.Start())
            Assert.False(first.IsShown<SkinShopButtonView>());

        using var game = HeadlessGame.Start(level: 1);
        var shop = game.OpenShop();
        Assert.NotEmpty(game.KitCalls("OpenAd game_win"));
        game.Click(shop._closeButton);
        game.WaitUntilGone(shop);
        Assert.Equal(HeroState.Idle, game.Model.HeroState);

        // The button takes a moment to slide away.
        game.Tap(Finger.RestingPlace);
        // The rectangle is read just after the run has begun, while the button is still on screen.
        // The second tap lands a quarter of its width from the left edge and must not open the
        // shop.
        var button = game.Get<SkinShopButtonView>()._button.Rect.ScreenRect;
        game.Tap(button.Center with { X = button.Min.X + button.Size.X / 4 });
        game.Run(1);
        Assert.Equal((HeroState.Running, false, false), (game.Model.HeroState, game.IsShown<SkinShopButtonView>(), shop.Node.ActiveSelf));
    }

    /// <summary>
    /// With three hats owned and an increment of 0.5, the price is 2.5 times the highest upgrade
    /// price, in line with 1 + 3 * 0.5. A balance of exactly that price does not sell; one gem more
    /// does, and that gem is what remains.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Gems_buy_a_waiting_hat_only_with_some_to_spare(int spare, bool isSold)
    {
        using var game = HeadlessGame.Start(level: 1, new GameSetup().Tuned<SkinShopSettings>(prices => prices.PriceIncrement = 0.5f));
        foreach (var index in (int[])[0, 1, 2])
            game.Skin(SkinType.Hat, index).State = SkinState.Bought;
        // The hat made to wait has index 20, yet the sale is looked for at item 3, right after the
        // three owned ones, with the scroll on page 0.
        game.Skin(SkinType.Hat, 20).State = SkinState.Unlocked;
        game.Model.GemsBalance = Maths.RoundToInt(2.5f * game.Get<UpgradeUtil>().GetMaxPrice()) + spare;

        var shop = game.OpenShop();
        Assert.Equal(isSold, shop._purchaseButton.Node.ActiveSelf);
        if (!isSold)
            return;

        game.Click(shop._purchaseButton);
        Assert.True(shop.GetItem(SkinType.Hat, 3)._effect.IsPlaying);
        Assert.Equal((0, false), (shop.GetPage(SkinType.Hat)._scroll!.CurrentPage, shop._purchaseButton.Node.ActiveSelf));

        game.Relaunch();
        Assert.Equal(("Duck", spare), (game.Worn<HatSkinView>(), game.Model.GemsBalance));
    }

    [Fact]
    public void Videos_add_up_to_a_pair_of_shoes_across_a_relaunch_and_a_tap_takes_them_off()
    {
        using var game = HeadlessGame.Start(level: 1);
        // Two videos short: the first brings the count to Cost - 1 and gives nothing yet. The
        // count must outlive the relaunch, and the video closed early must not add to it, or the
        // shoes would be worn one step too soon.
        game.Skin(SkinType.Shoes, 1).VideosWatched = game.Skin(SkinType.Shoes, 1).Cost - 2;
        game.Click(game.OpenShop(SkinType.Shoes).GetItem(SkinType.Shoes, 1));
        game.WatchVideo();
        Assert.Equal("", game.Worn<ShoesSkinView>());

        game.Relaunch();
        var slot = game.OpenShop(SkinType.Shoes).GetItem(SkinType.Shoes, 1);
        game.Click(slot);
        game.CloseVideoEarly();
        Assert.Equal("", game.Worn<ShoesSkinView>());

        game.Click(slot);
        game.WatchVideo();
        // The model hangs at two anchors, one for each foot, so its name comes twice.
        Assert.Equal("Slippers Slippers", game.Worn<ShoesSkinView>());

        // A tap on a worn skin takes it off but leaves it owned: Equipped goes back to Bought, not
        // to Unlocked.
        game.Click(slot);
        game.Relaunch();
        Assert.Equal(("", SkinState.Bought), (game.Worn<ShoesSkinView>(), game.Skin(SkinType.Shoes, 1).State));
    }

    [Fact]
    public void A_video_pays_for_its_own_skin_whichever_tab_is_open_when_it_ends()
    {
        using var game = HeadlessGame.Start(level: 1);
        // One video short, so the single video below completes the price. If the reward went to
        // the open tab instead, it would reach the shoes.
        var hat = game.Skin(SkinType.Hat, 4, SkinRarity.Premium);
        (hat.State, hat.VideosWatched) = (SkinState.Unlocked, hat.Cost - 1);
        var shop = game.OpenShop();
        game.Click(shop.GetItem(SkinType.Hat, 0));
        shop._tabs[(int)SkinType.Shoes].Pressed.Invoke(); // The video covers the tabs.
        game.WatchVideo();

        Assert.Equal(("Dragon", ""), (game.Worn<HatSkinView>(), game.Worn<ShoesSkinView>()));
    }

    [Fact]
    public void A_kick_from_a_further_panel_is_previewed_cannot_be_taken_off_and_finishes_the_boss()
    {
        using var game = HeadlessGame.Start(level: 1);
        // Kicks and fatalities share their index, so kick 4 gives move 4.
        var move = game.Get<AnimationSettings>().HeroFatalities[4];
        game.Skin(SkinType.Kick, 4).State = SkinState.Bought;
        var shop = game.OpenShop(SkinType.Kick);
        // The same screen point serves two items: item 1 before the drag, and item 4 once the next
        // panel has slid in.
        var middle = shop.GetItem(SkinType.Kick, 1)._button.Rect.ScreenRect.Center;
        game.Drag(middle, middle - new Vector2(Screen.Width / 4f, 0));
        game.Run(1);
        // The drag began on an item, and must not count as a tap that starts its video.
        Assert.False(game.IsShown<VideoCard>());

        // The first tap puts the kick on; the second would take off another kind of skin, but a
        // kick stays Equipped.
        game.Tap(middle);
        game.Tap(middle);
        // After twice its length the clip must still be playing, so a preview that ran only once
        // would fail here.
        game.Run(2 * move.Length);
        Assert.Equal(SkinState.Equipped, shop.GetItem(SkinType.Kick, 4).State);
        var shown = game.WaitFor<KickPreviewSceneView>()._animationPlayer.Current!;
        Assert.Equal((move, false), (shown.Clip, shown.HasEnded));

        game.Bot.PlayUntil(HeroEvents.Fatality);
        Assert.Same(move, game.Get<HeroView>()._animationPlayer.Current!.Clip);
        Assert.False(game.IsShown<KickPreviewSceneView>());
    }

    [Fact]
    public void The_purchase_button_goes_when_a_video_buys_the_last_skin_on_offer()
    {
        using var game = HeadlessGame.Start(level: 1, new GameSetup { Player = new() { GemsBalance = 9000 } });
        // Shoe 0 is left as the only one to sell, and 9000 gems keep the price from being the
        // reason for a hidden button.
        game.Get<SkinShopModel>().GetSkinsData(SkinType.Shoes).Skip(1).Own();
        var shop = game.OpenShop(SkinType.Shoes);
        Assert.True(shop._purchaseButton.Node.ActiveSelf);

        game.Click(shop.GetItem(SkinType.Shoes, 0));
        game.WatchVideo();
        Assert.False(shop._purchaseButton.Node.ActiveSelf);
    }

    [Fact]
    public void A_subscriber_is_shown_no_videos()
    {
        using var game = HeadlessGame.Start(level: 1, new GameSetup { Player = new() { IsVipSubscription = true } });
        var shop = game.OpenShop(SkinType.Shoes);
        game.Click(shop.GetItem(SkinType.Shoes, 0));
        game.Run(0.5f);

        Assert.False(game.IsShown<VideoCard>() || game.Get<EarnGemsButtonView>()._button.Node.ActiveInHierarchy);
        Assert.DoesNotContain(shop._rewardedVideoTooltips, hint => hint.ActiveSelf);
    }

    [Theory]
    [InlineData(Kits.Usual, true)]
    [InlineData(Kits.NoVideo, false)]
    [InlineData(Kits.FailingVideo, false)]
    public void Only_a_video_that_was_watched_pays(string kit, bool pays)
    {
        using var game = HeadlessGame.Start(level: 1, new GameSetup { Kit = kit });
        var shop = game.OpenShop(SkinType.Shoes);
        var earn = game.Get<EarnGemsButtonView>()._button;
        // One video is for gems and the other for shoe 0, so a kit that pays gives the gems and a
        // count of 1, and the others give neither. After a failure the earn button is also gone.
        foreach (var button in (Button[])[earn._button, shop.GetItem(SkinType.Shoes, 0)._button])
        {
            game.TapOn(button);
            game.Run(4);
        }

        Assert.Equal(pays, earn.Node.ActiveSelf);
        game.Click(shop._closeButton);
        game.WaitUntilGone(shop);

        game.Relaunch();
        var gems = Maths.RoundToInt(game.Get<SkinShopSettings>().EarnGemsMultiplier * game.Get<UpgradeUtil>().GetMaxPrice());
        Assert.Equal(pays ? (gems, 1) : (0, 0), (game.Model.GemsBalance, game.Skin(SkinType.Shoes, 0).VideosWatched));
    }
}
