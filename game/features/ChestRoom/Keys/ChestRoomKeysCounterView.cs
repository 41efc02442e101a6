/*
 * Writes the amount as a plain number, each call replacing the text shown before.
 */
namespace Game.Features.ChestRoom;

/// <summary>The HUD's number of keys.</summary>
public sealed class ChestRoomKeysCounterView : Component, IChestRoomKeysCounterView
{
    [Wired] internal Label _text = null!;

    public void SetKeysAmount(int amount) => _text.Text = $"{amount}";
}
