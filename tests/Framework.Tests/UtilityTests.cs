/*
 * Tests helpers that work independently of each other: time stamps, stored dates, list, number and
 * colour functions, pools, vibration, a multi-click button and baked gradients. A new HeadlessHost
 * per test case supplies wall clock, frames, taps and collected errors. Many helpers are reached
 * through static members such as Clock, Store, Assets and AndroidBridge, so a test sets up their
 * state first and then calls the helper.
 */
using Game.Components;
using Game.Constants;
using Rirud.Android;
using Rirud.Components;
using Rirud.Pooling;
using Rirud.Utils;

namespace Rirud.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(-5)]
    [InlineData(0)]
    [InlineData(8)]
    public void A_stamp_reads_back_as_the_same_local_time_in_every_zone(int hoursFromUtc)
    {
        // Has to be set before the clock is read. The host's noon in UTC then reads as 07:00 for
        // -5 and as 20:00 for 8.
        _host.WallClock.UtcOffset = TimeSpan.FromHours(hoursFromUtc);

        Assert.Equal(new DateTime(2026, 3, 2, 12, 0, 0).AddHours(hoursFromUtc), CommonTools.GetDateTime(CommonTools.GetTimeStamp(Clock.Now)));
    }

    [Fact]
    public void The_first_login_is_stored_once()
    {
        // The first read also stores the value, so a read one day later must return the old time
        // and not the new one.
        var first = DateTimeExtensions.FirstLoginTime;
        _host.WallClock.Advance(TimeSpan.FromDays(1));

        Assert.Equal(first, DateTimeExtensions.FirstLoginTime);
        Assert.Equal("2026-03-02T12:00:00", Store.GetString("FirstLoginTime"));
    }

    [Theory]
    [InlineData("2026-03-02T12:00:00", true)]
    [InlineData("03/02/2026 12:00:00", true)]
    [InlineData("yesterday", false)]
    public void A_stored_first_login_is_read_in_its_own_form_or_another_and_an_unreadable_one_as_the_earliest(string text, bool isReadable)
    {
        // The text is in the store before the property is read for the first time, as if an
        // earlier run had left it there. Text that cannot be parsed gives DateTime.MinValue and no
        // exception.
        Store.SetString("FirstLoginTime", text);

        Assert.Equal(isReadable ? new DateTime(2026, 3, 2, 12, 0, 0) : DateTime.MinValue, DateTimeExtensions.FirstLoginTime);
    }

    [Fact]
    public void Shuffle_changes_the_list_itself_and_repeats_for_a_seed()
    {
        List<int> first = [.. Enumerable.Range(0, 20)], second = [.. first], unseeded = [.. first];
        first.Shuffle(1);
        second.Shuffle(1);
        unseeded.Shuffle();

        Assert.Equal(first, second);
        // Sorting brings back 0 to 19, so the shuffle neither loses nor doubles an item.
        Assert.Equal(Enumerable.Range(0, 20), first.Order());
        Assert.NotEqual(Enumerable.Range(0, 20), first);
        Assert.NotEqual(Enumerable.Range(0, 20), unseeded);
    }

    /// <summary>
    /// The remainder operator alone would not do: -4 % 3 is -1 in C#, while the expected index is
    /// 2, the letter c.
    /// </summary>
    [Theory]
    [InlineData(3, 'a')]
    [InlineData(-1, 'c')]
    [InlineData(-3, 'a')]
    [InlineData(-4, 'c')]
    public void Looped_access_wraps_both_ways(int index, char item) => Assert.Equal(item, "abc".ToCharArray().GetLooped(index));

    /// <summary>
    /// At 0.25 the root is larger than the value itself. Zero and negative input must give 0, where
    /// Math.Sqrt would return NaN for -4.
    /// </summary>
    [Theory]
    [InlineData(16f, 4f)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0f, 0f)]
    [InlineData(-4f, 0f)]
    public void The_fast_root_converges_or_gives_0(float value, float root) => Assert.Equal(root, RirudMath.FastSquareRoot(value, 0.001f), 0.001f);

    [Fact]
    public void Colours_survive_the_trip_through_hue_and_grey_has_hue_0()
    {
        // Grey has three equal channels and thus no hue of its own, so the value is fixed at 0.
        Assert.Equal(new RirudColorUtil.HSV(0f, 0f, 0.5f), Color.Gray.ToHSV());
        // Red, green and blue each lead in one of the first three colours. In the last, red leads
        // again but with more blue than green, which puts its hue at the far end of the circle.
        Assert.All(
            [Color.Hex(0xE08020), Color.Hex(0x30C070), Color.Hex(0x6040D0), Color.Hex(0xD03090)],
            color => Assert.InRange(Vector4.Distance(color.ToVector(), color.ToHSV().ToRGB().ToVector()), 0f, 1e-5f));
    }

    [Fact]
    public void A_bad_number_in_a_list_is_logged_and_counts_as_0()
    {
        Assert.Equal([1, 0, 3], "1,x,3".SplitToInt(',')!);
        // The unreadable item keeps its place as 0, so the later numbers do not move up.
        // TakeErrors must return this one message.
        Assert.Equal(["Zorvelkan ====> xcan't parse to int"], _host.TakeErrors());
    }

    [Fact]
    public void A_pool_takes_an_item_back_only_once()
    {
        var item = Pool<Item>.Create();
        item.Dispose();
        item.Dispose();

        Assert.Same(item, Pool<Item>.Create());
        // Had the second Dispose put the item into the pool again, this call would hand out the
        // same object to a second owner.
        Assert.NotSame(item, Pool<Item>.Create());
    }

    [Fact]
    public void Pooled_objects_come_back_after_their_time_and_only_to_their_own_pool()
    {
        var stage = new Node("Stage");
        foreach (var key in new[] { "Spark", "Smoke" })
            Assets.Register(key, () => new Template(key, parent => new Node(key, parent).Attach<PoolObject>().Node));

        var brief = Take("Spark", seconds: 0.5f);
        _host.Run(0.6f);
        Assert.False(brief.IsActiveSelf());
        // The expired object is used again, this time for the default 100 seconds, so it is active
        // when the pool is emptied below.
        Assert.Same(brief, Take("Spark"));

        var smoke = Take("Smoke");
        PoolManager.Instance.DeactiveAllPrefab("Spark");
        _host.Step(3);
        // Smoke was active at the time of the call and must stay so, since the key limits the call
        // to Spark's objects.
        Assert.Equal((false, true), (brief.IsActiveSelf(), smoke.IsActiveSelf()));
        Assert.Same(brief, Take("Spark"));

        PoolObject Take(string key, float seconds = 100f) =>
            PoolManager.Instance.ActivePrefab(key, autoDestroy: true, seconds, stage, default, Quaternion.Identity, useWorld: false, 2);
    }

    [Fact]
    public void Vibrations_are_throttled_in_real_time()
    {
        var manager = new AndroidVibrationManager();
        // Game time stands still from here on, so an effect of the throttle on these three calls,
        // 0.03 seconds apart, has to come from real time. Two of them get through.
        Clock.TimeScale = 0;
        _host.Run(1);
        for (var i = 0; i < 3; i++)
        {
            manager.PlayVibration(VibrationType.Normal);
            _host.Step(frameTime: 0.03f);
        }

        Assert.Equal(2, AndroidBridge.Calls.Count(call => call.Name == "vibrate"));
    }

    /// <summary>
    /// From API level 26 on, Android accepts amplitudes along with durations, so the expected calls
    /// carry both. Level 25 gets durations alone.
    /// </summary>
    [Theory]
    [InlineData(26, VibrationType.Light, "vibrate(createOneShot(25, 16))")]
    [InlineData(26, VibrationType.Double, "vibrate(createWaveform([50, 50], [64, 64], -1))")]
    [InlineData(25, VibrationType.Heavy, "vibrate(25)")]
    [InlineData(25, VibrationType.Triple, "vibrate([50, 25, 50, 25, 50], -1)")]
    public void Only_a_modern_system_is_told_the_amplitudes(int sdkVersion, VibrationType type, string call)
    {
        // Set before the manager is created, so that it meets this version whenever it reads it.
        AndroidBridge.Constants["SDK_INT"] = sdkVersion;

        new AndroidVibrationManager().PlayVibration(type);

        Assert.Equal(call, $"{AndroidBridge.Calls.Last()}");
    }

    [Fact]
    public void A_multi_click_button_needs_an_unbroken_burst()
    {
        var button = Canvas.Create("Canvas").Rect.AddRect("Button").Stretch().Attach(new MultiClickButton { RequiredTapCount = 3 });
        var clicks = 0;
        button.Clicked += () => clicks++;
        // The pause of 1.2 breaks the burst after two taps. The next two taps start a new one, and
        // the tap after the loop is its third, so the click comes there and not earlier.
        foreach (var pause in new[] { 0.9f, 1.2f, 0.9f, 0.9f })
        {
            _host.Tap(new Vector2(100));
            _host.Run(pause);
        }

        Assert.Equal(0, clicks);
        _host.Tap(new Vector2(100));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_baked_gradient_stops_one_pixel_short_of_its_end()
    {
        var maker = new GradientTextureMaker(
            Gradient.Even(Color.Black, Color.White), GradientTextureMaker.Size.Size_16, GradientTextureMaker.Type.HorisontalLine);
        var texture = maker.Generate();

        // The last of the 16 columns lies at 15/16 of the gradient, and 255 * 15 / 16 is 239 when
        // cut to a whole number. A pixel takes four bytes, hence the index 15 * 4.
        Assert.Equal((16, 8, 0, 239), (texture.Width, texture.Height, texture.Pixels[0], texture.Pixels[15 * 4]));
    }

    private sealed class Item : PoolItem
    {
        protected override void OnDisposed()
        {
        }
    }
}
