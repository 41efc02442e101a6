/*
 * Holds the animation clips named in the settings of a started headless game to what the fights
 * and landings need from them. The first test compares the clips' loops and events as text made by
 * Describe. The other two measure bodies: Posed puts a figure at a moment of a clip, and Skin
 * gives the positions of its vertices there.
 */
using Zorvelkan.Art;

namespace Zorvelkan.Tests;

/// <summary>The settings' clips against what the fights and the finish track rely on.</summary>
public sealed class ClipTableTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    private AnimationSettings Animations => _game.Get<AnimationSettings>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The lists are compared whole, so a row or event that is added, dropped or reordered within a
    /// clip fails too. "Running loops OnFootStep OnFootStep" stands for a looping clip with two
    /// footstep events.
    /// </summary>
    [Fact]
    public void Every_clip_raises_the_events_that_move_its_fight_on_and_only_stances_loop()
    {
        Assert.Equal(
            [
                "Attack loops", "DodgeLeft", "DodgeRight", "EnemyPunch", "Fall OnFalling", "Fatality OnFatalityDamage", "GettingUp",
                "Hurt OnHurtCompleted", "IdleHero loops", "Jump", "Kick OnFatalityDamage", "Landing",
                "PunchLeft OnPunchDamage OnPunchCompleted", "PunchRight OnPunchDamage OnPunchCompleted", "Push", "Pushing loops",
                "PushingBack loops", "Retreat OnRetreatCompleted", "Running loops OnFootStep OnFootStep", "Victory loops",
            ],
            Describe(Animations.HeroAnimationData));
        Assert.Equal(
            [
                "Attack loops", "Fatality OnFatalityDamage", "FlyingProgress loops", "FlyingStart", "Hurt OnHurtCompleted",
                "IdleBoss loops", "PunchLeft OnPunchDamage", "PunchRight OnPunchDamage", "Victory",
            ],
            Describe(Animations.BossAnimationData));
        Assert.Equal(
            [
                "Attack loops", "Beaten loops", "Fall OnFalling", "Hurt", "IdleBoss loops",
                "Punch OnPunchDamage OnPunchRelease OnPunchCompleted", "Rage OnRageCompleted", "Tired loops", "Victory loops",
            ],
            Describe(Animations.BigBossAnimationData));
        Assert.Equal(["Attack loops", "Fatality OnFatalityDamage", "Victory loops"], Describe(_game.Get<EnemiesSettings>()._animations));
        // These clips come without a trigger, so the text starts with the event's space. Equality
        // also rules out a loop and a second event.
        Assert.All(Animations.HeroFatalities, clip => Assert.Equal(" OnFatalityDamage", Describe(clip)));
    }

    /// <summary>
    /// Events[0] has to be the damage event, as the first test pins down for these clips; an event
    /// put before it would shift the pose that is measured.
    /// </summary>
    [Fact]
    public void Every_blow_touches_an_opponent_of_the_same_size_as_its_damage_is_dealt()
    {
        var distance = _game.Get<HeroSettings>().FightingPositionOffsetZ;
        Trigger[] blows = [Trigger.PunchLeft, Trigger.PunchRight, Trigger.Fatality];
        var rows = Animations.HeroAnimationData.Concat(Animations.BossAnimationData).Where(row => blows.Contains(row.Trigger));

        Assert.All(rows.Select(row => row.AnimationClip).Concat(Animations.HeroFatalities), clip =>
        {
            // The opponent's face is about 0.2 in front of where he stands.
            var reach = Skin(Posed(clip, clip.Events[0].Time)).Max(point => point.Z);
            // The foremost vertex may stop up to 0.22 short of the opponent's position but not go
            // past it. At a distance of 1, the reach would have to be from 0.78 to 1.
            Assert.InRange(distance - reach, 0, 0.22f);
        });
    }

    [Fact]
    public void Every_landing_lays_the_boss_on_the_ground_with_his_head_in_the_target_segment()
    {
        var track = _game.Get<FinishTrackSettings>();
        var largest = _game.Get<CharacterScaleUtil>().GetBossScale(track.BossLevelForMaxScale);

        Assert.All(track._ragdollPresets.Append(track._wallRagdollPresets).SelectMany(pack => pack.Presets), preset =>
        {
            var clip = preset.AnimationClip;
            var boss = Posed(clip, clip.Length);
            // The boss flies towards negative Z. A head at -2.5 with a Distance of 2 lies 0.5 past
            // the segment's start.
            var headPastSegmentStart = -boss.Head.Position.Z - preset.Distance;

            // The pose is measured unscaled, so the segment is divided by the largest boss scale
            // to keep the head inside it at full size.
            Assert.InRange(headPastSegmentStart, 0.3f, track.SegmentSize / largest);
            Assert.InRange(Skin(boss).Min(point => point.Y), -0.05f, 0.02f);
            Assert.EndsWith(" OnFalling OnFallingCompleted", Describe(clip));
            // The check above makes the last event OnFallingCompleted, so this demands that the
            // fall is over before the preset's time is.
            Assert.InRange(clip.Events[^1].Time, 0, preset.Duration);
        });
        Assert.All(track._wallRagdollPresets.Presets, preset =>
        {
            var smash = preset.AnimationClip.Events.Single(each => each.Method == "OnWallSmash");
            // The smallest Z is the point farthest along the flight; at the largest scale it must
            // meet the segment's far end as the wall is smashed.
            var back = -Skin(Posed(preset.AnimationClip, smash.Time)).Min(point => point.Z) - preset.Distance;
            Assert.Equal(track.SegmentSize, back * largest, 0.25f);
        });
    }

    /// <summary>
    /// Ordinal sorting makes the result independent of the order in the settings and of the
    /// culture.
    /// </summary>
    private static string[] Describe(AnimationData[] rows) =>
        [.. rows.Select(row => row.Trigger + Describe(row.AnimationClip)).Order(StringComparer.Ordinal)];

    private static string Describe(AnimationClip clip) =>
        (clip.IsLooping ? " loops" : "") + string.Concat(clip.Events.Select(each => $" {each.Method}"));

    /// <summary>
    /// The first part of the clip's name picks the body: Landing/Skid is played by the boss build,
    /// Hero/Hurt by the regular one.
    /// </summary>
    private static Figure Posed(AnimationClip clip, float time)
    {
        var build = clip.Name.Split('/')[0] is "Boss" or "Landing" ? FigureBuild.Boss : FigureBuild.Regular;
        var figure = new Figure(null, FigureMaterials.Toon, build);
        figure.Player.Play(clip).Time = time;
        return figure;
    }

    /// <summary>Where the body's vertices are, each carried by its firmest bone.</summary>
    private static IEnumerable<Vector3> Skin(Figure figure)
    {
        var mesh = figure.Renderer.Mesh!;
        var bones = new Matrix4x4[mesh.BindPoses.Length];
        figure.Renderer.GetSkinMatrices(bones);
        // Other bones' weights are ignored, so points near joints are approximate. The matrices
        // are already fixed here; only the transforming waits for the enumeration.
        return mesh.Positions.Zip(mesh.BoneWeights, (point, held) => Vector3.Transform(point, bones[held.Bone0]));
    }
}
