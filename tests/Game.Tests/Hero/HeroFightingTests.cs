/*
 * Fights the boss from the hero's side: the walk to striking distance, punches on taps,
 * counter-attacks and the finishing kick. The two helpers at the end prepare a game, either just
 * before the boss or already in the fight, and the tests then tap or dispatch boss events and
 * watch HeroState. The boss's own attacks are switched off, so a blow lands only when a test
 * dispatches it.
 */
namespace Zorvelkan.Tests;

/// <summary>The hero's side alone: the boss is kept from attacking, and his blows are announced by the test.</summary>
public sealed class HeroFightingTests
{
    /// <summary>
    /// Against a boss of 10, with the winning share set to 0.5, an equal hero is the Winner, 5 is
    /// just enough for AlmostLoose and 4 makes him the Looser. On counter 0 he is the Winner even
    /// at size 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, FightingMode.Winner)]
    [InlineData(1, 10, FightingMode.Winner)]
    [InlineData(1, 5, FightingMode.AlmostLoose)]
    [InlineData(1, 4, FightingMode.Looser)]
    public void He_walks_up_to_striking_distance_and_the_sizes_weight_the_fight(int counter, int size, FightingMode mode)
    {
        using var game = StartBeforeBoss(counter);
        var (model, hero, scales) = (game.Model, game.Get<HeroView>(), game.Get<CharacterScaleUtil>());
        (model.HeroLevel, model.BossLevel, model.HeroTargetLevel) = (size, 10, int.MaxValue);
        // He approaches off the middle, so the position check below, at X 0, also proves that he
        // is brought to the centre.
        game.Bot.Lane = 2;

        game.Bot.RunToFight();
        game.Run(0.5f);

        // The gap grows with both fighters: it is the mean of their two scales times the offset,
        // measured back from the boss along Z.
        var reach = (scales.GetScale(size) + scales.GetScale(10)) / 2 * game.Get<HeroSettings>().FightingPositionOffsetZ;
        Assert.Equal(mode, model.FightingMode);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0, model.BossPosition.Z - reach), hero.Position), 0.001f);
        // An angle difference is compared because a rotation of 359.99 degrees is as good as 0.
        Assert.Equal(0, Maths.DeltaAngle(0, hero.GetRotationY()), 0.01f);
    }

    [Fact]
    public void Taps_punch_left_and_right_in_turn_and_a_tap_during_a_punch_is_dropped()
    {
        using var game = StartFight();
        var (hero, landed) = (game.Get<HeroView>(), game.Record(HeroEvents.Punch));

        foreach (var hand in new[] { Trigger.PunchLeft, Trigger.PunchRight })
        {
            // The first tap starts the punch and the second falls into it. The clip must still be
            // that of the expected hand, and 0.6 seconds then let it end. Four taps thus land two
            // punches.
            game.Tap(Finger.RestingPlace);
            game.Tap(Finger.RestingPlace);
            Assert.Same(hero.GetAnimation(hand)!.Clip, hero._animationPlayer.Current!.Clip);
            game.Run(0.6f);
        }

        Assert.Equal((2, HeroState.Attack), (landed.Count, game.Model.HeroState));
    }

    [Fact]
    public void A_counter_attack_leaves_him_deaf_to_taps_until_he_has_taken_the_blow()
    {
        using var game = StartFight();
        game.Tap(Finger.RestingPlace);
        game.Dispatch(BossEvents.CounterAttack);

        // A whole second passes and he is still held; it takes the boss's Punch to bring him back
        // to Attack.
        game.Bot.Play(1);
        Assert.Equal(HeroState.CounterAttacked, game.Model.HeroState);

        game.Dispatch(BossEvents.Punch);
        game.RunUntil(() => game.Model.HeroState == HeroState.Attack, timeoutSeconds: 1);
    }

    [Theory]
    [InlineData(HeroState.Punch)]
    [InlineData(HeroState.Hurt)]
    public void The_end_of_a_clip_does_not_free_him_once_the_boss_has_begun_to_finish_him(HeroState caughtIn)
    {
        using var game = StartFight();
        var kicks = game.Record(HeroEvents.Fatality);
        if (caughtIn == HeroState.Punch)
            game.Tap(Finger.RestingPlace);
        else
            game.Dispatch(BossEvents.Punch);

        // The boss's finishing move arrives while the punch or hurt clip is still running. Marking
        // the boss as beaten gives a wrongly freed hero the chance to kick, so an empty kick list
        // shows that Locked outlived the clip.
        game.Dispatch(BossEvents.Fatality);
        game.Model.IsBossBeaten = true;
        game.Bot.Play(1);

        Assert.Equal((HeroState.Locked, 0), (game.Model.HeroState, kicks.Count));
    }

    [Fact]
    public void The_end_of_an_earlier_clip_does_not_let_him_kick_twice()
    {
        using var game = StartFight();
        var (hero, kicks) = (game.Get<HeroView>(), game.Record(HeroEvents.Fatality));
        game.Model.IsBossBeaten = true;
        game.Tap(Finger.RestingPlace);

        // Both callbacks are invoked by hand to imitate clips that end late, after the kick has
        // begun. If either put him back into Attack, the next tap would kick a second time.
        hero.PunchCompleted.Invoke();
        hero.HurtCompleted.Invoke();
        game.Tap(Finger.RestingPlace);

        Assert.Single(kicks);
    }

    private static HeadlessGame StartBeforeBoss(int counter)
    {
        var setup = new Course().Empty().Setup(content =>
        {
            content.Get<DebugSettings>().DisableBossAttack = true;
            content.Get<HeroSettings>().MinBossScaleForWin = 0.5f;
        });

        // The boss obeys that switch only inside the editor.
        return HeadlessGame.Start(counter, setup with { Options = new() { IsInEditor = true, IsDev = true } });
    }

    /// <summary>
    /// Counter 0 is the case where he wins at any size. The extra second lets the walk-up finish
    /// before the first tap. The caller owns the returned game and must dispose it.
    /// </summary>
    private static HeadlessGame StartFight()
    {
        var game = StartBeforeBoss(counter: 0);
        game.Bot.RunToFight();
        game.Run(1);
        return game;
    }
}
