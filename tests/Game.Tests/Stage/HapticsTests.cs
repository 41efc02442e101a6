/*
 * Checks which vibrations reach the device, by giving a TapticController a recording phone and
 * dispatching two events.
 */
namespace Zorvelkan.Tests;

public sealed class HapticsTests
{
    /// <summary>
    /// The expected list follows the order of the events. Off iOS the second vibration, Double, is
    /// missing; the player's switch and the editor each silence both, even on iOS.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, new[] { VibrationType.Heavy })]
    [InlineData(true, false, false, new[] { VibrationType.Heavy, VibrationType.Double })]
    [InlineData(true, true, false, new VibrationType[0])]
    [InlineData(true, false, true, new VibrationType[0])]
    public void What_vibrates_depends_on_device_switch_and_editor(bool isIOS, bool isOff, bool isEditor, VibrationType[] expected)
    {
        using var game = HeadlessGame.Start();
        var phone = new Phone();
        (App.IsIOS, Host.IsEditor, game.Model.IsVibroDisabled) = (isIOS, isEditor, isOff);
        game.Context.RootController.AddController(new TapticController(game.Model, phone));

        game.Dispatch(WallEvents.LastWallReached);
        game.Dispatch(GameEvents.ButtonClicked);

        Assert.Equal(expected, phone.Played);
    }

    private sealed class Phone : IVibrationManager
    {
        public List<VibrationType> Played { get; } = [];

        public void PlayVibration(VibrationType type) => Played.Add(type);
    }
}
