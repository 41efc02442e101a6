/*
 * Checks how a character's table of triggers and clips behaves, with the hero of a running game: a
 * clip can be exchanged without losing what follows it, and wrong entries are reported while the
 * table stays as it was.
 */
namespace Zorvelkan.Tests;

public sealed class AnimatedCharacterTests
{
    [Fact]
    public void A_swapped_clip_keeps_its_chain()
    {
        using var game = HeadlessGame.Start(level: 5);
        var (hero, otherKick) = (game.Get<HeroView>(), game.Get<AnimationSettings>().HeroFatalities[^1]);

        hero.SetClipToTrigger(Trigger.Fatality, otherKick);
        var kick = hero.PlayAnimation(Trigger.Fatality)!;
        game.RunUntil(() => kick.HasEnded);

        Assert.Same(otherKick, kick.Clip);
        // Once the swapped kick has ended, the player must have gone on to the Attack clip, which
        // shows that the follow-up belongs to the trigger and not to the clip.
        Assert.Same(hero.GetAnimation(Trigger.Attack)!.Clip, hero._animationPlayer.Current!.Clip);
    }

    [Fact]
    public void A_wrong_table_is_reported_and_changes_nothing()
    {
        using var game = HeadlessGame.Start();
        var hero = game.Get<HeroView>();
        var idle = hero._animationPlayer.Current!;

        // Three wrong calls follow: a trigger registered twice, a clip for an unknown trigger, and
        // that trigger played. Each adds one error, in this order.
        hero.InitAnimations([new AnimationData { Trigger = Trigger.Running, AnimationClip = idle.Clip }]);
        hero.SetClipToTrigger(Trigger.Drown, idle.Clip);
        Assert.Null(hero.PlayAnimation(Trigger.Drown));

        Assert.Same(idle, hero._animationPlayer.Current);
        Assert.NotSame(idle.Clip, hero.GetAnimation(Trigger.Running)!.Clip);
        Assert.Equal(
            ["Trying to register animation \"Running\" twice", "There is no animation trigger \"Drown\"", "Animation \"Drown\" is not registered"],
            game.TakeErrors().Select(error => error.Replace(Debug.Prefix, "")));
    }
}
