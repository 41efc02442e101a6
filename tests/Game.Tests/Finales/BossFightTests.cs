/*
 * Plays the ordinary boss fight in a headless game and checks who wins, with how many blows, and
 * what a revive or a restart leaves behind. MeetBoss takes the game to the fight with given levels
 * for both fighters, and PlayRun then plays to the end and returns whether the hero won. Most
 * tests start from the BossMatch setup, some with tuned damage rules on top. Events are recorded
 * before the part of the fight they are to cover.
 */
namespace Zorvelkan.Tests;

public sealed class BossFightTests
{
    private const int Level = 3;

    [Fact]
    public void The_first_four_levels_are_played_one_after_another()
    {
        using var game = HeadlessGame.Start();
        var (wins, losses) = (game.Record(LevelEvents.Completed), game.Record(LevelEvents.Failed));

        for (var level = 0; level < 4; level++)
            game.Bot.PlayLevel();

        // Four wins from level 0 lead to level 4, and no finish segment of this kind may be left
        // in the scene there.
        Assert.Equal((4, 4, 0), (game.Model.Level, wins.Count, losses.Count));
        Assert.Empty(game.All<FinishSegmentView>());
    }

    [Theory]
    [InlineData(20, FightingMode.Winner, 7, 3, true)]
    [InlineData(19, FightingMode.AlmostLoose, 9, 6, true)]
    [InlineData(2, FightingMode.Looser, 4, 3, false)]
    public void The_sizes_decide_how_a_fight_goes_for_a_player_who_taps_five_times_a_second(
        int heroLevel, FightingMode mode, int dealt, int taken, bool isWon)
    {
        // Sixty-fourths are exact in binary, so the health adds up without rounding and the counts
        // are stable. Nine blows of 7/64 take 63/64, which leaves the end to the finishing blow,
        // and that one is not among the recorded punches. Likewise three boss blows of 16/64 leave
        // the hero a quarter, which the last one takes.
        using var game = HeadlessGame.Start(Level, BossMatch.Setup.Tuned<FightingSettings>(damage =>
        {
            (damage.HeroHighDamage, damage.HeroMediumDamage, damage.HeroLowDamage) = (8 / 64f, 7 / 64f, 4 / 64f);
            (damage.BossHighDamage, damage.BossMediumDamage, damage.BossLowDamage) = (16 / 64f, 10 / 64f, 8 / 64f);
        }));
        game.Bot.Skill = new Skill { TapsPerSecond = 5, ReactionDelay = 0.3f };
        game.Bot.MeetBoss(heroLevel, bossLevel: 20);
        var (heroPunches, bossPunches) = (game.Record(HeroEvents.Punch), game.Record(BossEvents.Punch));

        Assert.Equal(isWon, game.Bot.PlayRun());

        Assert.Equal((mode, dealt, taken), (game.Model.FightingMode, heroPunches.Count, bossPunches.Count));
        Assert.Equal((isWon, !isWon), (game.Model.IsBossDead, game.Model.IsHeroDead));
        // The power bar has to be nearly full only when the hero wins, so a lost fight passes this
        // line whatever the bar shows.
        Assert.True(!isWon || game.Model.HeroPower > 0.95f, $"The power bar stood at {game.Model.HeroPower}.");
        Assert.False(game.IsShown<HealthBarsView>() || game.IsShown<PowerBarView>());
    }

    [Fact]
    public void A_hero_who_never_strikes_loses_and_only_a_whole_video_wins_him_the_level()
    {
        using var game = HeadlessGame.Start(Level, BossMatch.Setup);
        var wins = game.Record(LevelEvents.Completed);
        game.Bot.RunToFight();
        var popup = game.WaitFor<RevivePopupView>();

        game.Click(popup._ctaButton);
        // A video closed early earns nothing: the hero stays locked and the popup can be used
        // again. The second one runs to its end, and the win then pays the multiplier for zero
        // bonus.
        game.CloseVideoEarly();
        game.Run(0.5f);
        Assert.Equal(HeroState.Locked, game.Model.HeroState);

        game.Click(popup._ctaButton);
        game.RunUntil(() => wins.Count > 0, 30);
        Assert.Equal(game.Get<UpgradeUtil>().GetMultiplier(0), game.Model.ActiveMultiplier, 0.01f);
    }

    [Fact]
    public void Declining_the_revive_brings_the_same_boss_back_whole()
    {
        using var game = HeadlessGame.Start(level: 1, BossMatch.Setup);
        var boss = game.Get<BossView>();
        // Taken before MeetBoss changes the levels, so the comparison after the restart shows that
        // the level's own boss is back, and not the one of level 30.
        var before = (game.Model.Level, game.Model.BossLevel, boss.Node.Position);
        game.Bot.MeetBoss(heroLevel: 1, bossLevel: 30);
        Assert.False(game.Bot.PlayRun());

        game.Click(game.WaitFor<RevivePopupView>()._cancelButton);
        game.RunUntil(() => game.Model.HeroState == HeroState.Idle);

        Assert.Equal(before, (game.Model.Level, game.Model.BossLevel, boss.Node.Position));
        Assert.Equal((1f, 1f, 0f), (game.Model.HeroHealth, game.Model.BossHealth, game.Model.HeroPower));
        Assert.True(game.Bot.PlayRun());
    }

    [Fact]
    public void A_newcomers_boss_is_three_levels_weaker_than_his_first_label_and_waits_twice_as_long_for_his_first_blow()
    {
        using var game = HeadlessGame.Start(level: 0, BossMatch.Setup);
        var (boss, blows) = (game.Get<BossView>(), game.Record(BossEvents.Punch));
        var delay = game.Get<CommonSettings>().BossHighAttackDelay;
        // The label promises three levels more than the boss really has, so a boss of level 2 is
        // labelled as level 5.
        Assert.Equal((TextUtil.GetLevelString(game.Model.BossLevel + 3), true), (boss._levelText.Text, boss._levelCounter.ActiveInHierarchy));

        game.Bot.RunToFight();
        // With a delay of one second, no blow may fall in the first two seconds and exactly one
        // must have fallen after three.
        game.Run(2 * delay);
        Assert.Empty(blows);

        game.Run(delay);
        Assert.Single(blows);
    }

    [Fact]
    public void A_restart_during_the_gloating_calls_the_defeat_off()
    {
        using var game = HeadlessGame.Start(Level, BossMatch.Setup);
        var losses = game.Record(LevelEvents.Failed);
        game.Bot.MeetBoss(heroLevel: 1, bossLevel: 30);
        game.Bot.PlayUntil(BossEvents.Victory);

        // The boss is already gloating but the defeat has not been announced, so the restart falls
        // between the two. The three seconds after it would let a late defeat show.
        game.Dispatch(LevelEvents.Restart);
        game.Run(3);

        Assert.Empty(losses);
    }

    [Fact]
    public void The_quick_time_rules_set_the_damage_when_they_are_switched_on()
    {
        using var game = HeadlessGame.Start(Level, BossMatch.Setup.Tuned<QteFightingSettings>(rules =>
            (rules.IsAvailable, rules.DamagePrecision, rules._difficultyData) = (true, 0.01f, [new() { _minPunchAmount = 4 }])));
        game.Bot.MeetBoss(heroLevel: 19, bossLevel: 20);

        game.Bot.PlayUntil(BossEvents.Punch);

        // Up to the first boss punch each side has been struck once. The boss loses 0.2 + 0.01 and
        // stands at 0.79, and the hero loses about 0.167 + 0.01 and stands near 0.823.
        Assert.Equal(1 - (1 / 5f + 0.01f), game.Model.BossHealth, 0.001f);
        Assert.Equal(1 - (1 / 6f + 0.01f), game.Model.HeroHealth, 0.001f);
    }

    // A flash as large as a giant's foot, at his foot's height, hid a small boss's face.
    [Theory]
    [InlineData(40, 1)]
    [InlineData(20, 20)]
    public void The_finishing_kick_flashes_at_the_boss_belly_whatever_the_sizes(int heroLevel, int bossLevel)
    {
        using var game = HeadlessGame.Start(Level, BossMatch.Setup);
        game.Bot.MeetBoss(heroLevel, bossLevel);
        game.Bot.PlayUntil(HeroEvents.FatalityCompleted);

        var flash = game.Get<HeroView>()._fatalityFX.Node;
        var boss = game.Get<BossView>().Node;
        var bossScale = boss.WorldScale.Y;
        // The chest height is given for an unscaled body, so it is multiplied by the boss's scale.
        // The flash must lie between his feet and his chest and be no larger than his own scale,
        // even beside a hero of level 40.
        Assert.InRange(flash.Position.Y - boss.Position.Y, 0, BlowPoints.Chest.Y * bossScale);
        Assert.InRange(flash.WorldScale.Y, 0, bossScale);
    }
}
