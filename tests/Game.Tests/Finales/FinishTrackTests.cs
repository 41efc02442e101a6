/*
 * Plays boss fights up to and through the flight that follows the final kick, and checks where the
 * boss lands, which tile pays, how the end wall and the record wall react, and what the camera
 * shows of it. Start builds a headless game at level 2 from the shared Track settings and a given
 * player state; the bot then fights at chosen hero and boss levels, and the assertions read the
 * model and the views. SmashTheRecordWall is a shared lead-in that stops as the record wall
 * bursts. Recorders are attached before the stretch of play whose events they count.
 */
namespace Zorvelkan.Tests;

public sealed class FinishTrackTests
{
    /// <summary>The track begins 3 long, and each upgrade adds one tile of 0.2.</summary>
    private static readonly GameSetup Track = BossMatch.Setup.Tuned<UpgradeSettings>(upgrades =>
        (upgrades.MultiplierBase, upgrades.MinMultiplier, upgrades.MultiplierIncrementValue) = (3, 1.2f, 0.2f));

    [Theory]
    [InlineData(0, 0, 1, 1, false)] // The weakest kick.
    [InlineData(0, 1, 40, 38, false)] // Exactly to the last segment.
    [InlineData(4, 0, 40, 38, true)]
    [InlineData(24, 30, 40, 12, false)] // Further than the segments reach at first.
    [InlineData(34, 30, 40, 12, true)]
    public void The_landing_pays_the_tile_that_the_boss_lies_on(int kickLevel, int multiplierLevel, int heroLevel, int bossLevel, bool hitsWall)
    {
        using var game = Start(kickLevel, multiplierLevel, record: 0);
        // The recorder is attached before the fight, so a crash into the end wall during PlayRun
        // is counted.
        var (upgrades, crashes) = (game.Get<UpgradeUtil>(), game.Record(WallEvents.LastWallReached));
        game.Bot.MeetBoss(heroLevel, bossLevel);

        Assert.True(game.Bot.PlayRun());

        var head = game.Get<BossView>().HeadPosition.Z;
        var tiles = game.All<FinishSegmentView>();
        // The tile under the boss is the furthest one that begins before his head, so it is found
        // from positions alone and not from the multiplier under test.
        var tile = tiles.Where(each => each.Node.Position.Z < head).MaxBy(each => each.Node.Position.Z)!;
        // The share of hero level in the highest level is capped at 1, so levels above the maximum
        // add no power to the kick.
        var power = Math.Min((float)heroLevel / game.Model.HeroMaxLevel, 1) * game.Model.HeroPower;
        // The kick's own reach is cut off at the end of the track. With multiplierLevel 1 the
        // track ends at 3 + 1 * 0.2 = 3.2, so a stronger kick still earns 3.2 and the tile reads
        // X3.2.
        var earned = Math.Min(upgrades.GetTargetMultiplier(kickLevel, power), upgrades.GetMultiplier(multiplierLevel));
        Assert.Equal(earned, game.Model.ActiveMultiplier, 0.01f);
        Assert.Equal($"X{earned:0.0}", tile._multiplierText.Text);
        // Tiles beyond his head must be grey and those he has passed must not be, which ties the
        // colouring to the same head position as the payout.
        Assert.All(tiles, each => Assert.Equal(each.Node.Position.Z > head, each.IsGrayScale));
        Assert.All(tiles, each => Assert.True(each.Node.Position.Z < game.Get<FinishWallView>().Node.Position.Z));
        Assert.Equal(hitsWall ? 1 : 0, crashes.Count);

        // Lying on his number, he does not hide it: it stands above his head, in the picture, under the wall too, where
        // the wall's own number has gone once he struck it.
        game.Run(0.5f);
        var label = tile._multiplierText.Node.Position;
        Assert.True(label.Y > game.Get<BossView>().HeadPosition.Y);
        Assert.True(Camera.Main!.WorldToViewport(label) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 });
        Assert.Equal(!hitsWall, game.Get<FinishWallView>()._multiplierText.Node.ActiveSelf);
    }

    [Fact]
    public void At_the_end_wall_the_earned_number_pops_up_over_the_boss_instead_of_sliding_up_across_him()
    {
        using var game = Start(kickLevel: 4, multiplierLevel: 0, record: 0);
        game.Bot.MeetBoss(heroLevel: 40, bossLevel: 38);
        game.Bot.PlayUntil(WallEvents.LastWallReached);

        // Single also demands that exactly one tile has its label raised; none or two would throw
        // here.
        var label = game.All<FinishSegmentView>().Single(tile => tile.IsLabelRaised)._multiplierText.Node;
        // The check runs on each of 30 frames because a label that slid up across him would end in
        // the right place and be wrong only on the way.
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            Assert.True(label.Position.Y > game.Get<BossView>().HeadPosition.Y, $"frame {frame}: the number is below his head");
        }
    }

    [Fact]
    public void The_hint_to_upgrade_stands_clear_of_the_end_wall_and_is_gone_before_the_win_popup()
    {
        using var game = Start(kickLevel: 4, multiplierLevel: 0, record: 0);
        game.Bot.MeetBoss(heroLevel: 40, bossLevel: 38);
        game.Bot.PlayUntil(BossEvents.SwitchedToRagdoll);
        game.Run(0.6f);

        var message = game.WaitFor<MessageView>()._layoutTransform.ScreenRect;
        // The bullseye, padlock and all, is 5.2 across round its label.
        var target = Bounds.Around(game.Get<FinishWallView>()._multiplierText.Node.Position, new Vector3(5.2f, 5.2f, 0));
        // All four corners are projected, and the smallest and largest screen coordinates are
        // taken, because a tilted camera does not keep the world rectangle's sides parallel to the
        // screen's. An overlap of zero height then means that the message stays clear of the
        // target.
        var corners = new[] { target.Min, target.Max, target.Min with { X = target.Max.X }, target.Max with { X = target.Min.X } }
            .Select(corner => Camera.Main!.WorldToScreen(corner).AsVector2()).ToArray();
        Assert.Equal(0, message.Intersect(Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max))).Height, 0.01f);

        // Waiting for the popup comes first, so the next check looks at the message at the moment
        // when both could be on screen together.
        var popup = game.WaitFor<WinPopupView>();
        Assert.False(game.IsShown<MessageView>());
        Assert.True(popup.Node.ActiveInHierarchy);
    }

    /// <summary>
    /// The first level reaches the end of a track 3 long and leaves 3 as the record. Three upgrades
    /// then stretch the track to 3 + 3 * 0.2 = 3.6, which makes room for a wall one tile past the
    /// record, at 3.2, and the second kick carries on through it to 3.6.
    /// </summary>
    [Fact]
    public void The_first_kick_sets_the_record_and_a_longer_track_puts_a_wall_there_to_crash_through()
    {
        using var game = Start(kickLevel: 5, multiplierLevel: 0, record: 0);
        var smashes = game.Record(WallEvents.BreakableWallSmash);
        game.Bot.PlayLevel();
        Assert.Equal((0, 3f), (smashes.Count, game.Model.LastMaxMultiplier));

        // The upgrade is written straight into the model between two levels, without a purchase,
        // so that the next track is longer than the record.
        game.Model.MultiplierLevel = 3;
        game.Bot.PlayUntil(WallEvents.BreakableWallSmash);
        var wall = game.Get<BreakableWallView>();
        Assert.Equal("X3.2", wall._multiplierText.Text);
        Assert.Equal(wall.Node.Position.Z, game.Get<BossView>().HeadPosition.Z, 1f);
        // The burst is shown in slow motion; after the run the scale must be back at exactly 1.
        Assert.InRange(Clock.TimeScale, 0.1f, 0.5f);

        game.Bot.PlayRun();
        Assert.Equal((1, 1f), (smashes.Count, Clock.TimeScale));
        Assert.Equal(3.6f, game.Model.LastMaxMultiplier, 0.01f);
    }

    /// <summary>
    /// The boss has to come near enough for BreakableWallEnter but not for BreakableWallSmash. One
    /// approach and no smash prove that the near miss took place, so the full speed at the end is
    /// not merely that of a wall he never got near.
    /// </summary>
    [Fact]
    public void A_boss_who_stops_just_short_leaves_the_wall_standing_and_the_game_at_full_speed()
    {
        using var game = Start(kickLevel: 0, multiplierLevel: 5, record: 3.2f);
        var (approaches, smashes) = (game.Record(WallEvents.BreakableWallEnter), game.Record(WallEvents.BreakableWallSmash));
        game.Bot.MeetBoss(heroLevel: 40, bossLevel: 30);

        game.Bot.PlayRun();

        Assert.Equal((1, 0, 1f), (approaches.Count, smashes.Count, Clock.TimeScale));
        // A clip time of 0 means that the wall's breaking animation has not begun to play.
        Assert.Equal(0, game.Get<BreakableWallView>()._animation.Current!.Time);
    }

    [Fact]
    public void A_boss_who_lifts_off_close_to_the_wall_is_slowed_once_he_moves()
    {
        using var game = Start(kickLevel: 0, multiplierLevel: 0, record: 1);
        // A TimeScaleDistance of 20 with a record of just 1 puts the wall close to the take-off,
        // so the boss starts out within that distance instead of entering it in flight.
        var settings = game.Get<BreakableWallSettings>();
        (settings.TimeScaleDistance, settings.TotalDistance, settings.SlowMoDuration) = (20, 1, 10);

        game.Bot.PlayUntil(WallEvents.BreakableWallSmash);

        Assert.InRange(Clock.TimeScale, 0.001f, 0.5f);
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(40, 38)]
    public void The_record_wall_is_filmed_whole_across_with_its_number_clear_of_the_counters_as_the_boss_strikes_it(int heroLevel, int bossLevel)
    {
        using var game = SmashTheRecordWall(heroLevel, bossLevel);

        // The counters take the top seventh of the picture.
        var number = game.Get<BreakableWallView>()._multiplierText.Node.Position;
        Assert.True(Camera.Main!.WorldToViewport(number) is { X: > 0.1f and < 0.9f, Y: > 0.3f and < 0.85f, Z: > 0 }, $"{Camera.Main.WorldToViewport(number)}");
        // Each side point lies 0.4 of the track's width from the number, so together they span 80
        // percent of the track, and both must fall inside the picture.
        var across = Vector3.UnitX * Art.WorldScale.TrackWidth * 0.4f;
        Assert.All(new[] { number - across, number + across }, side => Assert.InRange(Camera.Main.WorldToViewport(side).X, 0, 1));
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(40, 38)]
    public void The_bursting_wall_throws_its_blocks_out_of_the_picture_rather_than_past_the_camera_lens(int heroLevel, int bossLevel)
    {
        using var game = SmashTheRecordWall(heroLevel, bossLevel);
        // The blocks are found by the start of their node names. If none matched, Max below would
        // throw on an empty sequence, so renaming them cannot make the test pass by accident.
        var blocks = game.Get<BreakableWallView>().Node.GetAllInChildren<MeshRenderer>().Where(block => block.Node.Name.StartsWith("Block")).ToList();

        // The widest block in the picture, as a share of its width, every twentieth of a second of the burst.
        var widest = new List<float>();
        // Twelve steps of 0.05 cover the first 0.6 seconds after the smash.
        for (var moment = 0; moment < 12; moment++)
        {
            game.Bot.Play(0.05f);
            var camera = Camera.Main!;
            widest.Add(blocks.Select(block =>
            {
                // The block's width is laid along the camera's right axis, as if it faced the
                // lens, so its spin does not change the measure.
                var (centre, half) = (block.Node.Position, camera.Node.Right * block.Mesh!.Bounds.Size.X * block.Node.WorldScale.X / 2);
                var (left, right) = (camera.WorldToViewport(centre - half), camera.WorldToViewport(centre + half));
                var isSeen = camera.WorldToViewport(centre) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };
                // A block whose centre is outside the picture or behind the camera counts as 0, so
                // only visible ones can set the maximum.
                return isSeen ? MathF.Abs(right.X - left.X) : 0;
            }).Max());
        }

        // Blocks that hung before the lens would grow as the camera follows the boss through the gap.
        Assert.InRange(widest.Max(), 0, 0.2f);
        // The first seven samples are skipped, which leaves those from 0.4 to 0.6 seconds. By then
        // no visible block may fill more than an eighth of the width, against a fifth earlier in
        // the burst.
        Assert.All(widest.Skip(7), width => Assert.InRange(width, 0, 0.125f));
    }

    /// <summary>
    /// Returns a running game halted at the smash, and the caller must dispose of it. The track
    /// reaches 3 + 8 * 0.2 = 4.6, far beyond the record of 1.6, so the wall stands well inside it.
    /// </summary>
    private static HeadlessGame SmashTheRecordWall(int heroLevel, int bossLevel)
    {
        var game = Start(kickLevel: 20, multiplierLevel: 8, record: 1.6f);
        game.Bot.MeetBoss(heroLevel, bossLevel);
        game.Bot.PlayUntil(WallEvents.BreakableWallSmash);
        return game;
    }

    /// <summary>
    /// The with expression copies Track and replaces only the player, so the shared static setup is
    /// not changed from one test to the next.
    /// </summary>
    private static HeadlessGame Start(int kickLevel, int multiplierLevel, float record) => HeadlessGame.Start(level: 2, Track with
    {
        Player = new PlayerStateData { KickLevel = kickLevel, MultiplierLevel = multiplierLevel, LastMaxMultiplier = record },
    });
}
