/*
 * Passes the button's taps on through Clicked and shows the prize in one of three displays.
 * ResetState hides all three, on creation and again when the popup opens, so that no prize of an
 * earlier visit stays visible.
 */
namespace Game.Features.ChestRoom;

/// <summary>The button over one chest, and the prize that comes out of it.</summary>
public sealed class ChestRoomItemView : Component
{
    public readonly Signal Clicked = new();

    [Wired] internal Button _button = null!;
    [Wired] internal ParticleEmitter _openFX = null!;
    [Wired] internal ChestRoomPrizeView _regularPrize = null!;
    [Wired] internal ChestRoomPrizeView _bestPrize = null!;
    [Wired] internal ChestRoomPrizeView _skinPrize = null!;

    public void ResetState()
    {
        _regularPrize.Hide();
        _bestPrize.Hide();
        _skinPrize.Hide();
    }

    public void ShowPrize(ChestRoomPrizeData prize)
    {
        // IsBestPrize is tested first; the type matters only for a best prize.
        var display = !prize.IsBestPrize ? _regularPrize : prize.Type == RewardType.Skin ? _skinPrize : _bestPrize;
        display.Show(prize);
        _openFX.Play();
    }

    protected override void OnCreate()
    {
        _button.Clicked += Clicked.Invoke;
        ResetState();
    }
}
