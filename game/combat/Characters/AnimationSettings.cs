/*
 * Holds the clip tables of the hero, the two kinds of boss and the crowd, each in an internal
 * field behind a getter that returns the same array. Check passes the hero's and the bosses'
 * tables through a MoveTableCheck, listing the triggers to be found there and the clip events,
 * named in ClipEvents, that their clips are to raise. Code that comes to rely on another trigger
 * or event of these characters needs it added to the matching list.
 */
using static Zorvelkan.Art.ClipEvents;

namespace Game.Configs;

/// <summary>The clips that each kind of character plays.</summary>
public sealed class AnimationSettings : SettingsRecord
{
    internal AnimationData[] _heroAnimationData = []; // The hero's clip for each trigger.
    internal AnimationData[] _bossAnimationData = []; // The regular boss's.
    internal AnimationData[] _bigBossAnimationData = []; // The big boss's.
    internal AnimationData[] _crowdMemberAnimationData = []; // A crowd member's.
    [NotEmpty] internal AnimationClip[] _heroFatalities = []; // The hero's finishing move for each kick skin.

    public AnimationData[] HeroAnimationData => _heroAnimationData;

    public AnimationData[] BossAnimationData => _bossAnimationData;

    public AnimationData[] BigBossAnimationData => _bigBossAnimationData;

    public AnimationData[] CrowdMemberAnimationData => _crowdMemberAnimationData;

    public AnimationClip[] HeroFatalities => _heroFatalities;

    protected internal override void Check(SettingsCheck check)
    {
        CheckHero(check);
        CheckBosses(check);
    }

    private void CheckHero(SettingsCheck check)
    {
        // Has takes bare triggers, while Raises takes one trigger and the events expected of its
        // clip, so PunchLeft is tied to both PunchDamage and PunchCompleted.
        new MoveTableCheck(check, nameof(_heroAnimationData), _heroAnimationData)
            .Has(Trigger.IdleHero, Trigger.Running, Trigger.Push, Trigger.EnemyPunch, Trigger.Jump, Trigger.Landing)
            .Has(Trigger.Attack, Trigger.DodgeLeft, Trigger.DodgeRight, Trigger.Victory)
            .Raises(Trigger.PunchLeft, PunchDamage, PunchCompleted)
            .Raises(Trigger.PunchRight, PunchDamage, PunchCompleted)
            .Raises(Trigger.Hurt, HurtCompleted)
            .Raises(Trigger.Retreat, RetreatCompleted)
            .Raises(Trigger.Fall, Falling)
            .Raises(Trigger.GettingUp)
            .Raises(Trigger.Kick, FatalityDamage)
            .Raises(Trigger.Fatality, FatalityDamage);

        // These clips stand outside the trigger table, so the chain above does not reach them. The
        // index goes into the label: the third clip is named _heroFatalities[2].
        foreach (var (i, clip) in _heroFatalities.Index())
            check.Raises(clip, $"{nameof(_heroFatalities)}[{i}]", FatalityDamage);
    }

    private void CheckBosses(SettingsCheck check)
    {
        new MoveTableCheck(check, nameof(_bossAnimationData), _bossAnimationData)
            .Has(Trigger.IdleBoss, Trigger.Attack, Trigger.Victory, Trigger.FlyingStart, Trigger.FlyingProgress)
            .Raises(Trigger.PunchLeft, PunchDamage)
            .Raises(Trigger.PunchRight, PunchDamage)
            .Raises(Trigger.Hurt, HurtCompleted)
            .Raises(Trigger.Fatality, FatalityDamage);

        // The big boss has a single Punch in place of a left and a right one, and its clip has a
        // release and a completion to raise besides the damage.
        new MoveTableCheck(check, nameof(_bigBossAnimationData), _bigBossAnimationData)
            .Has(Trigger.IdleBoss, Trigger.Attack, Trigger.Tired, Trigger.Hurt, Trigger.Beaten, Trigger.Victory)
            .Raises(Trigger.Punch, PunchDamage, PunchRelease, PunchCompleted)
            .Raises(Trigger.Rage, RageCompleted)
            .Raises(Trigger.Fall, Falling);
    }
}
