/*
 * Follows gems from a claim to the balance: the counter runs up as they land, the sum is booked,
 * and spending or quitting in between must lose nothing. Most tests start with a given purse,
 * dispatch claims and let time pass. They then check that model and label agree and that no flying
 * gem is left on the screen.
 */
namespace Zorvelkan.Tests;

public sealed class BalanceTests
{
    [Fact]
    public void A_claim_counts_up_as_its_gems_land_and_is_booked_once()
    {
        using var game = Start(gems: 100);
        var view = game.Get<BalanceView>();
        var (landings, updates) = (game.Record(GameEvents.BalanceCounting), game.Record(GameEvents.BalanceUpdated));

        // Keys and a skin must leave the gem balance alone. Of the two gem prizes the sum expected
        // at the end contains the 400 but not the 7: 100 + 400 = 500.
        game.Dispatch(GameEvents.ClaimRewards, new ClaimRewardsData(RewardType.Keys, 3, default));
        game.Dispatch(ChestRoomEvents.ClaimPrizes, [new(RewardType.Skin, 1, default), Gems(400), Gems(7)]);
        // Nothing is booked yet, as the gems are still on their way.
        Assert.Equal(100, game.Model.GemsBalance);

        var shown = new List<int>();
        // The label is read at every drawn frame. The values must never fall, and more than ten
        // different ones show a gradual count and not a jump.
        game.Draw = () => shown.Add(int.Parse(view._textField.Text));
        game.Run(3);

        Assert.Equal(shown.Order(), shown);
        Assert.True(shown.Distinct().Count() > 10);
        // Each flying gem announces its landing, while the balance is updated once for the whole
        // burst.
        Assert.Equal((view._gems.Length, 1), (landings.Count, updates.Count));
        AssertAtRest(game, 500);
    }

    [Fact]
    public void A_full_purse_does_not_overflow_into_debt()
    {
        // Adding 400 here would wrap a plain int to a negative number; the balance must stop at
        // the largest int.
        using var game = Start(gems: int.MaxValue - 1);
        game.Dispatch(GameEvents.ClaimRewards, Gems(400));
        game.Run(3);

        Assert.Equal(int.MaxValue, game.Model.GemsBalance);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.6f)]
    [InlineData(0.8f)]
    [InlineData(1f)]
    public void However_a_burst_is_interrupted_the_counter_ends_on_the_balance(float after)
    {
        using var game = Start(gems: 100);
        (Action Interrupt, int Change)[] interruptions =
        [
            (() => game.Dispatch(GameEvents.ClaimRewards, Gems(9)), 9),
            (() => game.Dispatch(GameEvents.GemsSpent, 30), -30),
            (() => game.Dispatch(LevelEvents.Restart), 0),
            (() => game.Dispatch(SkinShopEvents.SkinPopupShowed), 0),
            (() => game.Tap(Finger.RestingPlace), 0),
        ];

        foreach (var (interrupt, change) in interruptions)
        {
            // Each round builds on the balance left by the one before: from 100 the first ends at
            // 100 + 50 + 9 = 159, the second at 159 + 50 - 30 = 179, and the last three add 50
            // each, up to 329.
            var expected = game.Model.GemsBalance + 50 + change;
            game.Dispatch(GameEvents.ClaimRewards, Gems(50));
            game.Run(after);
            interrupt();
            game.Run(1.5f);
            AssertAtRest(game, expected);
        }
    }

    [Fact]
    public void A_spend_is_saved_at_once_and_gems_in_flight_are_booked_on_quit()
    {
        using var game = Start(gems: 100);
        game.Dispatch(GameEvents.GemsSpent, 30);
        // No time has passed since the spend, so the save cannot depend on a later frame.
        Assert.Equal(70, StorageUtil.LoadData<PlayerStateData>(PlayerStateData.PlayerStateKey)!.GemsBalance);

        game.Dispatch(GameEvents.ClaimRewards, Gems(12275));
        // After 0.2 seconds the gems are still in flight. The relaunched game must nevertheless
        // hold 70 + 12275 = 12345, which the label shortens.
        game.Run(0.2f);
        game.Relaunch();
        Assert.Equal((12345, "12.3 K"), (game.Model.GemsBalance, game.Get<BalanceView>()._textField.Text));
    }

    [Fact]
    public void Every_gem_on_the_road_is_paid_though_their_bursts_overlap()
    {
        using var game = new Course().Repeat("....*....", 8).Empty(6).Start();
        game.Bot.PlayUntil(() => game.Model.GemsCollected == 8);
        game.Run(1.5f);
        AssertAtRest(game, 8);
    }

    private static HeadlessGame Start(int gems) =>
        HeadlessGame.Start(level: 3, new Course().Empty(6).Setup() with { Player = new() { GemsBalance = gems } });

    private static ClaimRewardsData Gems(int amount) => new(RewardType.Gems, amount, new Vector3(Screen.Size / 2, 0));

    /// <summary>
    /// At rest the label shows the plain number and the flying gems are hidden. A balance the label
    /// shortens, such as 12345, cannot be checked this way.
    /// </summary>
    private static void AssertAtRest(HeadlessGame game, int balance)
    {
        var view = game.Get<BalanceView>();
        Assert.Equal((balance, $"{balance}"), (game.Model.GemsBalance, view._textField.Text));
        Assert.DoesNotContain(view._gems, gem => gem.ActiveSelf);
    }
}
