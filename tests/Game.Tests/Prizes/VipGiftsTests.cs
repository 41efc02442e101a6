/*
 * Checks when a subscriber is given the VIP gifts, a skin popup followed by a gems popup, and what
 * claiming them leaves behind. Each test starts a headless game at a fixed time, often with a
 * prepared value under the last-show key, and compares calendar dates as short text. Relaunching
 * with time spent away moves the clock on, which is how a new day is reached. The rest cover the V
 * key, stored dates of various kinds, and the edition and remote switch.
 */
using System.Globalization;

namespace Zorvelkan.Tests;

public sealed class VipGiftsTests
{
    private static GameSetup Vip(DateTimeOffset now, bool isVip = true) => new()
    {
        Options = new LaunchOptions { IsDev = true },
        Player = new PlayerStateData { IsVipSubscription = isVip, GemsBalance = 100 },
        Now = now,
    };

    /// <summary>
    /// Formats with the current culture, and the tests compare the result with the stored text as
    /// it is, so both sides must use the same culture and the short pattern.
    /// </summary>
    private static string ShortDate(DateTime date) => date.ToString("d", CultureInfo.CurrentCulture);

    /// <summary>
    /// With 3 and 2, day and month could be swapped and still form a valid date; with 12 and 31 the
    /// next day falls in another year.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(12, 31)]
    public void On_the_next_calendar_day_a_subscriber_gets_the_skin_then_the_gems_once_and_keeps_both(int month, int day)
    {
        var evening = new DateTimeOffset(2026, month, day, 20, 0, 0, TimeSpan.Zero);
        using var game = HeadlessGame.Start(Vip(evening));
        // A first launch with nothing stored gives no gift and only records today's date, which
        // the next launch is measured against.
        game.Run(1);
        Assert.Equal(ShortDate(evening.Date), Store.GetString(VipGiftsController.LastShowKey));
        Assert.False(game.IsShown<VipSkinGiftPopupView>() || game.IsShown<VipGemsGiftPopupView>());

        // From 20:00, five hours lead to 01:00 the next day: a change of date is enough, and a
        // full 24 hours need not pass.
        game.Relaunch(away: TimeSpan.FromHours(5));
        var (skinPopup, gemsPopup) = (game.Get<VipSkinGiftPopupView>(), game.Get<VipGemsGiftPopupView>());
        // The skin popup has already shown by the time these listeners are attached, so the
        // expected list holds only "gems". A "skin" entry would mean that coming back into focus
        // had shown it again.
        var shows = new List<string>();
        skinPopup.PopupShowed.AddListener(() => shows.Add("skin"));
        gemsPopup.PopupShowed.AddListener(() => shows.Add("gems"));
        game.WaitFor<VipSkinGiftPopupView>();
        var formerKick = game.Get<SkinShopModel>().GetActiveSkinData(SkinType.Kick);
        var gems = game.Model.GemsBalance;

        LoseFocusAndComeBack(game);
        game.Click(skinPopup._claimButton);
        game.WaitFor<VipGemsGiftPopupView>();
        LoseFocusAndComeBack(game);
        game.Click(gemsPopup._claimButton);
        game.Run(4);

        var skinShop = game.Get<SkinShopModel>();
        var worn = skinShop.GetActiveSkinData(SkinType.Kick);
        // The gems gift is three times the highest upgrade price, rounded. It is added to the
        // balance read before either claim, so a gift paid twice would break the sum below.
        var reward = Maths.RoundToInt(3 * game.Get<UpgradeUtil>().GetMaxPrice());
        Assert.Equal(["gems"], shows);
        Assert.NotEqual((formerKick.Rarity, formerKick.Index), (worn.Rarity, worn.Index));
        Assert.Equal(gems + reward, game.Model.GemsBalance);
        Assert.Equal(ShortDate(evening.Date.AddDays(1)), Store.GetString(VipGiftsController.LastShowKey));

        // One more hour is still the same date, so neither popup may return, while the balance and
        // the equipped skin must have been stored.
        game.Relaunch(away: TimeSpan.FromHours(1));
        game.Run(1);
        skinShop = game.Get<SkinShopModel>();
        Assert.False(game.IsShown<VipSkinGiftPopupView>() || game.IsShown<VipGemsGiftPopupView>());
        Assert.Equal(gems + reward, game.Model.GemsBalance);
        Assert.Equal((worn.Rarity, worn.Index, SkinState.Equipped), (skinShop.GetActiveSkinData(SkinType.Kick).Rarity, skinShop.GetActiveSkinData(SkinType.Kick).Index, skinShop.GetActiveSkinData(SkinType.Kick).State));
    }

    [Fact]
    public void V_replays_the_gifts_at_once_but_not_while_they_are_showing()
    {
        // No date is stored here, so the launch itself gives nothing and each show counted comes
        // from the key.
        using var game = HeadlessGame.Start(Vip(DateTimeOffset.UnixEpoch.AddYears(56)));
        var shows = 0;
        game.Get<VipSkinGiftPopupView>().PopupShowed.AddListener(() => shows++);

        game.PressKey(Key.V);
        game.WaitFor<VipSkinGiftPopupView>();
        // Pressed while the skin popup is open, the key must be ignored, or the count would reach
        // 2.
        game.PressKey(Key.V);
        game.Bot.ClosePopups();

        Assert.Equal(1, shows);
    }

    [Theory]
    [InlineData("not a date", true, true)]
    [InlineData("yesterday", true, true)]
    [InlineData("today", true, false)]
    [InlineData("yesterday", false, false)]
    public void A_stored_date_that_cannot_be_read_counts_as_the_earliest(string stored, bool isVip, bool isGiven)
    {
        var now = new DateTimeOffset(2026, 7, 14, 9, 0, 0, TimeSpan.Zero);
        // The two words become real dates relative to the fixed clock; other text is stored
        // unchanged, so "not a date" reaches the controller as it is.
        var text = stored switch
        {
            "today" => ShortDate(now.Date),
            "yesterday" => ShortDate(now.Date.AddDays(-1)),
            _ => stored,
        };
        using var game = HeadlessGame.Start(Vip(now, isVip) with { Stored = new() { [VipGiftsController.LastShowKey] = text } });
        game.Run(1);

        Assert.Equal(isGiven, game.IsShown<VipSkinGiftPopupView>());
    }

    [Theory]
    [InlineData(Edition.Global, false, true, true)]
    [InlineData(Edition.Global, false, false, false)]
    [InlineData(Edition.China, false, true, false)]
    [InlineData(Edition.China, true, false, true)]
    public void Gifts_come_in_a_development_build_or_where_the_remote_switch_gives_them(Edition edition, bool isDev, bool isRemoteOn, bool isGiven)
    {
        // The unreadable date makes a gift due, leaving the edition, the build and the switch to
        // decide. Global follows the switch, whereas China gives nothing even with it on, unless
        // the build is a development one. In the kit text single braces are literal JSON and
        // double braces insert the value.
        using var game = HeadlessGame.Start(level: 3, new GameSetup
        {
            Options = new() { Edition = edition, IsDev = isDev },
            Player = new PlayerStateData { IsVipSubscription = true },
            Stored = new() { [VipGiftsController.LastShowKey] = "unreadable" },
            Kit = $$"""{ "RemoteSwitches": { "VIP": {{(isRemoteOn ? "true" : "false")}} } }""",
        });
        game.Run(1);

        Assert.Equal((isGiven, isGiven), (game.Get<VipSettings>().IsEnabled, game.IsShown<VipSkinGiftPopupView>()));
    }

    private static void LoseFocusAndComeBack(HeadlessGame game)
    {
        World.SetFocus(false);
        game.Step(5);
        World.SetFocus(true);
        game.Run(0.5f);
    }
}
