namespace Game.Features.ChestRoom;

/// <summary>Shows how many keys the player holds.</summary>
public interface IChestRoomKeysCounterView
{
    void SetKeysAmount(int amount);
}
