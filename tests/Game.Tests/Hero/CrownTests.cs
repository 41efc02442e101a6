/*
 * Checks when the hero wears the crown, and how a hat takes its place, follows his head, and goes
 * and returns. Each test sets HeroTargetLevel, the size that earns the crown, against the few mobs
 * on a short course. WearHat fixes the hat's height before putting it on.
 */
namespace Zorvelkan.Tests;

public sealed class CrownTests
{
    [Fact]
    public void He_wears_the_crown_while_he_is_as_large_as_the_level_asks()
    {
        using var game = new Course().Mobs(1).Empty(2).Mobs(1).Empty(2).Road("....b....").Empty().Start();
        var crown = game.Get<HeroCrownView>().Node;
        // With a target of 2, the first mob leaves him at 1 without a crown, the second brings it,
        // and the wrong colour on the last road takes it away.
        game.Model.HeroTargetLevel = 2;
        game.Bot.Lane = 0;

        // The query is lazy: the game is played only when ToList runs it, and it must be run just
        // once, since each pass plays on.
        var isWorn = Enumerable.Range(0, 3).Select(_ =>
        {
            game.Bot.PlayUntil(HeroEvents.ScaleChanged);
            game.Bot.Play(0.4f);
            return crown.ActiveInHierarchy && crown.WorldScale.X > 1;
        });

        Assert.Equal([false, true, false], isWorn.ToList());
    }

    [Fact]
    public void A_hat_floats_above_him_in_place_of_the_crown_until_an_obstacle_knocks_it_off()
    {
        using var game = new Course().Mobs(2).Empty().Obstacle(1).Empty().Start();
        var hat = game.Get<FlyingCrownView>().Node;
        WearHat(game, height: 0.2f);
        // The two mobs reach this target, so the crown is due and its absence is the hat's doing.
        game.Model.HeroTargetLevel = 2;

        game.Bot.PlayUntil(() => game.Model.HeroLevel == 2);
        game.Bot.Play(0.5f);
        Assert.True(hat.ActiveInHierarchy && !game.IsShown<HeroCrownView>());
        // The gap above the head grows with the hero: the hat's height is multiplied by his scale.
        Assert.Equal(0.2f * game.Model.HeroScale, hat.Position.Y - game.Model.HeroHeadPosition.Y, 0.01f);

        game.Bot.RunInto<ObstacleView>();
        game.Run(0.5f);
        Assert.False(hat.ActiveInHierarchy);
    }

    [Fact]
    public void A_hat_follows_his_head_when_a_blow_throws_it_back()
    {
        using var game = new Course().Mobs(2).Empty().Start();
        WearHat(game, height: 0);
        game.Model.HeroTargetLevel = 2;

        game.Bot.RunToFight();
        // An idle bot lets the boss strike, and the check comes 0.1 seconds later, while the head
        // is thrown back.
        game.Bot.Skill = Skill.Idle;
        game.Bot.PlayUntil(BossEvents.Punch);
        game.Run(0.1f);

        Assert.Equal(game.Get<HeroView>().CrownPosition.Z, game.Get<FlyingCrownView>().Node.Position.Z, 0.1f);
    }

    [Fact]
    public void The_hat_vanishes_for_the_big_boss_and_is_back_in_the_next_attempt()
    {
        using var game = new Course().Mobs(2).Start(level: 4);
        WearHat(game, height: 0.2f);
        game.Model.HeroTargetLevel = 1;

        game.Bot.PlayUntil(GameEvents.StartFighting);
        Assert.False(game.IsShown<HatSkinView>());

        game.Bot.LetGo();
        game.Dispatch(LevelEvents.Restart);
        game.Bot.PlayUntilShown<HatSkinView>();
    }

    [Fact]
    public void A_gem_rush_crowns_him_from_the_start()
    {
        using var game = HeadlessGame.Start(level: 5);
        // No mob has been collected, so the crown here cannot come from his size.
        game.Dispatch(HeroEvents.LevelChanged);
        game.Run(1);

        Assert.True(game.IsShown<HeroCrownView>());
    }

    private static void WearHat(HeadlessGame game, float height)
    {
        // This must be the same entry that Wear picks below, the common hat with index 0, or the
        // height would go to another hat.
        game.Get<SkinShopSettings>().GetSkinSettingsData(SkinType.Hat, SkinRarity.Common, 0).Height = height;
        game.Wear(SkinType.Hat, 0);
    }
}
