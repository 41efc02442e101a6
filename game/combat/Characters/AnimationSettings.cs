namespace Game.Configs;

/// <summary>The clips that each kind of character plays.</summary>
public sealed class AnimationSettings : SettingsRecord
{
    internal AnimationData[] _heroAnimationData = []; // The hero's clip for each trigger.
    internal AnimationData[] _bossAnimationData = []; // The regular boss's.
    internal AnimationData[] _bigBossAnimationData = []; // The big boss's.
    internal AnimationData[] _crowdMemberAnimationData = []; // A crowd member's.
    internal AnimationClip[] _heroFatalities = []; // The hero's finishing move for each kick skin.

    public AnimationData[] HeroAnimationData => _heroAnimationData;

    public AnimationData[] BossAnimationData => _bossAnimationData;

    public AnimationData[] BigBossAnimationData => _bigBossAnimationData;

    public AnimationData[] CrowdMemberAnimationData => _crowdMemberAnimationData;

    public AnimationClip[] HeroFatalities => _heroFatalities;
}
